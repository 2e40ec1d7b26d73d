/*
 * Gathers what the runtime needs to start the game: the ordered scenes, the templates and a
 * DeviceServices that stands in for a phone. Device builds the shared pieces first (locale,
 * background work, app registry and the game's own record) and then passes the same instances to
 * each service that needs them. It leaves Cloud unset, so the caller adds that to the returned
 * record.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using NewSnapshot;
using Zimo.Desktop;
using ZimoCore;
using ZimoCore.ForParents;
using ZimoCore.Library;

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
        LanguagesController.Scene,
        ForParentsManager.Scene,
        LibraryManager.Scene,
    ];

    public static IEnumerable<Template> Templates => [.. CoreTemplates.All, Hair.BubbleTemplate, .. NewSnapshot.SnapshotManager.Templates];

    /// <summary>The desktop as a phone, with the game installed on it.</summary>
    public static DeviceServices Device(Options options, BuildSettings settings, IPackage package, DeviceFolder folder, IRenderer renderer, ILauncher? launcher = null)
    {
        // Settled once, because the device's locale, the text engine's language and the iOS plugin
        // must all agree on it.
        string locale = options.Locale ?? CultureInfo.CurrentUICulture.Name;
        // One instance serves the device, the store review and both plugins. Code that waits on
        // the device's background work would miss theirs if they had their own.
        var background = new BackgroundWork();
        // A caller can pass its own launcher to keep other apps from really being started; null
        // means the system's.
        var apps = new AppRegistry(folder, launcher ?? new SystemLauncher());
        InstalledApp self = AppRecord.Of(options, settings);
        // The game registers itself before the device exists, so the registry already holds its
        // record when the plugins receive both.
        apps.Install(self);
        // Both plugins are made whatever the platform is; Platform and the choice of Files are
        // what differ here. On iOS the folder is wrapped in IosFiles, while the preferences,
        // plugins and gallery still get the folder itself.
        return new DeviceServices
        {
            Platform = options.Platform,
            ProductName = settings.Main.productName,
            AppIdentifier = self.Identifier,
            Model = $"Desktop {RuntimeInformation.OSArchitecture}",
            DeviceName = Environment.MachineName,
            OperatingSystem = RuntimeInformation.OSDescription,
            Locale = locale,
            LaunchUrl = options.LaunchUrl,
            Display = new VirtualScreen(options.Size),
            Renderer = renderer,
            Package = package,
            Decoder = new MediaDecoder(),
            Video = new FfmpegDecoder(),
            Text = new TextEngine(DeviceLocale.Parse(locale).SystemLanguage),
            PreferenceFile = new PreferenceFile(folder),
            Files = options.Platform == DevicePlatform.IOS ? new IosFiles(folder) : folder,
            Http = new WebRequests(),
            Background = background,
            Apps = apps,
            StoreReview = new MissingStoreReview(background),
            Android = new AndroidPlugin(folder, apps, self, background),
            Ios = new IosPlugin(folder, apps, self, locale, background),
            Gallery = new FolderGallery(FolderGallery.RootFor(options.Device), folder, settings.Main.productName),
            WebBrowser = new InstalledBrowser(),
            Clock = TimeProvider.System,
            Random = Random.Shared,
            Mixer = new Mixer(),
            Log = ConsoleLog.Write,
        };
    }
}
