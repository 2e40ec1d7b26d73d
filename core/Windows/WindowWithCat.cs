namespace ZimoCore;

/// <summary>A popup body with the mascot beside it. Windows built on it ignore their buttons while it scales in or out.</summary>
public sealed class WindowWithCat(SceneObject window, BottomCat bottomCat, bool fitToScreen = true) : Component
{
    private readonly SceneObject _window = window;
    private readonly BottomCat _bottomCat = bottomCat;
    private readonly bool _fitToScreen = fitToScreen;
    private Vector2 _startScale = Vector2.One;

    public bool IsTweenInProgress { get; private set; }

    /// <summary>A dimmed screen with a body of up to 940 by 760 and the mascot.</summary>
    public static SceneObject Layout(SceneObject body, BottomCat.Type mood)
    {
        SceneObject cat = BottomCat.Layout(mood);
        SceneObject root = PopupLook.Backdrop(nameof(WindowWithCat)).With(new WindowWithCat(body, cat.Get<BottomCat>()));
        root.Children.Add([body, cat]);
        return root;
    }

    public void Init()
    {
        if (_fitToScreen)
        {
            FitToScreen();
        }

        _startScale = _window.Scale;
    }

    public void FitToScreen()
    {
        Placement? placement = Utils.GetScreenType() switch
        {
            ScreenType.PortraitTablet => new(0.805f, new(0, 262)),
            ScreenType.Tall => new(0.97f, new(0, 403)),
            ScreenType.VeryTall => new(1, new(0, 307)),
            ScreenType.LandscapeTablet => new(0.7650936f, new(0, 131)),
            _ => null,
        };
        placement?.ApplyTo(_window);
    }

    public void PlayOpenAnimation()
    {
        IsTweenInProgress = true;
        PopupMotion.Open(_window, _startScale).Then(() => IsTweenInProgress = false);
        _bottomCat.Show();
    }

    public void PlayCloseAnimation(Action? onFinish)
    {
        IsTweenInProgress = true;
        PopupMotion.Close(_window).Then(() =>
        {
            onFinish?.Invoke();
            IsTweenInProgress = false;
        });
        _bottomCat.Hide();
    }
}
