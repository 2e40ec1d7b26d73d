namespace ZimoCore.ZimoCloud;

/// <summary>Keeps a game's progress in the cloud, one transfer at a time. What is still owed is noted in the preferences and taken up on a resume.</summary>
public sealed class ZimoCloudGameDataManager : Component
{
    public const string DidCheckKey = "zimocore_zimocloud_did_check_for_game_data";
    public const string ShouldGetKey = "zimocore_zimocloud_should_get_game_data";
    public const string ShouldSendKey = "zimocore_zimocloud_should_send_game_data";

    private const int LongestWaitSeconds = 10;

    private static Func<string?>? _gameDataGetter;
    private static Action<string>? _gameDataSetter;

    private bool _isSendingGameDataInProgress;
    private bool _isGettingGameDataInProgress;

    /// <summary>An upload gave up waiting, so the success of the one that ran before it must leave the note in place.</summary>
    private bool _hasNewerData;

    /// <summary>Connects the game's data, as JSON text. Until then nothing is sent or fetched.</summary>
    public static void Init(Func<string?> gameDataGetter, Action<string> gameDataSetter) => (_gameDataGetter, _gameDataSetter) = (gameDataGetter, gameDataSetter);

    public bool IsInitialized(bool logErroIfFalse)
    {
        bool isInitialized = _gameDataGetter is not null && _gameDataSetter is not null;
        if (!isInitialized && logErroIfFalse)
        {
            Utils.SystemLogError($"{GetType().FullName} Is Not Initialized!");
        }

        return isInitialized;
    }

    public bool IsCloudActionInProgress() => _isSendingGameDataInProgress || _isGettingGameDataInProgress;

    public void OnGameResume()
    {
        if (!IsInitialized(logErroIfFalse: false) || IsCloudActionInProgress() || !User.CanUseCloud())
        {
            return;
        }

        if (Preferences.GetInt(DidCheckKey) != 1)
        {
            GetGameData(succeeded =>
            {
                if (succeeded)
                {
                    Preferences.SetInt(DidCheckKey, 1);
                }
            });
        }
        else if (Preferences.HasKey(ShouldSendKey))
        {
            SendGameData();
        }
        else if (Preferences.HasKey(ShouldGetKey))
        {
            GetGameData();
        }
    }

    public void OnUserMerge()
    {
        Preferences.SetInt(ShouldGetKey, 1);
        if (!IsCloudActionInProgress())
        {
            GetGameData();
        }
    }

    /// <summary>Downloads the save and applies it. Refused while another transfer runs.</summary>
    public void GetGameData(Action<bool>? onFinish = null)
    {
        if (!IsInitialized(logErroIfFalse: true))
        {
            onFinish?.Invoke(false);
            return;
        }

        if (IsCloudActionInProgress())
        {
            Utils.SystemLogError("GetGameData: IsCloudActionInProgress() is true!");
            onFinish?.Invoke(false);
            return;
        }

        _isGettingGameDataInProgress = true;
        ZimoCloudManager.Instance.GetGameData(response =>
        {
            try
            {
                Apply(response);
            }
            finally
            {
                // A save that the game chokes on must not bar every later transfer.
                _isGettingGameDataInProgress = false;
            }

            onFinish?.Invoke(response.IsResultOk());
        });
    }

    /// <summary>Uploads the game's data as they are once no other transfer runs.</summary>
    public void SendGameData(Action<bool>? onFinish = null)
    {
        if (!IsInitialized(logErroIfFalse: true))
        {
            onFinish?.Invoke(false);
            return;
        }

        Preferences.SetInt(ShouldSendKey, 1);
        StartRoutine(SendGameDataRoutine(onFinish));
    }

    protected override void OnCreate() => User.OnSyncAction += OnSync;

    protected override void OnDestroy() => User.OnSyncAction -= OnSync;

    private static void Apply(GetGameDataResponse response)
    {
        if (response.IsResultOk())
        {
            Preferences.DeleteKey(ShouldGetKey);
        }

        if (response.hasData)
        {
            _gameDataSetter?.Invoke(response.gameDataJson);
        }
    }

    private void OnSync(User.SyncType type)
    {
        if (type == User.SyncType.Login)
        {
            Preferences.SetInt(ShouldGetKey, 1);
            GetGameData();
        }
    }

    private IEnumerator<Wait> SendGameDataRoutine(Action<bool>? onFinish)
    {
        for (double since = Time.Now; IsCloudActionInProgress();)
        {
            if (Time.Now - since > LongestWaitSeconds)
            {
                Utils.SystemLogError($"IsCloudActionInProgress() is true for more {LongestWaitSeconds} seconds!");
                Preferences.SetInt(ShouldSendKey, 1);
                _hasNewerData = true;
                onFinish?.Invoke(false);
                yield break;
            }

            yield return Wait.NextFrame;
        }

        // The upload that this one waited for has taken the note away.
        Preferences.SetInt(ShouldSendKey, 1);
        string? json = _gameDataGetter?.Invoke();
        (_isSendingGameDataInProgress, _hasNewerData) = (true, false);
        ZimoCloudManager.Instance.SetGameData(json, response =>
        {
            if (response.IsResultOk() && !_hasNewerData)
            {
                Preferences.DeleteKey(ShouldSendKey);
            }

            _isSendingGameDataInProgress = false;
            onFinish?.Invoke(response.IsResultOk());
        });
    }
}
