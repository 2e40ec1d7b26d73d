namespace ZimoCore.Creative;

/// <summary>A place for one widget. Each corner has a main slot and a second one.</summary>
public sealed partial class CreativeWidgetArea(CreativeWidgetArea.Type type, int order) : Component
{
    public const int MainSlot = 1, SecondSlot = 2;

    private const float LandscapeGap = 34;
    private const float RefillDelay = 0.1f;

    private readonly Type _type = type;
    private readonly int _order = order;
    private readonly (Type, int) _myKey = (type, order);
    private CreativeWidgetBase? _widget;

    public enum Type
    {
        BottomLeft = 0,
        TopLeft = 1,
        TopRight = 2,
        BottomRight = 3,
    }

    /// <summary>The live areas. Of two with one key, the later counts.</summary>
    public static Dictionary<(Type Type, int Order), CreativeWidgetArea> Areas { get; } = [];

    /// <summary>One that goes at the end of this frame has given up its place already.</summary>
    public bool HasWidget() => _widget is { Owner.IsDoomed: false };

    public void CreateWidget(CreativeModel creativeModel)
    {
        if (HasWidget())
        {
            Utils.SystemLogError($"There is already a widget in this area! key[{_myKey}]");
        }
        else if (Utils.LoadFromResources<Template>(CreativeUtils.WidgetPath(creativeModel.creativeType)) is { } template)
        {
            _widget = template.Instantiate(Owner, template.Name).Get<CreativeWidgetBase>();
            _widget.Init(creativeModel);
        }
    }

    public void SetExistingWidget(CreativeWidgetBase widget)
    {
        _widget = widget;
        widget.Owner.SetParent(Owner);
        (widget.Owner.LocalPosition, widget.Owner.Scale) = (Vector2.Zero, Vector2.One);
        widget.SetArea(_type, _order);
    }

    public void OnWidgetDestroy(CreativeWidgetBase widget)
    {
        _widget = _widget == widget ? null : _widget;
        if (IsRunning)
        {
            Utils.SetTimer(this, RefillDelay, CreativeManager.Instance.FixWidgetsAreasIfNeeded);
        }
    }

    /// <summary>Gives up its widget, if it has one, for another area to take.</summary>
    internal CreativeWidgetBase? ReleaseWidget()
    {
        CreativeWidgetBase? widget = HasWidget() ? _widget : null;
        _widget = null;
        return widget;
    }

    protected override void OnCreate()
    {
        Areas[_myKey] = this;
        if (_order == SecondSlot && _type is Type.TopLeft or Type.TopRight && Utils.IsLandscape())
        {
            // From beside the main slot to under it.
            Vector2 place = Owner.AnchoredPosition;
            Owner.AnchoredPosition = new Vector2(Math.Abs(place.Y) * Sign(place.X), (Math.Abs(place.X) + LandscapeGap) * Sign(place.Y));
        }

        static int Sign(float value) => value >= 0 ? 1 : -1;
    }

    protected override void OnDestroy()
    {
        if (!AppLifecycleListener.IsApplicationQuitting && Areas.GetValueOrDefault(_myKey) == this)
        {
            Areas.Remove(_myKey);
        }
    }
}
