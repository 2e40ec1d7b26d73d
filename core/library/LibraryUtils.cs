/*
 * Turns the sort names of the catalogue into SortType values and orders game ids by them. Parsing
 * drops None, which the sorting has no case for.
 */
namespace ZimoCore.Library;

public enum SortType
{
    None = 0,
    Random = 1,
    Installed = 2,
    Uninstalled = 3,
    InstalledRandom = 4,
    UninstalledRandom = 5,
}

public static class LibraryUtils
{
    public static bool IsGameInstalled(int gameId) => LibraryDataManager.Instance.IsGameInstalled(gameId);

    /// <summary>Names that mean nothing are left out.</summary>
    public static List<SortType> ParseSortTypes(List<string> stringSortTypes) =>
        [.. stringSortTypes.Select(name => Utils.GetEnumFromString(name, SortType.None)).Where(type => type != SortType.None)];

    /// <summary>A new list. Each sort type orders only the ids that those before it left equal; ties keep their order.</summary>
    public static List<int> SortGameIds(List<int> gameIds, List<SortType> sortByTypes)
    {
        const int First = 0, Last = int.MaxValue;
        Random? random = null;
        // A constant key changes nothing, as the sort is stable, but gives the ThenBy calls below
        // something to refine.
        IOrderedEnumerable<int> sorted = gameIds.OrderBy(_ => First);
        foreach (SortType type in sortByTypes)
        {
            // With InstalledRandom and ids 5, 7, 9 of which 7 and 9 are installed, 5 gets the key
            // Last and ends up behind, while 7 and 9 get random keys and are shuffled.
            sorted = type switch
            {
                SortType.Random => sorted.ThenBy(_ => Anywhere()),
                SortType.Installed => sorted.ThenBy(id => IsGameInstalled(id) ? First : Last),
                SortType.Uninstalled => sorted.ThenBy(id => IsGameInstalled(id) ? Last : First),
                SortType.InstalledRandom => sorted.ThenBy(id => IsGameInstalled(id) ? Anywhere() : Last),
                SortType.UninstalledRandom => sorted.ThenBy(id => IsGameInstalled(id) ? Last : Anywhere()),
                _ => Utils.Fail($"No case found for sortType[{type}]", sorted),
            };
        }

        // The sort is lazy, so the keys are computed only here, once for each id and type.
        return [.. sorted];

        // Next excludes its upper bound, so a random key stays below Last and a shuffled group
        // stays ahead of the rest.
        int Anywhere() => (random ??= Chance.NewGenerator()).Next(Last);
    }
}
