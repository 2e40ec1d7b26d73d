/*
 * Brings the session to a usable state before other code talks to the cloud. InitIfNeeded starts
 * OnInitLoop, and AskForWhatIsMissing tests in turn for a registration, an access token and the
 * client state. The replies carry no result forward themselves: each pass reads the keychain
 * afresh. FinishInit is the one way out.
 */
namespace ZimoCore.ZimoCloud;

// The start-up loop. Each pass makes the one request that the session lacks most, and its reply runs the next pass.
public static partial class User
{
    private const int MostPasses = 5;
    private const float KeychainPollSeconds = 0.3f;

    private static int _initSafeCounter;
    private static bool _shouldCheckForUserMigration;

    public static bool IsInitInProgress { get; private set; }

    /// <summary>Starts the loop unless it runs. However it ends, it raises <see cref="SyncType.Init"/>.</summary>
    public static void InitIfNeeded()
    {
        if (!IsInitInProgress)
        {
            IsInitInProgress = _shouldCheckForUserMigration = true;
            OnInitLoop();
        }
    }

    private static void OnInitLoop()
    {
        if (!IsKeychainReady)
        {
            // Waiting for the Android keychain uses up no pass, since the counter rises only when
            // a request step is chosen.
            Utils.SetTimer(AndroidKeycainManager.Instance, KeychainPollSeconds, OnInitLoop);
        }
        else if (ZimoCloudManager.HasNoService)
        {
            FinishInit();
        }
        else if (_initSafeCounter >= MostPasses)
        {
            // With registration failing each time, passes one to five each send a request, and the
            // sixth entry ends here.
            Utils.SystemLogError("_initSafeCounter reached max value!");
            FinishInit();
        }
        else
        {
            _initSafeCounter++;
            AskForWhatIsMissing(ZimoCloudManager.Instance);
        }
    }

    private static void AskForWhatIsMissing(ZimoCloudManager cloud)
    {
        if (!IsRegistered)
        {
            cloud.CreateNewDeviceAndUseIt(_ => OnInitLoop());
        }
        else if (!HasAccessToken() && HasDepricatedUserData() && _shouldCheckForUserMigration)
        {
            cloud.LegacyClientAccessToken(response =>
            {
                // A failure leaves the flag set, so the next pass asks again until the passes run
                // out.
                _shouldCheckForUserMigration = !response.IsResultOk();
                OnInitLoop();
            });
        }
        else if (ShouldCheckClientState())
        {
            cloud.GetClientState(_ => FinishInit());
        }
        else
        {
            FinishInit();
        }
    }

    private static void FinishInit()
    {
        // Cleared before the event, so that a listener asking CanUseCloud is not refused because
        // of this loop.
        IsInitInProgress = false;
        _initSafeCounter = 0;
        ForceSyncEvent(SyncType.Init);
        _shouldCheckForUserMigration = false;
    }
}
