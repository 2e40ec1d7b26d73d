using ZimoCore.ZimoCloud;

namespace ZimoCore.ZimoGameMode;

/// <summary>Two switches that the service sets without a new build. Until it has answered once, the game counts as in review and sends no analytics.</summary>
public sealed class ZimoGameModeManager : PersistentManager<ZimoGameModeManager>
{
    public const string InReviewKey = "ZimoCore_ZimoGameMode_IsGameInReview";
    public const string SendAnalyticsKey = "ZimoCore_ZimoGameMode_ShouldSendAnalyticsEvents";

    private bool isGettingGameModeInProgress;

    public static ZimoGameModeManager Instance => Live;

    /// <summary>The build is being reviewed by an app store.</summary>
    public bool IsGameInReview { get; private set; } = true;

    public bool ShouldSendAnalyticsEvents { get; private set; }

    public void OnGameResume() => StartRoutine(GetGameModeIfPossible());

    protected override void OnStart()
    {
        LoadCachedOrDefaultData();
        StartRoutine(GetGameModeIfPossible());
    }

    private void LoadCachedOrDefaultData()
    {
        IsGameInReview = Preferences.GetInt(InReviewKey, defaultValue: 1) == 1;
        ShouldSendAnalyticsEvents = Preferences.GetInt(SendAnalyticsKey) == 1;
        PrintGameModeInfo(isLocal: true);
    }

    private IEnumerator<Wait> GetGameModeIfPossible()
    {
        if (isGettingGameModeInProgress)
        {
            yield break;
        }

        isGettingGameModeInProgress = true;
        while (!User.CanUseCloud())
        {
            yield return Wait.NextFrame;
        }

        ZimoCloudManager.Instance.Perform("gameMode", [], text => new ZimoGameModeResponse(text), _ => isGettingGameModeInProgress = false, whenOk: OnReceivceGameMode);
    }

    private void OnReceivceGameMode(ZimoGameModeResponse response)
    {
        // A token that failed its check says nothing, which is not the same as two noes.
        if (response.jwtData is null)
        {
            return;
        }

        (IsGameInReview, ShouldSendAnalyticsEvents) = (response.isGameInReview, response.shouldSendAnalyticsEvents);
        Preferences.SetInt(InReviewKey, IsGameInReview ? 1 : 0);
        Preferences.SetInt(SendAnalyticsKey, ShouldSendAnalyticsEvents ? 1 : 0);
    }

    private void PrintGameModeInfo(bool isLocal) => Utils.SystemLog($"GameInfo: {(isLocal ? "Local" : "Remote")}\nR: {IsGameInReview}\nA: {ShouldSendAnalyticsEvents}\n");
}
