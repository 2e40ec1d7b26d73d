using ZimoCore.Creative;

namespace ZimoCore.EndSession.Serializable;

/// <summary>Some of our games, of which a few at a time get a card. The others follow in turn.</summary>
public sealed class CrossPromotionData : CardsDataSimpleBase
{
    public Game?[]? games;

    /// <summary>In seconds.</summary>
    public long rotationInterval;

    public int numOfCards;

    private string? _prefsKey;
    private Game?[]? _gamesToShow;

    public string GetPrefsKey() => _prefsKey ??= FormattableString.Invariant($"ZimoCore_EndSession_CrossPromotion_Status_{id}");

    /// <summary>Chosen once in the record's life. Entries are null where the stored turn has fewer games than the record asks for.</summary>
    public Game?[]? GetGamesToShow() => _gamesToShow ??=
        games is null or [] ? Utils.Fail<Game?[]?>("games == null || games.Length == 0", null)
        : numOfCards > games.Length ? Utils.Fail<Game?[]?>($"numOfCards > games.Length! numOfCards[{numOfCards}] games.Length[{games.Length}]", null)
        : numOfCards < 0 ? Utils.Fail<Game?[]?>($"numOfCards < 0! numOfCards[{numOfCards}]", null)
        : numOfCards == games.Length ? [.. games]
        : TakeTurn(games);

    private Game?[] TakeTurn(Game?[] all)
    {
        State state = StoredState.Load<State>(GetPrefsKey()) ?? new State();
        if (state.lastGamesIndexes is not [.., int last] indexes || indexes.Min() < 0)
        {
            indexes = [.. Enumerable.Range(0, numOfCards)];
            state.lastGameSetTime = StoredState.Now;
        }
        else if (StoredState.IsRotationDue(state.lastGameSetTime, rotationInterval))
        {
            indexes = [.. Enumerable.Range(last % all.Length + 1, indexes.Length).Select(index => index % all.Length)];
            state.lastGameSetTime = StoredState.Now;
        }

        state.lastGamesIndexes = indexes;
        StoredState.Save(GetPrefsKey(), state);
        return [.. Enumerable.Range(0, numOfCards).Select(i => i < indexes.Length ? all[indexes[i] % all.Length] : null)];
    }

    public sealed class Game
    {
        /// <summary>Its id within this record.</summary>
        public int localId;

        /// <summary>Its id in the catalogue.</summary>
        public int gameId;

        public Assets? assets;

        public sealed class Assets
        {
            public string? snapshotCardCoverPhoto;
        }
    }

    /// <summary>Whose turn it is, as it is stored.</summary>
    public sealed class State
    {
        public int[]? lastGamesIndexes;

        /// <summary>In Unix seconds.</summary>
        public long lastGameSetTime;
    }
}
