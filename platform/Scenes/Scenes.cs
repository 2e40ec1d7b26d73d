/*
 * Queues requests to load and unload scenes and carries them out when ApplyRequests is called.
 * Begin must come first: it stores the definitions by which requests are checked, and opens
 * definition 0. A load passes through Request into the Loads queue, and Open later builds its
 * objects, closes the present scenes in Single mode, and attaches and activates the new roots.
 * Unloads are queued by name and checked only when applied.
 */
namespace Zimo.Platform;

/// <summary>The loaded scenes. Requests take effect at the start of a later frame: first the unloads, then the loads in their order.</summary>
public static class Scenes
{
    private static readonly List<Scene> LoadedList = [];
    private static readonly Queue<SceneLoad> Loads = [];
    private static readonly Queue<string> Unloads = [];
    private static IReadOnlyList<SceneDefinition> _definitions = null!;

    /// <summary>Raised after the scene's objects are created and before they start.</summary>
    public static event Action<Scene, LoadMode>? SceneLoaded;

    public static event Action<Scene>? SceneUnloaded;

    public static event Action<Scene>? ActiveSceneChanged;

    /// <summary>
    /// Null until Begin opens the first scene.
    /// </summary>
    public static Scene Active { get; private set; } = null!;

    /// <summary>Oldest first.</summary>
    public static IReadOnlyList<Scene> Loaded => LoadedList;

    /// <summary>The home of the objects that survive scene loads.</summary>
    public static Scene Survivors { get; private set; } = null!;

    /// <summary>Loads a scene for the next frame.</summary>
    public static void Load(string name, LoadMode mode = LoadMode.Single) => Request(IndexOf(name), name, mode, inBackground: false);

    public static void Load(int buildIndex) => Request(buildIndex, buildIndex, LoadMode.Single, inBackground: false);

    /// <summary>Lets the present scenes run until the new one's pictures are ready. Null, with an error, for an unknown scene.</summary>
    public static SceneLoad? LoadInBackground(string name) => Request(IndexOf(name), name, LoadMode.Single, inBackground: true);

    public static SceneLoad? LoadInBackground(int buildIndex) => Request(buildIndex, buildIndex, LoadMode.Single, inBackground: true);

    /// <summary>Unloads a scene, unless it is the only one.</summary>
    public static void Unload(string name) => Unloads.Enqueue(name);

    internal static void Begin(IReadOnlyList<SceneDefinition> definitions)
    {
        _definitions = definitions;
        // It never enters LoadedList, so CloseAll passes it by and End clears it separately. It
        // exists before the first Open because handlers there may already move objects into it.
        Survivors = new Scene("Survivors", -1);
        Open(0, LoadMode.Single);
    }

    internal static void End()
    {
        CloseAll();
        Survivors.Clear();
    }

    internal static void ApplyRequests()
    {
        while (Unloads.TryDequeue(out string? name))
        {
            CloseUnlessLast(name);
        }

        // The count is taken once, so a load requested by a handler during this loop waits for the
        // next call. An unprepared background load stops the loop, which keeps the loads behind it
        // in order.
        for (int waiting = Loads.Count; waiting > 0 && (Loads.Peek().Prepare() || !Loads.Peek().InBackground); waiting--)
        {
            SceneLoad load = Loads.Dequeue();
            Guard.Run(load, static load => Open(load.BuildIndex, load.Mode));
            load.IsDone = true;
        }

        if (Loads.Count == 0)
        {
            PageKeeper.Update();
        }
    }

    private static int IndexOf(string name) => _definitions.Select(definition => definition.Name).ToList().IndexOf(name);

    private static SceneLoad? Request(int buildIndex, object askedFor, LoadMode mode, bool inBackground)
    {
        // IndexOf gives -1 for an unknown name, which ends here.
        if (buildIndex < 0 || buildIndex >= _definitions.Count)
        {
            Log.Error($"There is no scene [{askedFor}]");
            return null;
        }

        // A load for the next frame cannot wait behind a slow one, so it hurries those before it.
        foreach (SceneLoad earlier in Loads)
        {
            // With A queued in the background, an ordinary load of B clears A's flag, so the next
            // ApplyRequests opens A even if unprepared, then B. A background request leaves the
            // flags as they are.
            earlier.InBackground &= inBackground;
        }

        var load = new SceneLoad(buildIndex, _definitions[buildIndex], mode, inBackground);
        Loads.Enqueue(load);
        return load;
    }

    private static void Open(int buildIndex, LoadMode mode)
    {
        // Built before anything is closed, so a Build that throws leaves the present scenes
        // standing.
        SceneObject[] roots = [.. _definitions[buildIndex].Build()];
        var scene = new Scene(_definitions[buildIndex].Name, buildIndex);
        if (mode == LoadMode.Single)
        {
            // SceneUnloaded handlers run in here, while Active is still the old scene.
            CloseAll();
            EventSystem.Enabled = true;
            Active = scene;
            PageKeeper.BeginScene();
        }

        PageKeeper.Want(Followers(buildIndex, mode).Prepend(_definitions[buildIndex]).SelectMany(definition => definition.Atlases?.Invoke() ?? []));

        LoadedList.Add(scene);
        Array.ForEach(roots, root => root.BecomeRootOf(scene));
        // A second pass, so that handlers woken by one root find the other roots already in the
        // scene.
        Array.ForEach(roots, root => root.UpdateActivity());
        if (mode == LoadMode.Single)
        {
            Guard.Raise(ActiveSceneChanged, handler => handler(scene));
        }

        Guard.Raise(SceneLoaded, handler => handler(scene, mode));
    }

    /// <summary>
    /// Without LeadsTo, the next definition follows: of four, index 1 gives index 2, and index 3
    /// gives none.
    /// </summary>
    private static IEnumerable<SceneDefinition> Followers(int buildIndex, LoadMode mode) =>
        mode == LoadMode.Additive ? []
        : _definitions[buildIndex].LeadsTo is { } names ? _definitions.Where(definition => names.Contains(definition.Name))
        : _definitions.Skip(buildIndex + 1).Take(1);

    private static void CloseUnlessLast(string name)
    {
        // Checked per request: with two scenes loaded and both named for unloading, the first
        // closes and the second is refused. Of scenes sharing a name, the oldest goes.
        if (LoadedList.Count < 2 || LoadedList.Find(loaded => loaded.Name == name) is not { } scene)
        {
            Log.Error($"The scene [{name}] is not loaded, or is the only one");
            return;
        }

        Close(scene);
        if (Active == scene)
        {
            // At least one scene remains after the check above, and the oldest takes over.
            Active = LoadedList[0];
            Guard.Raise(ActiveSceneChanged, handler => handler(Active));
        }
    }

    private static void CloseAll()
    {
        while (LoadedList.Count > 0)
        {
            Close(LoadedList[^1]);
        }
    }

    private static void Close(Scene scene)
    {
        scene.Clear();
        // Removed before the event, so handlers no longer find the scene in Loaded.
        LoadedList.Remove(scene);
        Guard.Raise(SceneUnloaded, handler => handler(scene));
    }
}
