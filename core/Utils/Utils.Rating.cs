using ZimoCore.Library;

namespace ZimoCore;

public static partial class Utils
{
    public const string HideRateUsKey = "zimocore_hide_rate_us_forever";
    public const string FinishedGamesKey = "zimocore_finish_game";

    public static bool ShouldRateUsButtonBeVisible() => Preferences.GetInt(HideRateUsKey) != 1;

    public static void OnGamePlaySessionEnded() => IncrementPrefsInt(FinishedGamesKey);

    /// <summary>Goes to the store's own review flow, or failing that to this game's store page. The caller has passed the parental gate.</summary>
    public static IEnumerator<Wait> RateAppDirect()
    {
        if (LibraryDataManager.Instance.GetCurrentGame() is not { } game)
        {
            SystemLogError("game is null!");
            yield break;
        }

        if (IsIOS)
        {
            IOSDudaRAZ.RateApp(GetAppStorePage(game.GetStoreID()) + "?action=write-review");
            yield break;
        }

        GetAndroidStoreUrl(game, out string url, out string urlFallback, out string package);
        if (IsEditor)
        {
            SystemLog($"Called RateApp in the Editor. url[{url}] urlfallback[{urlFallback}]");
            yield break;
        }

        if (SettingsManager.instance.MainSettings.androidStore == GameSettings.AndroidStoreType.GooglePlay)
        {
            IStoreReview review = Runtime.Device.StoreReview;
            Job<ReviewStep> step = review.Request();
            yield return step.Completion;
            if (step.Result is { Error: null, Ticket: var ticket })
            {
                step = review.Launch(ticket);
                yield return step.Completion;
            }

            if (step.Result is { Error: null })
            {
                yield break;
            }

            // No fault of the game's: many devices have no store to ask.
            SystemLog(step.Result?.Error);
        }

        OpenSpecialUrlAndroid(url, package, urlFallback);
    }
}
