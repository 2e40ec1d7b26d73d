/*
 * Adds to the sections of the base layout the settings for the featured game and for the pages of
 * a game and a bundle, as plain data whose only logic is the parsing of the featured sort order.
 */
namespace ZimoCore.Library;

public sealed class LibraryRegularStructure : LibraryStructureBase
{
    public Featured featured = new();
    public GameWindow gameWindow = new();
    public GameBundleWindow gameBundleWindow = new();

    public sealed class Featured
    {
        /// <summary>The candidates, which take turns.</summary>
        public List<int> games = [];

        public string buttonTextKey = "";
        public List<string> sortBy = [];

        /// <summary>In seconds.</summary>
        public long rotationInterval;

        private List<SortType>? _sortTypes;

        /// <summary>
        /// Parsed at the first call and then kept, so later changes to sortBy have no effect.
        /// Callers share the one list and must not alter it.
        /// </summary>
        public List<SortType> GetSortTypes() => _sortTypes ??= LibraryUtils.ParseSortTypes(sortBy);
    }

    public sealed class GameWindow
    {
        public string buttonTextKey = "";

        /// <summary>For an installed game, on its page and in the featured section.</summary>
        public string buttonPlayTextKey = "";

        public bool openAppStoreInApp;
    }

    public sealed class GameBundleWindow
    {
        public string buttonTextKey = "";
        public string buttonPlayTextKey = "";
    }
}
