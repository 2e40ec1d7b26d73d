namespace ZimoCore;

/// <summary>A canvas of corner buttons over a game scene, made from packaged templates.</summary>
public abstract class SceneButtonsCanvasBase : Component
{
    public const string TemplatesFolder = "ZimoCore/Buttons/";

    /// <summary>Keeps the buttons clear of a long phone's rounded ends.</summary>
    private const float LongScreenShift = 60;

    protected bool _isReady;
    private Canvas? _canvas;

    /// <summary>The one created last, while it lives.</summary>
    public static SceneButtonsCanvasBase? Current { get; private set; }

    /// <summary>Whether the present canvas has made its buttons.</summary>
    public static bool IsReady() => Current is { _isReady: true };

    public static void DestroyButtonIfExists(ref SceneObject? button)
    {
        button?.Destroy();
        button = null;
    }

    /// <summary>The template is laid out for portrait; in landscape its reference resolution is turned.</summary>
    public void FitCanvasScalerToScreen(bool changeMatchWidthOrHeightForIpad)
    {
        _canvas = Owner.Get<Canvas>();
        CanvasScaler scaler = Owner.Get<CanvasScaler>();
        ScreenType type = Utils.GetScreenType();
        bool blend = changeMatchWidthOrHeightForIpad && type.IsTablet();
        if (type.IsPortrait())
        {
            scaler.MatchWidthOrHeight = blend ? 0.745f : 0;
        }
        else
        {
            scaler.ReferenceResolution = new Vector2(scaler.ReferenceResolution.Y, scaler.ReferenceResolution.X);
            scaler.MatchWidthOrHeight = blend ? 0.5f : 1;
        }

        scaler.Restart();
    }

    public void FitButtonsToScreen(ScreenType screenType)
    {
        var shift = new Vector2(screenType == ScreenType.VeryWide ? LongScreenShift : 0, screenType == ScreenType.VeryTall ? LongScreenShift : 0);
        foreach (SceneObject button in Owner.Children)
        {
            button.AnchoredPosition += shift * new Vector2(Math.Sign(button.AnchoredPosition.X), Math.Sign(button.AnchoredPosition.Y));
        }
    }

    public SceneObject? CreateButton(string name) => Utils.LoadFromResources<Template>(TemplatesFolder + name)?.Instantiate(Owner);

    public void SetVisible(bool visible) => (_canvas ?? Owner.Get<Canvas>()).Enabled = visible;

    protected override void OnCreate() => Current = this;

    protected virtual void CreateDefaultButtons() { }

    protected override void OnDestroy() => Current = Current == this ? null : Current;
}
