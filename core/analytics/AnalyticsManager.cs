using ZimoCore.Analytics.Internal;
using ZimoCore.Analytics.Internal.ChangeTracking;

namespace ZimoCore.Analytics;

/// <summary>Takes every event into the queue, and sends a batch on a scene load, a pause, a resume or a change of idleness. There is no timer.</summary>
public sealed partial class AnalyticsManager : PersistentManager<AnalyticsManager>
{
    public const string EDITOR_LOG_ANALYTICS_EVENTS_KEY = "ZimoCore_Editor_LogAnalyticsEvents";

    private readonly EventQueueManager _queueManager = new();
    private AnalyticsAliveTracker _aliveTracker = null!;
    private AnalyticsIdleTracker _idleTracker = null!;

    public static AnalyticsManager Instance => Live;

    public EventQueueManager QueueManager => _queueManager;

    /// <summary>The service has turned this build down; analytics is off until the app starts again.</summary>
    public bool IsBadClientVersion { get; private set; }

    internal static bool LogsEvents => Utils.IsEditor && Preferences.GetInt(EDITOR_LOG_ANALYTICS_EVENTS_KEY) == 1;

    public bool IsAnalyticsClientEnabled() => SettingsManager.instance.ExtraSettings.useAnalytics && !IsBadClientVersion;

    /// <summary>Queues a stamped record; it never sends.</summary>
    public void AddEventToBatch(EventDataBase eventData)
    {
        if (IsAnalyticsClientEnabled())
        {
            _queueManager.AddItemToQueue(eventData);
        }
    }

    public void OnGamePause()
    {
        EventDataFactory.CreateGamePause();
        SendNextEventBatch(isGameAboutToPause: true);
    }

    public void OnGameResume()
    {
        _queueManager.LoadEventFilesNames();
        EventDataFactory.CreateGameResume();
        AddChangeEventsIfNeeded();
        _idleTracker.ResetTimer();
        SendNextEventBatch(isGameAboutToPause: false);
    }

    public void AddChangeEventsIfNeeded() => ChangeTrackingManager.AddEventsIfNeeded();

    /// <summary>Reports a run that was still alive after its last event, and so was killed rather than paused.</summary>
    public void AddAliveEventIfNeeded()
    {
        long lastEventTime = _queueManager.GetLastEventTimestamp();
        if (AnalyticsAliveTracker.GetLastAliveSaveTime() is { timestamp: not 0 } stamp && lastEventTime != 0 && lastEventTime < stamp.timestamp)
        {
            EventDataFactory.CreateAlive(stamp.gameId, stamp.timestamp);
        }
    }

    public long GetTimeNow() => Utils.GetTimeNow();

    public void DeleteAllData()
    {
        _queueManager.DeleteAllData();
        ChangeTrackingManager.DeleteAllData();
    }

    public string GetLog() => $"D: \n{_queueManager.GetLog()}\n{ChangeTrackingManager.GetLog()}";

    protected override void OnBecomeInstance()
    {
        Scenes.SceneLoaded += OnSceneLoaded;
        Scenes.SceneUnloaded += OnSceneUnloaded;
        _queueManager.Init();
        _aliveTracker = Owner.Add(new AnalyticsAliveTracker());
        _idleTracker = Owner.Add(new AnalyticsIdleTracker());

        // It reads the last run's last event time, which the first event of this run replaces.
        AddAliveEventIfNeeded();
        EventDataFactory.CreateGameStart();
        AddChangeEventsIfNeeded();
    }

    protected override void OnCeaseToBeInstance()
    {
        Scenes.SceneLoaded -= OnSceneLoaded;
        Scenes.SceneUnloaded -= OnSceneUnloaded;
    }

    protected override void OnStart()
    {
        _aliveTracker.ResetTimer();
        _idleTracker.ResetTimer();
        StartRoutine(SendFirstBatch());
    }
}
