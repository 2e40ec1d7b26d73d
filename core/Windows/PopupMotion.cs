/*
 * Scales a popup's body up from nothing or down to nothing in half a second. Both directions first
 * stop the tweens on that body, so an opening and a closing never compete for its scale.
 */
namespace ZimoCore;

/// <summary>How popup bodies come and go.</summary>
internal static class PopupMotion
{
    private const float Duration = 0.5f;

    public static Tween Open(SceneObject body, Vector2 scale)
    {
        Tween.StopAllOn(body);
        body.Scale = Vector2.Zero;
        return Tween.ScaleTo(body, scale, Duration, Ease.OutBack);
    }

    public static Tween Close(SceneObject body)
    {
        Tween.StopAllOn(body);
        return Tween.ScaleTo(body, Vector2.Zero, Duration, Ease.InBack);
    }
}
