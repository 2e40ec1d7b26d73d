using System.Globalization;
using NewSnapshot;
using Zimo.Desktop;
using ZimoCore;

namespace Zimo.App;

/// <summary>The game as one piece: its scenes, its templates and the desktop behind them.</summary>
public static class SalonApp
{
    /// <summary>In build order, which the game's scenes step through by index.</summary>
    public static IReadOnlyList<SceneDefinition> SceneList(BuildSettings settings) =>
    [
        Loader.Scene(settings),
        CompanySplashManager.Scene,
        HomeManager.Scene,
        SelectManager.Scene,
        GamePlayManager.Scene,
        SnapshotSpawner.Scene,
    ];

    public static IEnumerable<Template> Templates => [.. CoreTemplates.All, Hair.BubbleTemplate, .. NewSnapshot.SnapshotManager.Templates];

    /// <summary>The desktop as a phone.</summary>
    public static DeviceServices Device(Options options, BuildSettings settings, IPackage package, DeviceFolder folder, IRenderer renderer) => new()
    {
        Platform = options.Platform,
        ProductName = settings.Main.productName,
        Locale = options.Locale ?? CultureInfo.CurrentUICulture.Name,
        LaunchUrl = options.LaunchUrl,
        Display = new VirtualScreen(options.Size),
        Renderer = renderer,
        Package = package,
        Decoder = new MediaDecoder(),
        Video = new FfmpegDecoder(),
        Text = new TextEngine(),
        PreferenceFile = new PreferenceFile(folder),
        Files = folder,
        Gallery = new FolderGallery(FolderGallery.RootFor(options.Device), folder),
        Clock = TimeProvider.System,
        Random = Random.Shared,
        Mixer = new Mixer(),
        Log = ConsoleLog.Write,
    };
}
