namespace ZimoCore.Library;

/// <summary>Keys of the catalogue's own text table, not of the app's.</summary>
public static class GlobalLocalizationTextKeys
{
    public const string COMING_SOON_CTA = "library_coming_soon_cta";
    public const string GAMEPAGE_SKILLS_TITLE = "library_gamepage_skills_title";
    public const string GAMEBUNDLEPAGE_GAMES_TITLE = "library_gamebundlepage_games_title";
}
