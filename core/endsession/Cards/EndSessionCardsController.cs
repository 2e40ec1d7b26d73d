/*
 * Runs the carousel from the service's reply to the automatic steps. InitWithSimpleData sends the
 * request, and OnReply passes the cards to Init or falls back to InitDefault. Both set _isInited,
 * for which the routine begun in OnStart waits before it slides the carousel in and, once there
 * are several boxes, starts AutoScroll. The headline and the interval come from
 * EndSessionDataManager, so its data must be set before Init is called.
 */
using ZimoCore.EndSession.Serializable;
using ZimoCore.ZimoCloud;

namespace ZimoCore.EndSession;

/// <summary>The carousel of our other games. Once it has cards it slides in from below, and then steps on by itself.</summary>
public sealed partial class EndSessionCardsController : Component
{
    private const string Operation = "getSnapshot";
    private const string DefaultHeadline = "Explore Zimo";
    private const float SlideDelay = 0.5f, SlideTime = 1.2f, AutoScrollDelay = 0.2f;
    private const float SecondMoveDelay = 0.3f;
    private const int MostCardsForOneMove = 4;
    private const int PhoneFontSize = 60;
    private const float MillisecondsPerSecond = 1000;

    private readonly Vector2 _animateInOffset = new(0, -700);

    /// <summary>Its boxes are the cards in reverse order, so the next card is the box before.</summary>
    private Carousel _listPositionCtrl = null!;

    private EndSessionCardsDots _dots = null!;
    private Template _cardTemplate = null!;
    private Text _headline = null!;
    private bool _isInited;
    private bool _isInitedDefault;

    /// <summary>While it is false the carousel does not begin to slide in.</summary>
    public static bool AllowVisible { get; set; } = true;

    private static bool IsCardHeld => Input.PointerHeld && EventSystem.Selected?.Find<EndSessionCard>() is not null;

    private List<CarouselBox> Boxes => _listPositionCtrl.Boxes;

    /// <summary>Replaces whatever cards there are.</summary>
    public void Init(List<CardsModel> cardsModels)
    {
        ClearCards();
        cardsModels.ForEach(CreateCards);
        // Collected after ClearCards has moved the old cards to another parent, so only new ones
        // are found.
        _listPositionCtrl.Boxes = Utils.GetComponentsInImmediateChildren<CarouselBox>(_listPositionCtrl.Owner);
        _listPositionCtrl.Enabled = Boxes.Count > 1;
        if (_listPositionCtrl.Enabled)
        {
            // Must come before the move: the first card is at the last index only once the list is
            // reversed. Cards A to E become E to A, with A at index 4.
            Boxes.Reverse();
            _listPositionCtrl.Initialize();
            MoveToFirstCard();
            if (Boxes.Count > MostCardsForOneMove)
            {
                // From five cards up, the same move is made again 0.3 seconds later.
                Utils.SetTimer(this, SecondMoveDelay, MoveToFirstCard);
            }

            _dots.Init(Boxes.Count);
            _dots.SetSelected(0);
            _dots.Show();
        }
        else
        {
            _dots.Hide();
        }

        SetHeadlineText();
        (_isInited, _isInitedDefault) = (true, false);
    }

    /// <summary>Shows one card, which leads to the catalogue.</summary>
    public void InitDefault()
    {
        // Init clears this flag, so a default card can replace a list of games, but a second call
        // in a row does nothing.
        if (_isInitedDefault)
        {
            return;
        }

        ClearCards();
        CreateCard().InitDefault();
        _listPositionCtrl.Enabled = false;
        _dots.Hide();
        _headline.Value = DefaultHeadline;
        _isInited = _isInitedDefault = true;
    }

    /// <summary>Asks the service which games to show. Any failure ends in the default card.</summary>
    public void InitWithSimpleData() => ZimoCloudManager.Instance.SendOperation(Operation, [], OnReply, shouldLog: true);

    protected override void OnCreate()
    {
        // Starts 700 units below its place. WaitForInit subtracts the same offset, so the two must
        // change together.
        Owner.LocalPosition += _animateInOffset;
        _listPositionCtrl.Stopped += OnStop;
    }

    protected override void OnStart() => StartRoutine(WaitForInit());

    private static int? TabletFontSize(string? languageCode) => languageCode switch
    {
        "se" or "ru" or "pt" or "dk" or "nl" or "tr" or "jp" or "no" => 80,
        "es" or "it" or "de" => 75,
        "fr" => 70,
        _ => null,
    };

    private void OnReply(string text)
    {
        var reply = new EndSessionResponse(text);
        reply.Log();

        // The child may have left before the reply came: its envelope has still been acted on, but there are no cards to fill.
        if (IsDestroyed)
        {
            return;
        }

        // The call that makes the models also sets the texts and the interval that SetHeadlineText
        // and AutoScroll read, so it has to run before Init.
        if (reply.IsResultOk()
            && EndSessionCardsLibraryAlternative.Init(reply.gameIds, reply.cardsInterval, reply.bottomTitleText, reply.topTitleText, reply.cardsAmount) is { } models)
        {
            Init(models);
        }
        else
        {
            InitDefault();
        }
    }

    /// <summary>
    /// Turns a box index back into a card index. Of five boxes, index 4 gives dot 0 and index 0
    /// gives dot 4. A box that is not in the list gives 5, which marks no dot.
    /// </summary>
    private void OnStop(CarouselBox box) => _dots.SetSelected(Boxes.Count - 1 - Boxes.IndexOf(box));

    private void MoveToFirstCard() => _listPositionCtrl.MoveTo(Boxes.Count - 1);

    private IEnumerator<Wait> WaitForInit()
    {
        yield return Wait.Until(() => _isInited);
        yield return Wait.Seconds(SlideDelay);
        // Checked only here: setting AllowVisible to false once the slide has begun does not stop
        // it.
        yield return Wait.Until(() => AllowVisible);
        Tween.MoveLocalTo(Owner, Owner.LocalPosition - _animateInOffset, SlideTime, Ease.OutExpo);
        yield return Wait.NextFrame;
        // The slide is not waited for. This delay runs from about its start, so stepping can be
        // set up while the carousel still moves.
        yield return Wait.Seconds(AutoScrollDelay);

        // A lone card may yet be replaced by several.
        yield return Wait.Until(() => Boxes.Count > 1);
        StartRoutine(AutoScroll());
    }

    private IEnumerator<Wait> AutoScroll()
    {
        // Leaving here ends automatic stepping for good, as the routine is started only once. The
        // cards themselves stay.
        if (EndSessionDataManager.Instance.LastResponseData is not { } data)
        {
            Utils.SystemLogError("LastResponseData is null!");
            yield break;
        }

        // Read once, so a later change of the interval has no effect on a running routine. A value
        // of 3500 gives 3.5 seconds.
        float interval = data.snapshotCardsInterval / MillisecondsPerSecond;
        if (interval <= 0)
        {
            Utils.SystemLogError("interval <= 0f");
            yield break;
        }

        while (true)
        {
            // Holding a card sets the timer back to zero, so a full interval passes after it is
            // let go.
            for (float timer = 0; timer < interval; timer = IsCardHeld ? 0 : timer + Time.Delta)
            {
                yield return Wait.NextFrame;
            }

            if (_listPositionCtrl.CenteredBox is { } centered)
            {
                // Adding Count - 1 steps one box back without going below zero. With five boxes,
                // index 4 leads to 3, the second card, and index 0 leads to 4, the first card
                // again.
                _listPositionCtrl.MoveTo((Boxes.IndexOf(centered) + Boxes.Count - 1) % Boxes.Count);
            }
        }
    }

    private void ClearCards()
    {
        // They are destroyed only at the frame's end, and must not count as boxes until then.
        foreach (SceneObject card in _listPositionCtrl.Owner.Children.ToList())
        {
            card.Active = false;
            card.SetParent(Owner);
            card.Destroy();
        }

        _listPositionCtrl.Boxes = [];
    }

    private EndSessionCard CreateCard() => _cardTemplate.Instantiate(_listPositionCtrl.Owner).Get<EndSessionCard>();

    private void CreateCards(CardsModel model)
    {
        // Counts only the cards made, from 1 in each model: games A, null and C give positions 1
        // and 2.
        int position = 0;
        foreach ((int i, CrossPromotionData.Game? game) in (model.AsCrossPromotion()?.GetGamesToShow() ?? []).Index())
        {
            if (game is null)
            {
                Utils.SystemLogError($"gamesToShow[i] is null for i[{i}]");
            }
            else
            {
                CreateCard().Init(model, game.localId, ++position);
            }
        }
    }

    private void SetHeadlineText()
    {
        EndSessionDataManager data = EndSessionDataManager.Instance;
        // A language without a size of its own keeps the label's present size on tablets, which is
        // 70 as built. Phones get 60 for every language.
        _headline.FontSize = Utils.GetScreenType().IsTablet() ? TabletFontSize(data.CurrentBaseData.languageCode) ?? _headline.FontSize : PhoneFontSize;
        LocalizationManager.instance.ChangeFont(_headline, LocalizationManager.instance.currentLanguage.fontType);
        RTLUtils.SetRTLText(data.CurrentBaseData.GetLocalizationText(data.LastResponseData?.snapshotBottomSectionTitleKey, fallBackText: null), rtlData: null, _headline);
    }
}
