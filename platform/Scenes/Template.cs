namespace Zimo.Platform;

/// <summary>A recipe for an object tree. A registered template is loaded by its <see cref="Path"/>.</summary>
public sealed class Template(string path, Func<SceneObject> build)
{
    public string Path { get; } = path;

    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    /// <summary>A template of one object with one component, named after it.</summary>
    public static Template Of<T>(Func<T> create)
        where T : Component => new(typeof(T).Name, () => new SceneObject(typeof(T).Name, create()));

    /// <summary>Makes a copy under a parent, or at the root of the active scene. Its creation handlers have run on return.</summary>
    public SceneObject Instantiate(SceneObject? parent = null, string? name = null)
    {
        SceneObject copy = build();
        copy.Name = name ?? Name + " (copy)";
        if (parent is null)
        {
            copy.MoveTo(Scenes.Active);
        }
        else
        {
            copy.SetParent(parent);
        }

        return copy;
    }
}
