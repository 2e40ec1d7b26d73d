using ZimoCore.Analytics;
using ZimoCore.Library;
using ZimoCore.ZimoCloud;
using ZimoCore.ZimoGameMode;

namespace ZimoCore;

/// <summary>The one receiver of pause, resume and quit, which it passes on in a fixed order.</summary>
public sealed class AppLifecycleListener : PersistentManager<AppLifecycleListener>
{
    /// <summary>Raised before any manager hears of the pause.</summary>
    public static event Action? OnGamePauseAction;

    /// <summary>Raised after every manager has heard of the resume.</summary>
    public static event Action? OnGameResumeAction;

    /// <summary>Heard as each step of a pause or a resume begins, with the name of the manager that it reaches: the order is fixed.</summary>
    public static event Action<string>? OnStepAction;

    public static AppLifecycleListener Instance => Live;

    /// <summary>Destroy handlers skip their clean-up while this is true.</summary>
    public static bool IsApplicationQuitting { get; private set; }

    /// <summary>Grows with every pause and every resume, so work can tell that one came in between.</summary>
    public static int ApplicationPauseCounter { get; private set; }

    private static bool IsStartingUp => Scenes.Active.Name == Loader.StartScene;

    protected override void OnBecomeInstance()
    {
        Runtime.PauseChanged += OnApplicationPause;
        Runtime.Quitting += OnApplicationQuit;
        NativeEventsReceiver.OnReachabilityChangedAction += OnReachabilityChanged;
    }

    protected override void OnCeaseToBeInstance()
    {
        Runtime.PauseChanged -= OnApplicationPause;
        Runtime.Quitting -= OnApplicationQuit;
        NativeEventsReceiver.OnReachabilityChangedAction -= OnReachabilityChanged;
    }

    private static void OnApplicationPause(bool paused)
    {
        ApplicationPauseCounter++;
        Utils.SystemLog($"Application paused[{paused}] counter[{ApplicationPauseCounter}]");
        if (paused)
        {
            OnGamePause();
        }
        else
        {
            OnGameResume();
        }
    }

    private static void OnGamePause()
    {
        if (!IsStartingUp)
        {
            Step(nameof(OnGamePauseAction), () => OnGamePauseAction?.Invoke());
            Step(nameof(ZimoCloudManager), ZimoCloudManager.Instance.OnGamePause);
            Step(nameof(AnalyticsManager), AnalyticsManager.Instance.OnGamePause);
        }
    }

    /// <summary>The caches are forgotten before any manager reads them again, and listeners hear last.</summary>
    private static void OnGameResume()
    {
        if (!IsStartingUp)
        {
            Step(nameof(LocalizationInfo), LocalizationInfo.OnGameResume);
            Step(nameof(KeychainManager), KeychainManager.OnGameResume);
            Step(nameof(FileManager), FileManager.instance.OnGameResume);
            if (Utils.IsAndroidBuild())
            {
                Step(nameof(AndroidZizaDavevOnDeviceGetter), AndroidZizaDavevOnDeviceGetter.Instance.OnGameResume);
                Step(nameof(AndroidFileManager), AndroidFileManager.Instance.OnGameResume);
            }

            Step(nameof(ZimoCloudManager), ZimoCloudManager.Instance.OnGameResume);
            Step(nameof(ZimoGameModeManager), ZimoGameModeManager.Instance.OnGameResume);
            Step(nameof(LibraryDataManager), LibraryDataManager.Instance.OnGameResume);
            Step(nameof(AnalyticsManager), AnalyticsManager.Instance.OnGameResume);
            Step(nameof(OnGameResumeAction), () => OnGameResumeAction?.Invoke());
        }
    }

    private static void Step(string manager, Action step)
    {
        OnStepAction?.Invoke(manager);
        step();
    }

    /// <summary>No manager reacts to the network: each finds out with its next request.</summary>
    private static void OnReachabilityChanged(NativeEventsReceiver.NetworkStatus status) { }

    private static void OnApplicationQuit() => IsApplicationQuitting = true;
}
