using System.Globalization;

namespace ZimoCore.Analytics.Internal;

/// <summary>
/// Keeps every event both in memory and as a file of its own until the service has accepted it, so that none is lost
/// to a crash or a failed send. Main thread only: its workers touch nothing but what was built for them.
/// </summary>
public sealed partial class EventQueueManager
{
    /// <summary>While this many files are listed, new events are dropped.</summary>
    public const int MostListedFiles = 10_000;

    private const int LastEventTimeStepMs = 1000;

    private readonly List<QueueItem> _queueItems = [];

    /// <summary>In send order: what the last listing found, less what was sent or proved unreadable since.</summary>
    private List<string> _eventfilesNames = [];

    private long _lastEventUpdateTime;

    private static IFiles Files => Runtime.Device.Files;

    public void AddItemToQueue(EventDataBase eventData)
    {
        if (_eventfilesNames.Count >= MostListedFiles)
        {
            return;
        }

        QueueItem item = AddItemImplement(eventData);
        UpdateLastEventTime(eventData.timestamp, forceMainThread: eventData.type == EventType.GamePause);
        if (AnalyticsManager.LogsEvents)
        {
            Utils.SystemLog($"Analytics: Added event to batch: id[{eventData.id}] type[{eventData.type}] data[{item.dataString}]");
        }
    }

    public bool HasItemsToSend() => _eventfilesNames.Count > 0 || _queueItems.Count > 0;

    public void LoadEventFilesNames()
    {
        try
        {
            _eventfilesNames = [.. Files.List(_itemsFolder).OrderBy(EventIdOf)];
        }
        catch (IOException failure)
        {
            _eventfilesNames = [];
            Utils.SystemLogError($"LoadFilesNames: Failed! Exception[{failure.Message}]");
        }
    }

    /// <summary>0 when there is none.</summary>
    public long GetLastEventTimestamp()
    {
        long time = 0;
        if (AnalyticsFiles.TryLoadText(GetKey(Keys.LAST_EVENT_TIME), out string? text) && !long.TryParse(text, CultureInfo.InvariantCulture, out time))
        {
            Utils.SystemLogError($"Can't parse content[{text}]");
        }

        return time;
    }

    private static string GetEventDataKey(int eventId) => FormattableString.Invariant($"{GameId}_{eventId}");

    private static int EventIdOf(string fileName) => int.TryParse(fileName.AsSpan(fileName.LastIndexOf('_') + 1), CultureInfo.InvariantCulture, out int id) ? id : 0;

    private QueueItem AddItemImplement(EventDataBase eventData)
    {
        var item = new QueueItem(GetEventDataKey(eventData.id), Json.Write(eventData.GetRequestObject()));
        _queueItems.Add(item);
        try
        {
            Files.Write(_itemsFolder + item.fileName, StoredFiles.BytesOf(item.dataString));
        }
        catch (IOException failure)
        {
            Utils.SystemLogError($"Failed! _itemsFolder[{_itemsFolder}] Exception[{failure.Message}]");
        }

        return item;
    }

    /// <param name="forceMainThread">Have it on disk before the app is suspended.</param>
    private void UpdateLastEventTime(long eventTime, bool forceMainThread)
    {
        if (forceMainThread || eventTime - _lastEventUpdateTime >= LastEventTimeStepMs)
        {
            _lastEventUpdateTime = eventTime;
            Action<string, string> save = forceMainThread ? AnalyticsFiles.Save : AnalyticsFiles.SaveOnWorker;
            save(GetKey(Keys.LAST_EVENT_TIME), eventTime.ToString(CultureInfo.InvariantCulture));
        }
    }

    public static class Keys
    {
        public const string VERSION = "1";
        public const string BASE_DIRECTORY = "ZimoCore_Analytics_" + VERSION + "/";
        public const string GLOBAL_STATE = BASE_DIRECTORY + "State_Global";
        public const string GAME_STATE_PREFIX = BASE_DIRECTORY + "State_Game_";
        public const string LAST_EVENT_TIME = BASE_DIRECTORY + "LastEventTime";
    }
}
