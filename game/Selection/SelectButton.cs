/// <summary>A character's card. A tap brings it to the middle; a tap on the middle one chooses it.</summary>
public sealed class SelectButton(int characterIndex) : ButtonBase
{
    /// <summary>
    /// Cards are built with this order, which matches _isCloseEnough starting as false; the order
    /// is then changed only when that flag flips.
    /// </summary>
    public const int BehindOrder = 1;

    private const int InFrontOrder = 3;
    private const float CloseEnough = 0.09f;

    private readonly int _characterIndex = characterIndex;
    private Image _spriteRenderer = null!;
    private SelectManager _manager = null!;
    private bool _isCloseEnough;
    private FocusScroller _theScrollFocusController = null!;
    private FocusPoint _dynamicScrollPoint = null!;

    public int CharacterIndex => _characterIndex;

    /// <summary>
    /// SelectManager hands itself over in its OnCreate. It has to happen before a tap on the
    /// focused card, which calls the manager.
    /// </summary>
    public void SetManager(SelectManager manager) => _manager = manager;

    public void FocusOnMe() => _theScrollFocusController.FocusOn(_dynamicScrollPoint);

    public override void OnClick()
    {
        if (ScreenLoader.instance.IsLoadingScreen)
        {
            return;
        }

        if (_theScrollFocusController.CurrentFocusPoint != _dynamicScrollPoint)
        {
            FocusOnMe();
        }
        else
        {
            _manager.SeletCharacter(CharacterIndex);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Relies on how SelectManager builds a card: the picture is the first child, the focus
        // point is on the card itself, and the scroller is somewhere above.
        _spriteRenderer = Owner.Children[0].Get<Image>();
        _dynamicScrollPoint = Owner.Get<FocusPoint>();
        _dynamicScrollPoint.DistanceChanged += OnFocusDistanceChanged;
        _theScrollFocusController = Owner.FindAbove<FocusScroller>()!;
        // Replaces the portrait sizes and the row spacing that the layout gave. Every card sets
        // the same spacing on the shared row, and as it is assigned, not added, the repeats change
        // nothing.
        if (Utils.GetScreenType() == ScreenType.PortraitTablet)
        {
            (_dynamicScrollPoint.MinEffectValue, _dynamicScrollPoint.MaxEffectValue) = (0.675f, 0.9f);
            Owner.Parent!.Get<HorizontalGroup>().Spacing = -300;
        }
    }

    private void OnFocusDistanceChanged(float value)
    {
        // Acts only when the distance crosses the limit. Going from 0.12 to 0.05 brings the
        // picture to the front, and going on to 0.03 does nothing more.
        if (_isCloseEnough != value < CloseEnough)
        {
            _isCloseEnough = !_isCloseEnough;
            _spriteRenderer.SortingOrder = _isCloseEnough ? InFrontOrder : BehindOrder;
        }
    }
}
