/*
 * Lays out the start scene as data: one object named Loader, whose component is handed a template
 * for each manager that OnCreate may need. Which managers come to life, and in what order, is
 * decided there, so the order of the initialisers here has no effect on start-up. A template left
 * out stays null, and start-up then fails when that manager has to be created.
 */
using ZimoCore.Analytics;
using ZimoCore.Creative;
using ZimoCore.DeepLink;
using ZimoCore.EndSession;
using ZimoCore.GameUpdate;
using ZimoCore.Library;
using ZimoCore.ZimoCloud;
using ZimoCore.ZimoGameMode;

namespace ZimoCore;

public sealed partial class Loader
{
    /// <summary>
    /// The build settings are captured by the factory of the SettingsManager alone. The templates
    /// for iOS and Android are filled in on each platform, since OnCreate picks between them at run
    /// time.
    /// </summary>
    public static SceneDefinition Scene(BuildSettings settings) => new(StartScene, () =>
    [
        new SceneObject("Loader", new Loader
        {
            backgroundMusic = Template.Of(() => new BackgroundMusic()),
            localizationManager = Template.Of(() => new LocalizationManager(Country_SupportedLanguages.Packaged())),
            screenLoader = Template.Of(() => new ScreenLoader()),
            settingsManager = Template.Of(() => new SettingsManager(settings)),
            soundManager = Template.Of(() => new SoundManager()),
            windowManager = WindowManager.Template,
            fileManager = Template.Of(() => new FileManager()),
            nativeEventsReceiver = Template.Of(() => new NativeEventsReceiver()),
            androidKeycainManager = Template.Of(() => new AndroidKeycainManager()),
            androidFileManager = Template.Of(() => new AndroidFileManager()),
            androidZizaDavevOnDeviceGetter = Template.Of(() => new AndroidZizaDavevOnDeviceGetter()),
            zimoCloudManager = Template.Of(() => new ZimoCloudManager()),
            zimoGameModeManager = Template.Of(() => new ZimoGameModeManager()),
            analyticsManager = Template.Of(() => new AnalyticsManager()),
            remoteTexturesManager = Template.Of(() => new RemoteTexturesManager()),
            libraryDataManager = Template.Of(() => new LibraryDataManager()),
            endSessionDataManager = Template.Of(() => new EndSessionDataManager()),
            deepLinkManager = Template.Of(() => new DeepLinkManager()),
            gameUpdateManager = Template.Of(() => new GameUpdateManager()),
            appLifecycleListener = Template.Of(() => new AppLifecycleListener()),
            creativeManager = Template.Of(() => new CreativeManager()),
            screenOrientationManager = Template.Of(() => new ScreenOrientationManager()),
        }),
    ]);
}
