/*
 * Creates the managers in a fixed order and then leaves the start scene. OnCreate sets up the
 * display and makes each manager that does not exist yet; OnStart, which needs the SettingsManager
 * from that step, adds the extra objects listed in the settings, counts the launch and loads the
 * splash. The managers outlive the start scene because PersistentManager marks its owner to
 * survive scene loads. RunBesideScene brings the same scene up next to one that is already open.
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

/// <summary>Brings the framework up in the first scene, and goes on to the splash.</summary>
public sealed partial class Loader : Component
{
    public const string StartScene = "Start";
    public const string LaunchCountKey = "zimocore_app_launch";

    private const int FramesPerSecond = 60;
    private const int SplashBuildIndex = 1;

    /// <summary>
    /// The object initialiser in Scene fills these. Each is typed only as Template, so nothing but
    /// the pairing in OnCreate ties it to its manager class.
    /// </summary>
    private Template backgroundMusic = null!;
    private Template localizationManager = null!;
    private Template screenLoader = null!;
    private Template settingsManager = null!;
    private Template soundManager = null!;
    private Template windowManager = null!;
    private Template fileManager = null!;
    private Template nativeEventsReceiver = null!;
    private Template androidKeycainManager = null!;
    private Template androidFileManager = null!;
    private Template androidZizaDavevOnDeviceGetter = null!;
    private Template zimoCloudManager = null!;
    private Template zimoGameModeManager = null!;
    private Template analyticsManager = null!;
    private Template remoteTexturesManager = null!;
    private Template libraryDataManager = null!;
    private Template endSessionDataManager = null!;
    private Template deepLinkManager = null!;
    private Template gameUpdateManager = null!;
    private Template appLifecycleListener = null!;
    private Template creativeManager = null!;
    private Template screenOrientationManager = null!;

    /// <summary>When it answers true, the loader does not load the splash.</summary>
    public static Func<bool>? OverrideLoadCompanySplash { get; set; }

    /// <summary>Steps that make the managers for a scene that was started directly in the editor.</summary>
    public static IEnumerator<Wait> RunBesideScene(bool thenUnload)
    {
        // Additive keeps the scene that is already open. Nothing here runs until the caller steps
        // the routine.
        Scenes.Load(StartScene, LoadMode.Additive);
        // The Loader needs this frame to create the managers before its scene may go.
        yield return Wait.NextFrame;
        if (thenUnload)
        {
            Scenes.Unload(StartScene);
        }
    }

    protected override void OnCreate()
    {
        Screen.Display.FrameRateTarget = FramesPerSecond;
        Screen.Display.SleepTimeout = Screen.NeverSleep;
        Utils.SetMainThreadID();

        // Each may rely on those before it.
        CreateIfMissing<SettingsManager>(settingsManager);
        CreateIfMissing<FileManager>(fileManager);
        if (Utils.IsIOS)
        {
            // The object takes its name from the class through nameof, so renaming the class
            // renames the object too.
            CreateIfMissing<NativeEventsReceiver>(nativeEventsReceiver, nameof(NativeEventsReceiver));
        }
        else if (Utils.IsAndroidBuild())
        {
            CreateIfMissing<AndroidZizaDavevOnDeviceGetter>(androidZizaDavevOnDeviceGetter);
            CreateIfMissing<AndroidFileManager>(androidFileManager, nameof(AndroidFileManager));
            CreateIfMissing<AndroidKeycainManager>(androidKeycainManager, nameof(AndroidKeycainManager));
        }

        CreateIfMissing<ZimoCloudManager>(zimoCloudManager);
        CreateIfMissing<ZimoGameModeManager>(zimoGameModeManager);
        CreateIfMissing<AnalyticsManager>(analyticsManager);
        CreateIfMissing<RemoteTexturesManager>(remoteTexturesManager);
        CreateIfMissing<LibraryDataManager>(libraryDataManager);
        CreateIfMissing<AppLifecycleListener>(appLifecycleListener);
        CreateIfMissing<BackgroundMusic>(backgroundMusic);
        CreateIfMissing<LocalizationManager>(localizationManager);
        CreateIfMissing<ScreenLoader>(screenLoader);
        CreateIfMissing<SoundManager>(soundManager);
        CreateIfMissing<WindowManager>(windowManager);
        CreateIfMissing<CreativeManager>(creativeManager);
        CreateIfMissing<EndSessionDataManager>(endSessionDataManager);
        CreateIfMissing<DeepLinkManager>(deepLinkManager);
        CreateIfMissing<GameUpdateManager>(gameUpdateManager);
        CreateIfMissing<ScreenOrientationManager>(screenOrientationManager);
    }

    protected override void OnStart()
    {
        foreach (string path in SettingsManager.instance.ExtraSettings.dontDestroyOnLoad)
        {
            Utils.LoadFromResources<Template>(path)?.Instantiate();
        }

        // When the active scene has another index, the launch is not counted and the splash is not
        // loaded over it.
        if (Scenes.Active.BuildIndex == 0)
        {
            Utils.IncrementPrefsInt(LaunchCountKey);
            // Comparing with true makes an unset override, which gives null, load the splash just
            // as an answer of false does. The launch has been counted by then either way.
            if (OverrideLoadCompanySplash?.Invoke() != true)
            {
                Scenes.Load(SplashBuildIndex);
            }
        }
    }

    private static void CreateIfMissing<T>(Template template, string? name = null)
        where T : PersistentManager<T>
    {
        // The test looks at T while the object comes from the template, so both must stand for the
        // same manager. Asking first spares a second run of the loader from making copies that
        // PersistentManager would destroy at once.
        if (!PersistentManager<T>.Exists)
        {
            template.Instantiate(name: name);
        }
    }
}
