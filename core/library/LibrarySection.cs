namespace ZimoCore.Library;

/// <summary>One titled row of games.</summary>
public sealed class LibrarySection
{
    /// <summary>The name of a <see cref="LibraryGame.AppearanceType"/>.</summary>
    public string template = "";

    /// <summary>The name of a <see cref="Type"/>.</summary>
    public string type = "";

    public List<string> sortBy = [];
    public int id;

    /// <summary>The text of a top-ten section is a format, whose {0} is the country's name.</summary>
    public string titleTextKey = "";

    public string iconUrl = "";
    public List<int> games = [];

    private LibraryGame.AppearanceType? _gamesAppearanceType;
    private Type? _type;
    private List<SortType>? _sortTypes;
    private HashSet<int>? _hashSetGames;

    public enum Type
    {
        None = 0,
        Top10 = 1,
        New = 2,
        RelatedGames = 3,
    }

    public LibraryGame.AppearanceType GetGamesAppearanceType() => _gamesAppearanceType ??= Utils.GetEnumFromString(template, LibraryGame.AppearanceType.Regular);

    public Type GetSectionType() => _type ??= Utils.GetEnumFromString(type, Type.None);

    public List<SortType> GetSortTypes() => _sortTypes ??= LibraryUtils.ParseSortTypes(sortBy);

    /// <summary>Goes by the games that the section had at the first call.</summary>
    public bool ContainsGame(int gameId) => (_hashSetGames ??= [.. games]).Contains(gameId);
}
