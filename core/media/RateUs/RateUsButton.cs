/*
 * Animates the heart button in an endless cycle that OnStart begins: the shine crosses, then the
 * heart swells and shrinks back. Clicks, tinting and removal come from the base class.
 */
namespace ZimoCore;

/// <summary>The heart on the home screen, which glints and beats in turn.</summary>
public sealed partial class RateUsButton : RateUsControl
{
    private const float FirstShineDelay = 1, ShineTime = 2;
    private const float BeatScale = 1.2f, HalfBeatTime = 0.5f;

    private static readonly Vector2 ShineStart = new(-130, 20), ShineEnd = new(130, 20);

    private SceneObject _shine = null!;
    private Image _heart = null!;

    protected override IEnumerable<Graphic> TintedGraphics => [_heart];

    protected override void OnStart() => StartRoutine(Animate());

    /// <summary>
    /// The tweens run on their own, so each wait must match the length of its tween. After the
    /// first second, a round takes 2 + 2 * 0.5 = 3 seconds.
    /// </summary>
    private IEnumerator<Wait> Animate()
    {
        yield return Wait.Seconds(FirstShineDelay);
        while (true)
        {
            // Puts the shine back at the left, so that it crosses the same way each round.
            _shine.LocalPosition = ShineStart;
            Tween.MoveLocalTo(_shine, ShineEnd, ShineTime);
            yield return Wait.Seconds(ShineTime);

            Tween.ScaleTo(_heart.Owner, new Vector2(BeatScale), HalfBeatTime, Ease.Linear)
                .Then(() => Tween.ScaleTo(_heart.Owner, Vector2.One, HalfBeatTime, Ease.Linear));
            yield return Wait.Seconds(2 * HalfBeatTime);
        }
    }
}
