namespace Zimo.Platform;

/// <summary>A scene on its way.</summary>
public sealed class SceneLoad
{
    private readonly Texture[] _textures;
    private int _prepared;

    internal SceneLoad(int buildIndex, SceneDefinition definition, LoadMode mode, bool inBackground)
    {
        (BuildIndex, Mode, InBackground) = (buildIndex, mode, inBackground);
        _textures = [.. PageKeeper.PagesOf(definition.Atlases?.Invoke() ?? [])];
    }

    public bool IsDone { get; internal set; }

    /// <summary>From 0 to 1, which it reaches when the scene stands.</summary>
    public float Progress => IsDone ? 1 : _prepared / (_textures.Length + 1f);

    internal int BuildIndex { get; }
    internal LoadMode Mode { get; }
    internal bool InBackground { get; set; }

    /// <returns>Whether all of the scene's pictures can be drawn without a wait.</returns>
    internal bool Prepare()
    {
        _prepared = 0;
        foreach (Texture texture in _textures)
        {
            _prepared += Runtime.Device.Renderer.Prepare(texture) ? 1 : 0;
        }

        return _prepared == _textures.Length;
    }
}
