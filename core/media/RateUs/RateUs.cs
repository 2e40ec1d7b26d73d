using System.Globalization;
using ZimoCore.RateUsAnalytics;

namespace ZimoCore;

/// <summary>Asks a parent to pick a face. A glad one leads on to the store's review; after a sad one we never ask again.</summary>
public sealed partial class RateUs : Window
{
    private const string TemplatePrefix = "RateUs/RateUs_", Portrait = "Portrait", Landscape = "Landscape";
    private const int BestPoorRating = 2;

    private WindowWithCat _windowWithCat = null!;
    private bool _isClosing;

    public static event Action? HideRateUsForeverHandler;

    /// <summary>Raised once, with false, however the window is closed.</summary>
    public event Action<bool>? OnButtonClick;

    public static Window? OpenWindow() => WindowManager.instance.OpenWindow(TemplatePrefix + (Utils.GetScreenType().IsPortrait() ? Portrait : Landscape));

    public void OnEmojiClick(int number)
    {
        if (_windowWithCat.IsTweenInProgress)
        {
            return;
        }

        RateUsEventDataFactory.Create(RateUsEventType.EmojiClick, number.ToString(CultureInfo.InvariantCulture));
        if (number > BestPoorRating)
        {
            // The review outlives this window.
            WindowManager.instance.StartRoutine(Utils.RateAppDirect());
        }
        else
        {
            Preferences.SetInt(Utils.HideRateUsKey, 1);
            HideRateUsForeverHandler?.Invoke();
        }

        CloseWindow();
    }

    public void OnCloseButtonClick()
    {
        if (!_windowWithCat.IsTweenInProgress)
        {
            RateUsEventDataFactory.Create(RateUsEventType.CloseClick, null);
            CloseWindow();
        }
    }

    public override void CloseWindow()
    {
        // The back key still reaches a window that is shrinking away.
        if (_isClosing)
        {
            return;
        }

        _isClosing = true;
        base.CloseWindow();
        _windowWithCat.PlayCloseAnimation(CloseWindowEnd);
        OnButtonClick?.Invoke(false);
    }

    protected override void OnCreate() => _windowWithCat.Init();

    protected override void OnStart() => _windowWithCat.PlayOpenAnimation();
}
