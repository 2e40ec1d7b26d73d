namespace ZimoCore;

public static partial class Utils
{
    public const string HideRateUsKey = "zimocore_hide_rate_us_forever";
    public const string FinishedGamesKey = "zimocore_finish_game";

    public static bool ShouldRateUsButtonBeVisible() => Preferences.GetInt(HideRateUsKey) != 1;

    public static void OnGamePlaySessionEnded() => IncrementPrefsInt(FinishedGamesKey);
}
