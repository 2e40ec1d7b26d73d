/*
 * Picks the featured game by a rotation kept in preferences, so a turn outlasts a restart, and
 * fills the sections that depend on it. BuildSections runs the steps: it advances the stored index
 * when the interval has passed, chooses among the candidates, then builds the related games and,
 * on a full build, the top ten. The steps share _featuredGameId, which ChooseFeaturedGame clears
 * and BuildRelatedGames fills if it is still null, so their order matters.
 */
namespace ZimoCore.Library;

// The lists that the service leaves to the app: the featured game, the related games and the top ten.
public sealed partial class LibraryData
{
    public const string FEATURED_GAME_INDEX_KEY = "ZimoCore_Library_LibraryData_FeaturedGameIndex";
    public const string FEATURED_GAME_CHANGED_TIME_KEY = "ZimoCore_Library_LibraryData_FeaturedGameChangedTime";

    private const long DefaultRotationInterval = 1800;
    private const int BeforeFirstRotation = -1;
    private const int SectionLength = 10;

    /// <summary>How many of the related games take turns as the featured one when no candidate is left.</summary>
    private const int FallbackCandidates = 5;

    /// <summary>
    /// Null until a build has found a game, and again during each build.
    /// </summary>
    private int? _featuredGameId;
    private long _lastFeaturedGameChangeTime;

    private static long SecondsNow => Runtime.Device.Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Moves on to the next candidate first, when that is due.</summary>
    public LibraryGame? GetFeaturedGame()
    {
        RefreshSectionsIfNeeded();
        _featuredGameId ??= Utils.Fail("Featured game was not assigned!", 0);
        return GetGame(_featuredGameId.Value);
    }

    /// <summary>In seconds.</summary>
    public long GetFeaturedGameRotationInterval() => regularStructure.featured.rotationInterval is > 0 and var interval ? interval : DefaultRotationInterval;

    public bool ShouldRecalculateFeaturedGame()
    {
        // Read afresh from preferences at each check. The comparison is strict: with the default
        // interval, a turn is still current at 1800 seconds and due at 1801.
        _lastFeaturedGameChangeTime = Utils.GetLongPrefs(FEATURED_GAME_CHANGED_TIME_KEY);
        return SecondsNow - _lastFeaturedGameChangeTime > GetFeaturedGameRotationInterval();
    }

    public void RefreshSectionsIfNeeded()
    {
        if (ShouldRecalculateFeaturedGame())
        {
            BuildSections(refreshOnly: true, ignoreTimers: false);
        }
    }

    /// <param name="refreshOnly">Leaves the order of the candidates and the top ten as they are.</param>
    /// <param name="ignoreTimers">Starts the rotation afresh.</param>
    public void BuildSections(bool refreshOnly, bool ignoreTimers)
    {
        int index = ignoreTimers ? BeforeFirstRotation : Preferences.GetInt(FEATURED_GAME_INDEX_KEY, BeforeFirstRotation);
        bool isDue = ignoreTimers || ShouldRecalculateFeaturedGame();
        // A fresh start gives -1 + 1 = 0. If nothing is stored and no turn is due, Math.Max lifts
        // -1 to 0.
        index = ChooseFeaturedGame(Math.Max(0, isDue ? index + 1 : index), refreshOnly);
        if (isDue)
        {
            // Written only when a turn was due, so rebuilding in between does not prolong the
            // current turn.
            _lastFeaturedGameChangeTime = SecondsNow;
            Preferences.SetInt(FEATURED_GAME_INDEX_KEY, index);
            Utils.SetLongPrefs(FEATURED_GAME_CHANGED_TIME_KEY, _lastFeaturedGameChangeTime);
        }

        BuildRelatedGames(index);
        if (!refreshOnly)
        {
            BuildTop10();
        }
    }

    /// <returns>The index, brought within the candidates if there are any.</returns>
    private int ChooseFeaturedGame(int index, bool refreshOnly)
    {
        _featuredGameId = null;
        LibraryRegularStructure.Featured featured = regularStructure.featured;
        if (featured.games.Count > 0)
        {
            // Installed games leave the catalogue's own candidate list, so later refreshes do not
            // see them either.
            LibraryDataManager.Instance.GetInstalledGames().ForEach(id => featured.games.Remove(id));
        }

        if (featured.games.Count == 0)
        {
            return index;
        }

        if (featured.games.Count > 1 && !refreshOnly && featured.GetSortTypes().Count > 0)
        {
            featured.games = LibraryUtils.SortGameIds(featured.games, featured.GetSortTypes());
        }

        // Wraps round: with three candidates, a stored index of 2 advances to 3 and becomes 0.
        index %= featured.games.Count;
        _featuredGameId = featured.games[index];
        return index;
    }

    private void BuildRelatedGames(int rotationIndex)
    {
        relatedGames.Remove(Settings.gameId);
        if (relatedGames.Count == 0)
        {
            return;
        }

        // False sorts before true, so games not yet installed come first, otherwise in their given
        // order. One extra is taken when the featured game must come from here, which leaves up to
        // ten after its removal.
        List<int> related = [.. relatedGames.OrderBy(LibraryUtils.IsGameInstalled).Take(_featuredGameId is null ? SectionLength + 1 : SectionLength)];
        if (_featuredGameId is null)
        {
            // The index was not wrapped by candidates here and may be large. With three related
            // games, 7 gives 7 % 5 = 2, then 2 % 3 = 2.
            _featuredGameId = related[rotationIndex % FallbackCandidates % related.Count];
            related.Remove(_featuredGameId.Value);
        }

        AssignToSections(LibrarySection.Type.RelatedGames, related);
    }

    private void BuildTop10()
    {
        if (top10Games.Count < SectionLength)
        {
            // Both fields now name one list, so the trimming below shortens the fallback too.
            top10Games = top10GamesFallback;
        }

        if (top10Games.Count > SectionLength)
        {
            top10Games.RemoveRange(SectionLength, top10Games.Count - SectionLength);
        }

        AssignToSections(LibrarySection.Type.Top10, top10Games);
    }

    /// <summary>Sections of one role share one list.</summary>
    private void AssignToSections(LibrarySection.Type role, List<int> gameIds)
    {
        List<int> shown = [.. gameIds.Take(SectionLength)];
        foreach (LibrarySection section in regularStructure.sections.Where(section => section.GetSectionType() == role))
        {
            section.games = shown;
        }
    }
}
