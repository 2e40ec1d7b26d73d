using System.Text.Json;
using ZimoCore.Analytics.Internal;
using ZimoCore.Library;
using ZimoCore.ZimoCloud;
using ZimoCore.ZimoGameMode;

namespace ZimoCore.Analytics;

public sealed partial class AnalyticsManager
{
    private const string Operation = "clientEvent";
    private const int FullBatch = 100;

    private bool _isSendingToServerInProgress;
    private int _failuresCount;

    private bool CanSend =>
        IsAnalyticsClientEnabled() && ZimoGameModeManager.Instance.ShouldSendAnalyticsEvents && _queueManager.HasItemsToSend() && User.CanUseCloud() && !_isSendingToServerInProgress;

    /// <summary>After a failure events go one at a time, until one is accepted.</summary>
    public int GetNextBatchCount(bool isAboutToPauseGame) => isAboutToPauseGame || _failuresCount <= 0 ? FullBatch : 1;

    /// <summary>A call that comes while a batch is under way does nothing, and is not remembered.</summary>
    /// <param name="isGameAboutToPause">Read the events at once, so that the request leaves before the app is suspended.</param>
    public void SendNextEventBatch(bool isGameAboutToPause)
    {
        if (!CanSend)
        {
            return;
        }

        _isSendingToServerInProgress = true;
        _aliveTracker.ResetTimer();
        StartRoutine(SendBatch(isGameAboutToPause, AppLifecycleListener.ApplicationPauseCounter));
    }

    private IEnumerator<Wait> SendFirstBatch()
    {
        yield return Wait.Until(() => LibraryDataManager.Instance.IsReady && User.CanUseCloud());
        SendNextEventBatch(isGameAboutToPause: false);
    }

    /// <summary>However it ends, by a fault or a stop too, no batch is left in progress that has no reply to wait for.</summary>
    private IEnumerator<Wait> SendBatch(bool isGameAboutToPause, int pauseCount)
    {
        bool awaitsReply = false;
        try
        {
            List<QueueItem>? items = null;
            using IEnumerator<Wait> reading = _queueManager.LoadNextBatch(isGameAboutToPause, GetNextBatchCount(isGameAboutToPause), pauseCount, batch => items = batch);
            while (reading.MoveNext())
            {
                yield return reading.Current;
            }

            awaitsReply = items is not null && Send(items, pauseCount);
        }
        finally
        {
            if (!awaitsReply)
            {
                _isSendingToServerInProgress = false;
            }
        }
    }

    /// <returns>Whether the request went, so that its reply ends the batch.</returns>
    private bool Send(List<QueueItem> items, int pauseCount)
    {
        List<Dictionary<string, object?>> records = [];
        List<QueueItem> sent = [], unsendable = [];
        foreach (QueueItem item in items)
        {
            Dictionary<string, object?> record = item.CreateObject();
            if (CanBeSent(item, record))
            {
                sent.Add(item);
                records.Add(record);
            }
            else
            {
                unsendable.Add(item);
            }
        }

        if (unsendable.Count > 0)
        {
            _queueManager.DeleteEventItems(unsendable);
        }

        if (sent.Count == 0)
        {
            return false;
        }

        Dictionary<string, object?> request = Request(_queueManager.GetConfigGuid(), GetTimeNow(), records);
        if (LogsEvents)
        {
            Utils.SystemLog($"Analytics: Sending {Operation} batchCount[{sent.Count}]\n{Json.Write(request)}");
        }

        Scene sentFrom = Scenes.Loaded[^1];
        ZimoCloudManager.Instance.SendOperation(Operation, request, reply => OnReply(reply, sent, pauseCount, sentFrom), shouldLog: false);
        return true;
    }

    private static Dictionary<string, object?> Request(string configGuid, long clientTimestamp, List<Dictionary<string, object?>> records) => new()
    {
        ["client_event_data"] = new Dictionary<string, object?>
        {
            ["configGuid"] = configGuid,
            ["clientTimestamp"] = clientTimestamp,
            ["data"] = records,
        },
    };

    /// <summary>
    /// Judged inside a request of its own, as deep as it will be in the real one: the common fields and the signature
    /// add no depth. A record that the request cannot hold would stop every batch after it.
    /// </summary>
    private static bool CanBeSent(QueueItem item, Dictionary<string, object?> record)
    {
        try
        {
            Json.Write(Request("", 0, [record]));
            return true;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            // A number too large for a double is read as infinity, which JSON cannot hold either.
            Utils.SystemLogError($"Analytics: Dropped an event that cannot be sent: fileName[{item.fileName}] stringData[{LogText.Of(item.dataString)}] exception[{failure.Message}]");
            return false;
        }
    }

    private void OnReply(string reply, List<QueueItem> items, int pauseCount, Scene sentFrom)
    {
        _isSendingToServerInProgress = false;
        if (AppLifecycleListener.ApplicationPauseCounter != pauseCount)
        {
            Utils.SystemLog("Analytics(Stopping): SendOperation: ApplicationPause Count is different. stopping process.");
            return;
        }

        var response = new AnalyticsResponse(reply);
        IsBadClientVersion |= response.isBadVersion;
        _failuresCount = response.IsResultOk() ? 0 : _failuresCount + 1;
        if (response.IsResultOk())
        {
            _queueManager.DeleteEventItems(items);
            if (SettingsManager.instance.ExtraSettings.showCreatives)
            {
                StartRoutine(ShowPromotionsWhenSceneIsReady(response, sentFrom));
            }
        }

        if (LogsEvents)
        {
            Action<object> log = response.IsResultOk() ? Utils.SystemLog : Utils.SystemLogError;
            log($"Analytics: Response {Operation}: message[{LogText.Of(response.message)}]\n{LogText.Of(reply)}");
        }
    }
}
