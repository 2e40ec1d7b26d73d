/*
 * Plays the photo scene's intro and reports its end through a callback. The white cover flashes
 * while the photo is held in close-up; once the photo has moved to its place, the headline and
 * buttons pop up at fixed intervals. Session-end cards are held back until the photo has settled.
 * Resting scales and places are read from the objects when the intro starts, so layout and fitting
 * must be done by then.
 */
using ZimoCore.EndSession;

namespace NewSnapshot;

public abstract class SnapshotAnimatorBase : Component
{
    /// <summary>
    /// The base has nothing to play and finishes at once. An override must also call onFinish,
    /// because SnapshotManager keeps input off until then.
    /// </summary>
    public virtual void Animate(Action onFinish) => onFinish();
}

/// <summary>The intro: a flash, the photo settles into its place, and the buttons pop up one after another.</summary>
public sealed class SnapshotAnimator(
    IReadOnlyList<SceneObject> playNextButtons,
    SceneObject screenshot,
    SceneObject? rateUsWidget,
    SceneObject saveButton,
    SceneObject homeButton,
    SceneObject headline,
    SceneObject whiteCover) : SnapshotAnimatorBase
{
    private const float FlashTime = 0.1f, FlashFadeTime = 0.5f;
    private const float CloseUpScale = 1.2f, CloseUpTime = 0.5f, SettleTime = 0.5f;
    private const float PopTime = 1, PopInterval = 0.3f;

    private readonly IReadOnlyList<SceneObject> _playnextButtons = playNextButtons;
    private readonly SceneObject _screenshot = screenshot;
    private readonly SceneObject? _rateusWidget = rateUsWidget;
    private readonly SceneObject _screenshotButton = saveButton;
    private readonly SceneObject _homeButton = homeButton;
    private readonly SceneObject _playNextHeadline = headline;
    private readonly SceneObject _whiteCover = whiteCover;

    public override void Animate(Action onFinish)
    {
        EndSessionCardsController.AllowVisible = false;
        // A widget that SnapshotManager has switched off is left out here, because Pop would
        // switch it on again.
        SceneObject[] rateUs = _rateusWidget is { Active: true } ? [_rateusWidget] : [];
        SceneObject[] popping = [_playNextHeadline, .. _playnextButtons, .. rateUs, _screenshotButton, _homeButton];
        Array.ForEach(popping, thing => thing.Active = false);
        StartRoutine(Flash());
        SettlePhoto().Then(() =>
        {
            EndSessionCardsController.AllowVisible = true;
            foreach ((int slot, SceneObject thing) in popping.Index())
            {
                Pop(thing, slot * PopInterval);
            }

            // Counts from the settled photo. Three play-next buttons without the rate-us widget
            // make six things: the last starts at 1.5 seconds and onFinish comes at 1.8, while
            // that last pop is still easing out.
            Utils.SetTimer(this, popping.Length * PopInterval, onFinish);
        });
    }

    private static void Pop(SceneObject thing, float delay)
    {
        // The target scale is read before the next statement sets it to zero. Activating the thing
        // last keeps it from showing at full size.
        Tween.ScaleTo(thing, thing.Scale, PopTime, Ease.OutExpo).After(delay);
        thing.Scale = Vector2.Zero;
        thing.Active = true;
    }

    private IEnumerator<Wait> Flash()
    {
        Image cover = _whiteCover.Get<Image>();
        cover.Color = Color.White;
        _whiteCover.Active = true;
        Tween.ColorTo(cover, Color.White.Faded(0), FlashFadeTime, Ease.Linear);
        yield return Wait.Seconds(FlashTime);
        yield return Wait.NextFrame;
        _whiteCover.Active = false;
    }

    /// <summary>
    /// Starts the photo at the centre, 1.2 times its resting scale, holds it for 0.5 seconds and
    /// takes another 0.5 to settle. Both tweens share that timing, so waiting for the returned one
    /// covers the other. The fitter may have shrunk the photo, which is why it has to run earlier.
    /// </summary>
    private Tween SettlePhoto()
    {
        (Vector2 scale, Vector2 place) = (_screenshot.Scale, _screenshot.LocalPosition);
        (_screenshot.Scale, _screenshot.LocalPosition) = (scale * CloseUpScale, Vector2.Zero);
        Tween.ScaleTo(_screenshot, scale, SettleTime, Ease.InOutSine).After(CloseUpTime);
        return Tween.MoveLocalTo(_screenshot, place, SettleTime, Ease.InOutSine).After(CloseUpTime);
    }
}
