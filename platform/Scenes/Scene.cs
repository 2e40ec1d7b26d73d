namespace Zimo.Platform;

/// <summary>A scene as the app lists it.</summary>
/// <param name="Build">Makes the root objects, which are then created in this order, parents before children.</param>
/// <param name="Atlases">Names the atlases, or single sprites, that a background load waits for and that are kept while the scene lives.</param>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build, Func<IEnumerable<string>>? Atlases = null)
{
    /// <summary>The scenes likely to follow, whose pictures are readied meanwhile. Unless given, the next in the list.</summary>
    public IReadOnlyList<string>? LeadsTo { get; init; }
}

/// <summary>A loaded scene.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex) => (Name, BuildIndex) = (name, buildIndex);

    public string Name { get; }
    public int BuildIndex { get; }
    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Seconds since it was loaded.</summary>
    public double Age => Time.Now - LoadedAt;

    internal List<SceneObject> RootList { get; } = [];

    private double LoadedAt { get; } = Time.Now;

    internal void Clear()
    {
        while (RootList.Count > 0)
        {
            ((IDestructible)RootList[0]).DestroyNow();
        }
    }
}

public enum LoadMode
{
    /// <summary>Replaces every loaded scene and becomes the active one.</summary>
    Single,

    /// <summary>Joins the loaded scenes.</summary>
    Additive,
}
