namespace ZimoCore.Creative;

/// <summary>A window that answers for a creative, so that its end lets the next popup open.</summary>
public interface ICreativePopup
{
    CreativeModel? MyCreativeModel { get; }
}

/// <summary>How the creatives' popups and pages come and go.</summary>
public abstract class CreativeWindowBase : Window
{
    private const float ScaleInTime = 0.1f, ScaleOutTime = 0.2f;

    /// <summary>The body, without the backdrop.</summary>
    protected SceneObject _window = null!;

    private bool _isClosing;

    public override void CloseWindow()
    {
        if (_isClosing)
        {
            return;
        }

        _isClosing = true;
        base.CloseWindow();

        // A second tap on a window that is leaving must not run its action again.
        _window.Add(new CanvasGroup { TakesPointer = false });
        Tween.StopAllOn(_window);
        Tween.ScaleTo(_window, new Vector2(_window.Scale.X / 2), ScaleOutTime, Ease.InBack).Then(CloseWindowEnd);
    }

    protected void ScaleIn()
    {
        if (!_isClosing)
        {
            Vector2 full = _window.Scale;
            _window.Scale = new Vector2(full.X / 2);
            Tween.ScaleTo(_window, full, ScaleInTime, Ease.OutBack);
        }
    }
}
