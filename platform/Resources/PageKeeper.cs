namespace Zimo.Platform;

/// <summary>
/// Decides which atlas pages the renderer holds: it readies those that will be wanted soon, and after a change of
/// scene lets go of the rest, and of the music that is no longer heard. A page that is drawn all the same is simply
/// decoded again, at the cost of a slow frame.
/// </summary>
public static class PageKeeper
{
    /// <summary>The scene before may still be in view for this long, sliding away.</summary>
    private const float Farewell = 0.75f;

    private static readonly HashSet<Texture> Wanted = [];
    private static readonly Queue<Texture> Unready = [];
    private static double? _tidyAt;

    /// <summary>Readies pages in the background, and keeps them until the scene is replaced.</summary>
    /// <param name="paths">Of whole atlases, or of single sprites for just their pages.</param>
    public static void Want(params IEnumerable<string> paths) => Ready(PagesOf(paths));

    /// <summary>Readies the sprites' textures in the background, and keeps them until the scene is replaced or they are let go.</summary>
    public static void Want(IEnumerable<Sprite> sprites) => Ready(sprites.Select(sprite => sprite.Texture));

    /// <summary>Stops readying and keeping the sprites' textures, and has the renderer let go of those that are not in view.</summary>
    public static void LetGo(IEnumerable<Sprite> sprites)
    {
        HashSet<Texture> inView = InView();
        foreach (Texture texture in sprites.Select(sprite => sprite.Texture).Where(Wanted.Remove).Where(texture => !inView.Contains(texture)).ToList())
        {
            texture.Unload();
        }
    }

    internal static IEnumerable<Texture> PagesOf(IEnumerable<string> paths) =>
        paths.SelectMany(path => Resources.Load<SpriteAtlas>(path)?.Pages ?? (Resources.Load<Sprite>(path) is { } sprite ? [sprite.Texture] : []));

    internal static void BeginScene()
    {
        Wanted.Clear();
        Unready.Clear();
        _tidyAt = Time.Now + Farewell;
    }

    /// <summary>One page at a time, so that few decoded pictures are in memory at once.</summary>
    internal static void Update()
    {
        if (Time.Now >= _tidyAt)
        {
            _tidyAt = null;
            UnloadTheRest();
            Resources.ForgetSilentMusic();
        }

        while (Unready.TryPeek(out Texture? page) && (!Wanted.Contains(page) || Runtime.Device.Renderer.Prepare(page)))
        {
            Unready.Dequeue();
        }
    }

    private static void Ready(IEnumerable<Texture> textures)
    {
        foreach (Texture texture in textures.Where(Wanted.Add))
        {
            Unready.Enqueue(texture);
        }
    }

    private static void UnloadTheRest()
    {
        foreach (Texture page in Resources.LoadedPages.Except(Wanted).Except(InView()))
        {
            page.Unload();
        }
    }

    private static HashSet<Texture> InView() => [.. Runtime.LastFrame.Batches.ToArray().Select(batch => batch.Texture)];
}
