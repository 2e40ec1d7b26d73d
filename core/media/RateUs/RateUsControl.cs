using ZimoCore.RateUsAnalytics;

namespace ZimoCore;

/// <summary>A way in to rating the game. It darkens under the finger, and goes for good once a parent has given a poor rating.</summary>
public abstract class RateUsControl : Control, IClickTarget
{
    private const float FadeDuration = 0.1f;

    private static readonly Color NormalColor = Color.White, PressedColor = Color.FromHex(0xe0d0e0);

    protected abstract IEnumerable<Graphic> TintedGraphics { get; }

    public void OnPointerClick(PointerEvent pointer)
    {
        RateUsEventDataFactory.Create(RateUsEventType.WidgetClick, null);
        Utils.RateApp(withParentalGate: true);
    }

    protected override void OnCreate() => RateUs.HideRateUsForeverHandler += Leave;

    protected override void OnDestroy() => RateUs.HideRateUsForeverHandler -= Leave;

    protected override void OnPressedChanged(bool isPressed)
    {
        foreach (Graphic graphic in TintedGraphics)
        {
            Tween.ColorTo(graphic, isPressed ? PressedColor : NormalColor, FadeDuration, Ease.Linear);
        }
    }

    private void Leave() => Owner.Destroy();
}
