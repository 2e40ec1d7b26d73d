/*
 * Describes a game or bundle by its data and derives two things from it: whether the id belongs to
 * a bundle, and which picture address suits the way a scroll item is shown. The kind of an entry
 * is stored nowhere else than in its id, so the ranges in IdStart decide it.
 */
namespace ZimoCore.Library;

/// <summary>One entry of the catalogue: a game, or a bundle of games.</summary>
public sealed partial class LibraryGame
{
    public int id;
    public string displayNameKey = "";
    public string coverPhotoUrl = "";
    public string roundUrl = "";
    public string regularUrl = "";
    public string iconUrl = "";

    /// <summary>The trailer; empty for none.</summary>
    public string videoUrl = "";

    public List<GameSkillType> skills = [];
    public bool isEditorChoice;
    public bool isNew;

    /// <summary>The members of a bundle.</summary>
    public List<int> games = [];

    public Platforms platforms = new();

    public enum AppearanceType
    {
        Regular = 0,
        Round = 1,
        Numbered = 2,
        RegularBig = 3,
        RoundBig = 4,
        NumberedBig = 5,
    }

    /// <summary>
    /// Both bounds are exclusive: 1,000,001 to 1,999,999 are bundles, while 1,000,000 and 2,000,000
    /// are not.
    /// </summary>
    public static bool IsGameBundle(int gameId) => gameId is > IdStart.GAME_BUNDLE and < IdStart.GAME_BUNDLE + IdStart.TYPE_RANGE;

    public bool IsGameBundle() => IsGameBundle(id);

    public string GetScrollItemTextureUrl(AppearanceType appearanceType)
    {
        // A number cast to the enum without a name, such as 6, would otherwise pass as a regular
        // picture below.
        if (!Enum.IsDefined(appearanceType))
        {
            return Utils.Fail($"No case found for appearanceType[{appearanceType}] gameId[{id}]", "");
        }

        // Numbered and NumberedBig have no picture of their own and share the regular one.
        string url = appearanceType is AppearanceType.Round or AppearanceType.RoundBig ? roundUrl : regularUrl;
        // An empty address is reported but still returned, so callers must cope with it.
        return string.IsNullOrEmpty(url) ? Utils.Fail($"textureUrl is null or empty for appearanceType[{appearanceType}] gameId[{id}]", url) : url;
    }

    public static class IdStart
    {
        public const int TYPE_RANGE = 1_000_000;
        public const int GAME = 0;
        public const int GAME_BUNDLE = 1_000_000;
    }
}

public static class LibraryGameAppearanceTypeExtensionMethods
{
    public static bool IsNumbered(this LibraryGame.AppearanceType appearanceType) =>
        appearanceType is LibraryGame.AppearanceType.Numbered or LibraryGame.AppearanceType.NumberedBig;
}
