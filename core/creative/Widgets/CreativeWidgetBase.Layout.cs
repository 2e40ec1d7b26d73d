namespace ZimoCore.Creative;

public abstract partial class CreativeWidgetBase
{
    /// <summary>A picture of 360 pixels fills a slot, and is sharp on the largest screen.</summary>
    private const float PictureScale = 0.64f;

    private const float SpinnerScale = 0.5f;

    internal static IEnumerable<Template> Templates =>
    [
        TemplateOf<CreativeWidgetCrossPromotion>(CreativeType.CrossPromotion),
        TemplateOf<CreativeWidgetBundleCrossPromotion>(CreativeType.BundleCrossPromotion),
        TemplateOf<CreativeWidgetRateUs>(CreativeType.RateUs),
        TemplateOf<CreativeWidgetGeneric>(CreativeType.LibraryScene),
        TemplateOf<CreativeWidgetGeneric>(CreativeType.CustomUrl),
    ];

    /// <summary>What a kind lays over its picture, in the picture's pixels.</summary>
    private protected virtual IEnumerable<SceneObject> Trimmings => [];

    private static Template TemplateOf<T>(CreativeType type)
        where T : CreativeWidgetBase, new() => new(CreativeUtils.WidgetPath(type), () => new T().Layout());

    private SceneObject Layout()
    {
        _frame.Owner.Scale = new Vector2(PictureScale);
        _frame.Owner.Children.Add(Trimmings);
        var group = new CanvasGroup();
        var face = new SceneObject("Face", group) { Children = { _frame.Owner } };
        SceneObject spinner = new Image(PopupLook.Art + "spinner").At("LoadingCircle");
        spinner.Scale = new Vector2(SpinnerScale);
        return new SceneObject(GetType().Name, new Button { Face = face }, new CreativeView(group, spinner), this) { Children = { face, spinner } };
    }
}
