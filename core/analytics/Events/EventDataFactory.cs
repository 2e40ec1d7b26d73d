using ZimoCore.Analytics.Internal;
using ZimoCore.Analytics.Internal.ChangeTracking;

namespace ZimoCore.Analytics;

/// <summary>Makes and queues the framework's own events, and stamps those of every feature.</summary>
public static class EventDataFactory
{
    private static bool _isBatchDebuggingMode;
    private static long _timeDebuggingMode;

    public static void CreateGameStart() => Queue(EventType.GameStart, new EventDataGameStart());

    public static void CreateGameResume() => Queue(EventType.GameResume, new EventDataGameResume());

    public static void CreateGamePause() => Queue(EventType.GamePause, new EventDataGamePause());

    public static void CreateIdleStarted() => Queue(EventType.IdleStarted, new EventDataIdleStarted());

    public static void CreateIdleEnded() => Queue(EventType.IdleEnded, new EventDataIdleEnded());

    public static void CreateSceneOpen(SceneName sceneName, string gameSceneName) =>
        Queue(EventType.SceneOpen, new EventDataSceneOpen { scene = sceneName, gameSceneName = gameSceneName });

    public static void CreateAlive(int gameId, long timestamp) => Queue(EventType.Alive, new EventDataAlive { targetGameId = gameId, targetTimestamp = timestamp });

    public static void CreateDeviceNew()
    {
        var device = DeviceInfo.CreateSynced();
        Queue(EventType.DeviceNew, new EventDataDeviceNew
        {
            model = Runtime.Device.Model,
            system = device.system,
            platform = Utils.GetPlatformTypeForCloud(),
            identifierForVendor = (Utils.IsEditor ? "Editor_" : "GUID_") + Chance.NewGuid(),
            isSimulator = Utils.IsEditor,
            language = device.language,
            country = device.country,
            timezone = device.timezone,
        });
    }

    public static void CreateDeviceModified()
    {
        var device = DeviceInfo.CreateSynced();
        Queue(EventType.DeviceModified, new EventDataDeviceModified { system = device.system, language = device.language, country = device.country, timezone = device.timezone });
    }

    public static void CreateDownloadInstall() => QueueDownload(EventType.DownloadInstall, new EventDataDownloadInstall());

    public static void CreateDownloadUpdate() => QueueDownload(EventType.DownloadUpdate, new EventDataDownloadUpdate());

    public static void CreateParentalGateOpened(ParentalGateType gateType) => Queue(EventType.ParentalGateOpened, new EventDataParentalGateOpened { gateType = gateType });

    public static void CreateParentalGateClosed(ParentalGateType gateType) => Queue(EventType.ParentalGateClosed, new EventDataParentalGateClosed { gateType = gateType });

    public static void CreateParentalGateFailed(ParentalGateType gateType) => Queue(EventType.ParentalGateFailed, new EventDataParentalGateFailed { gateType = gateType });

    public static void CreateParentalGateSucceeded(ParentalGateType gateType) =>
        Queue(EventType.ParentalGateSucceeded, new EventDataParentalGateSucceeded { gateType = gateType });

    public static void CreateUserInteraction(params string?[] items) => Queue(EventType.UserInteraction, new EventDataUserInteraction { items = items });

    public static void CreateGameEvent(params string?[] items) => Queue(EventType.GameEvent, new EventDataGameEvent { items = items });

    /// <summary>Gives a record its type, stamps it and hands it to the analytics manager.</summary>
    public static void Queue(EventType type, EventDataBase eventData)
    {
        eventData.type = type;
        AddBaseData(eventData);
        AnalyticsManager.Instance.AddEventToBatch(eventData);
    }

    /// <summary>Spends an id, whether or not the record is then accepted.</summary>
    public static void AddBaseData(EventDataBase eventData)
    {
        var game = GameInfo.CreateSynced();
        eventData.id = AnalyticsManager.Instance.QueueManager.GetNextEventID();
        eventData.gameId = SettingsManager.instance.MainSettings.gameId;
        eventData.zimocoreVersion = game.zimocoreVersion;
        eventData.buildNumber = game.buildNumber;
        eventData.timestamp = _isBatchDebuggingMode ? ++_timeDebuggingMode : Utils.GetTimeNow();
    }

    /// <summary>From now on events are stamped one millisecond apart.</summary>
    public static void StartBatchDebuggingMode() => (_isBatchDebuggingMode, _timeDebuggingMode) = (true, Utils.GetTimeNow());

    public static void StopBatchDebuggingMode() => _isBatchDebuggingMode = false;

    private static void QueueDownload(EventType type, EventDataDownloadBase download)
    {
        var game = GameInfo.CreateSynced();
        (download.newBuildNumber, download.newZimocoreVersion) = (game.buildNumber, game.zimocoreVersion);
        Queue(type, download);
    }
}
