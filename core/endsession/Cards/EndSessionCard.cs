/*
 * Shows one game's cover and opens that game on a click, or opens the catalogue if it is the
 * default card. The carousel's controller calls either Init or InitDefault right after it creates
 * the card, and that choice decides what OnClick does. An ordinary card keeps its model and a
 * local id, and finds its game through them again at each click.
 */
using ZimoCore.EndSession.Serializable;
using ZimoCore.Library;
using ZimoCore.MediaGeneric;
using ZimoCore.SnapshotAnalytics;

namespace ZimoCore.EndSession;

/// <summary>A game's cover, which leads to that game. The default card leads to the catalogue.</summary>
public sealed partial class EndSessionCard : ButtonBase
{
    private const float CoverScale = 0.7222636f, VeryTallScale = 1.05f;

    private static readonly Vector2 CoverSize = new(1343, 755);

    private TextureComponent _textureComponent = null!;
    private CardsModel? _cardsModel;
    /// <summary>
    /// Looked up within the card's own model, where the first match wins. Models made from the
    /// plain list all use -1, which works because each holds a single game.
    /// </summary>
    private int _localId;
    private int _scrollPosition;
    private bool _isDefaultCard;

    /// <param name="scrollPosition">Among the cards of this model, from 1.</param>
    public void Init(CardsModel cardsModel, int localId, int scrollPosition)
    {
        _textureComponent = Owner.Get<TextureComponent>();
        (_cardsModel, _localId, _scrollPosition) = (cardsModel, localId, scrollPosition);
        // Without a game the card stays in the row, but no cover is requested.
        if (FindGame() is { } game)
        {
            _textureComponent.LoadTexture(game.assets?.snapshotCardCoverPhoto);
        }
    }

    public void InitDefault()
    {
        _textureComponent = Owner.Get<TextureComponent>();
        _isDefaultCard = true;
        if (LibraryDataManager.Instance.CurrentData?.GetFeaturedGame() is { } featured)
        {
            _textureComponent.LoadTexture(featured.coverPhotoUrl);
        }
    }

    public override void OnClick()
    {
        // Tested first because a default card has no model, and FindGame would log that as a
        // failure.
        if (_isDefaultCard)
        {
            LibraryManager.OpenScene(LibraryType.Regular, LoadMode.Additive);
        }
        else if (FindGame() is { gameId: var gameId })
        {
            SnapshotEventDataFactory.CreateBannerClick(gameId, _scrollPosition, LibraryDataManager.Instance.IsGameInstalled(gameId));
            LibraryDataManager.Instance.OpenGame(gameId, ifOpenStoreShowParentalGate: true);
        }
    }

    /// <summary>
    /// Gives about 970 by 545 units, or 1018 by 573 on a very tall screen, which still fits in the
    /// carousel's spacing of 1040.
    /// </summary>
    protected override void OnStart() => Owner.Size = CoverSize * CoverScale * (Utils.GetScreenType() == ScreenType.VeryTall ? VeryTallScale : 1);

    /// <summary>Logs why, when there is none.</summary>
    private CrossPromotionData.Game? FindGame() =>
        _cardsModel is null ? Utils.Fail<CrossPromotionData.Game?>("_cardsModel == null", null)
        : _cardsModel.AsCrossPromotion() is not { } data ? null
        : data.games?.FirstOrDefault(game => game?.localId == _localId) ?? Utils.Fail<CrossPromotionData.Game?>($"game is null for localId[{_localId}]", null);
}
