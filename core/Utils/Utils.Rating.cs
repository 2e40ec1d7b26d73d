using ZimoCore.Library;
using ZimoCore.ZimoGameMode;

namespace ZimoCore;

public static partial class Utils
{
    public const string HideRateUsKey = "zimocore_hide_rate_us_forever";
    public const string FinishedGamesKey = "zimocore_finish_game";

    public static bool ShouldRateUsButtonBeVisible() => Preferences.GetInt(HideRateUsKey) != 1;

    public static void OnGamePlaySessionEnded() => IncrementPrefsInt(FinishedGamesKey);

    /// <summary>Opens the rate-us window, or the store's review at once while the build is in store review.</summary>
    /// <param name="onFinish">Called once: true only when the window was skipped for the review.</param>
    public static void RateApp(bool withParentalGate = true, Action<bool>? onFinish = null)
    {
        Action rate = ZimoGameModeManager.Instance.IsGameInReview ? GoToReview : () => ShowRateUsWindow(onFinish);
        if (withParentalGate)
        {
            WindowManager.instance.OpenPerentalControlWithAction(rate, () => onFinish?.Invoke(false), useDate: false);
        }
        else
        {
            rate();
        }

        void GoToReview()
        {
            LibraryDataManager.Instance.StartRoutine(RateAppDirect());
            onFinish?.Invoke(true);
        }
    }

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

    private static void ShowRateUsWindow(Action<bool>? onFinish)
    {
        Window? window = RateUs.OpenWindow();
        if (window is RateUs rateUs)
        {
            rateUs.OnButtonClick += onFinish;
            return;
        }

        SystemLogError("window is not of type RateUs!");
        window?.CloseWindow();
        onFinish?.Invoke(false);
    }
}
