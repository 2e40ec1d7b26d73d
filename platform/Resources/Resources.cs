using System.Text;

namespace Zimo.Platform;

/// <summary>What ships with the game, by path: without an extension, and without regard to case. Each is loaded once.</summary>
public static class Resources
{
    /// <summary>Clips at least this long, in seconds, are music, which takes megabytes once decoded.</summary>
    private const float MusicLength = 10;

    private static readonly Dictionary<string, Template> Templates = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, SpriteAtlas?> Atlases = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, AudioClip?> Clips = new(StringComparer.OrdinalIgnoreCase);

    internal static IEnumerable<Texture> LoadedPages => Atlases.Values.SelectMany(atlas => atlas?.Pages ?? []).SelectMany(page => page.Parts.Prepend(page));

    /// <summary>A <see cref="Template"/>, <see cref="SpriteAtlas"/>, <see cref="Sprite"/>, <see cref="AudioClip"/>, <see cref="VideoClip"/> or <see cref="TextAsset"/>; null when there is none.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        object? found =
            typeof(T) == typeof(Template) ? Templates.GetValueOrDefault(path)
            : typeof(T) == typeof(SpriteAtlas) ? Cached(Atlases, path, SpriteAtlas.Read)
            : typeof(T) == typeof(Sprite) ? LoadSprite(path)
            : typeof(T) == typeof(AudioClip) ? Cached(Clips, path, ReadClip)
            : typeof(T) == typeof(VideoClip) ? VideoClip.Read(path)
            : typeof(T) == typeof(TextAsset) ? TextAsset.Read(Runtime.Device.Package, path)
            : null;
        return (T?)found;
    }

    /// <summary>For layouts, where a missing resource is a mistake in the build.</summary>
    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new InvalidOperationException($"The package has no {typeof(T).Name} at [{path}]");

    /// <summary>Music that nothing plays is decoded again when it is next heard. Short sounds are kept, to be heard again at once.</summary>
    internal static void ForgetSilentMusic()
    {
        // The frame loop allocates nothing, so no collection would come by itself to take the samples. One in the background holds up no frame.
        if (Runtime.Device.Mixer.Forget(Clips.Values.OfType<AudioClip>().Where(clip => clip.Length >= MusicLength)))
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
    }

    internal static void Register(IEnumerable<Template> templates)
    {
        foreach (Template template in templates)
        {
            Templates.Add(template.Path, template);
        }
    }

    private static T? Cached<T>(Dictionary<string, T?> cache, string path, Func<string, T?> read) =>
        cache.TryGetValue(path, out T? known) ? known : cache[path] = read(path);

    private static Sprite? LoadSprite(string path) =>
        path.LastIndexOf('/') is > 0 and var slash ? Load<SpriteAtlas>(path[..slash])?.GetSprite(path[(slash + 1)..]) : null;

    private static AudioClip? ReadClip(string path) =>
        Runtime.Device.Package.Read($"sound/{path}.ogg") is { } file ? Runtime.Device.Decoder.OpenAudio(path, file) : null;
}

public sealed record TextAsset(string Text)
{
    public static TextAsset? Read(IPackage package, string path) =>
        (package.Read($"data/{path}.json") ?? package.Read($"data/{path}.txt")) is { } file ? new TextAsset(Encoding.UTF8.GetString(file)) : null;
}
