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
        int pauseCount = AppLifecycleListener.ApplicationPauseCounter;
        StartRoutine(_queueManager.LoadNextBatch(isGameAboutToPause, GetNextBatchCount(isGameAboutToPause), pauseCount, items => Send(items, pauseCount)));
    }

    private IEnumerator<Wait> SendFirstBatch()
    {
        yield return Wait.Until(() => LibraryDataManager.Instance.IsReady && User.CanUseCloud());
        SendNextEventBatch(isGameAboutToPause: false);
    }

    private void Send(List<QueueItem>? items, int pauseCount)
    {
        if (items is null or [])
        {
            _isSendingToServerInProgress = false;
            return;
        }

        Dictionary<string, object?> request = new()
        {
            ["client_event_data"] = new Dictionary<string, object?>
            {
                ["configGuid"] = _queueManager.GetConfigGuid(),
                ["clientTimestamp"] = GetTimeNow(),
                ["data"] = items.ConvertAll(item => item.CreateObject()),
            },
        };
        if (LogsEvents)
        {
            Utils.SystemLog($"Analytics: Sending {Operation} batchCount[{items.Count}]\n{Json.Write(request)}");
        }

        Scene sentFrom = Scenes.Loaded[^1];
        ZimoCloudManager.Instance.SendOperation(Operation, request, reply => OnReply(reply, items, pauseCount, sentFrom), shouldLog: false);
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
