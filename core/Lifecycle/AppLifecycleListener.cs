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
            OnGamePauseAction?.Invoke();
            ZimoCloudManager.Instance.OnGamePause();
            AnalyticsManager.Instance.OnGamePause();
        }
    }

    private static void OnGameResume()
    {
        if (!IsStartingUp)
        {
            LocalizationInfo.OnGameResume();
            KeychainManager.OnGameResume();
            FileManager.instance.OnGameResume();
            if (Utils.IsAndroidBuild())
            {
                AndroidZizaDavevOnDeviceGetter.Instance.OnGameResume();
                AndroidFileManager.Instance.OnGameResume();
            }

            ZimoCloudManager.Instance.OnGameResume();
            ZimoGameModeManager.Instance.OnGameResume();
            LibraryDataManager.Instance.OnGameResume();
            AnalyticsManager.Instance.OnGameResume();
            OnGameResumeAction?.Invoke();
        }
    }

    /// <summary>No manager reacts to the network: each finds out with its next request.</summary>
    private static void OnReachabilityChanged(NativeEventsReceiver.NetworkStatus status) { }

    private static void OnApplicationQuit() => IsApplicationQuitting = true;
}
