using ZimoCore.Library;

namespace ZimoCore.Creative.Serializable;

/// <summary>Promotes one of our other games.</summary>
public sealed class CrossPromotionData : RotatingPromotionData
{
    public Game?[]? games;

    /// <summary>An optional picture on the popup's corner.</summary>
    public string? badgeUrl = "";

    /// <summary>"Downloads" orders the games by the catalogue's top ten.</summary>
    public string? orderBy = "";

    private string? _prefsKey;
    private Game? _gameToShow;

    internal override IReadOnlyList<Candidate?> Candidates => games ?? [];

    internal override Candidate? Chosen => GetGameToShow();

    public new string GetPrefsKey() => _prefsKey ??= StatusKey(nameof(CreativeType.CrossPromotion));

    /// <summary>Never the featured game, which the more-games button shows already.</summary>
    public Game? GetGameToShow()
    {
        if (_gameToShow is not null || !HasCandidates(nameof(games)))
        {
            return _gameToShow;
        }

        LibraryData? catalogue = LibraryDataManager.Instance.CurrentData;
        Game[] left = Filter(games, LibraryDataManager.Instance.IsGameInstalled);
        if (left.Length > 0 && catalogue?.GetFeaturedGame() is { } featured)
        {
            left = Array.FindAll(left, game => game.gameId != featured.id);
        }

        if (orderBy == "Downloads" && catalogue is not null)
        {
            // A game outside the top ten has the place -1, and so comes first.
            left = [.. left.OrderBy(game => catalogue.top10Games.IndexOf(game.gameId))];
        }

        games = left;
        if (left.Length > 0)
        {
            State state = StoredState.Load<State>(GetPrefsKey()) ?? new State();
            _gameToShow = TakeTurn(left, ref state.lastGameIndex, ref state.lastGameSetTime);
            StoredState.Save(GetPrefsKey(), state);
        }

        return _gameToShow;
    }

    public sealed class Game : Candidate
    {
        public int gameId;

        internal override int CatalogueId => gameId;
    }

    public new sealed class State
    {
        public int lastGameIndex = -1;
        public long lastGameSetTime;
    }
}
