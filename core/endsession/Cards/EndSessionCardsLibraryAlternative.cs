using ZimoCore.EndSession.Serializable;
using ZimoCore.Library;

namespace ZimoCore.EndSession;

/// <summary>Makes cards from a plain list of games, with the covers that the catalogue has for them.</summary>
public static class EndSessionCardsLibraryAlternative
{
    private const int NoId = -1;
    private const string BottomTitleKey = "explore_zimo", TopTitleKey = "play_next";

    /// <summary>Also makes the titles and the interval current, without storing them.</summary>
    /// <param name="cardsAmount">The most cards to make; a negative one is no limit.</param>
    /// <returns>A model for each game that is not installed; null when there is none.</returns>
    public static List<CardsModel>? Init(List<int>? gamesToShow, long cardsInterval, string bottomTitleText, string topTitleText, int cardsAmount)
    {
        EndSessionDataManager manager = EndSessionDataManager.Instance;
        manager.CurrentBaseData = new EndSessionBaseData
        {
            dateModified = "-1",
            snapshotVersion = NoId,
            languageCode = "en",
            requestedLanguageCode = "en",
            localizationTexts = [new() { key = BottomTitleKey, value = bottomTitleText }, new() { key = TopTitleKey, value = topTitleText }],
        };
        manager.LastResponseData = new EndSessionResponseData
        {
            id = NoId,
            baseData = manager.CurrentBaseData,
            snapshotCardsInterval = cardsInterval,
            snapshotBottomSectionTitleKey = BottomTitleKey,
            snapshotTopSectionTitleKey = TopTitleKey,
        };

        LibraryDataManager library = LibraryDataManager.Instance;
        if (gamesToShow is null || library.CurrentData is not { } catalogue)
        {
            return null;
        }

        IEnumerable<LibraryGame> games = gamesToShow.Select(catalogue.GetGame).OfType<LibraryGame>().Where(game => !library.IsGameInstalled(game.id));
        List<CardsModel> models = [.. games.Take(cardsAmount < 0 ? gamesToShow.Count : cardsAmount).Select(ModelOf)];
        return models.Count > 0 ? models : null;
    }

    private static CardsModel ModelOf(LibraryGame game) => new(CardsModelType.CrossPromotion, new CrossPromotionData
    {
        id = NoId,
        numOfCards = 1,
        games = [new() { localId = NoId, gameId = game.id, assets = new() { snapshotCardCoverPhoto = game.coverPhotoUrl } }],
    });
}
