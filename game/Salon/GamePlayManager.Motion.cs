// How the character moves when left alone.
public sealed partial class GamePlayManager
{
    private const float TiltTime = 0.4f, BreathTime = 1.3f, BreathRest = 0.45f, BreathRise = 4;

    private bool needToDelayMove = true, needToDelayScale = true;

    /// <summary>The strand swings along with the entrance and settles at its angle.</summary>
    private static void SwayInto(SceneObject strand, float angle)
    {
        // Giving the strand its shape set it wiggling.
        Tween.StopAllOn(strand);
        strand.Angle = angle + 10;
        Tween.RotateTo(strand, angle - 5, TiltTime, Ease.Linear);
        Tween.RotateTo(strand, angle + 3, TiltTime, Ease.Linear).After(TiltTime);
        Tween.RotateTo(strand, angle, TiltTime / 2, Ease.Linear).After(2 * TiltTime);
    }

    /// <summary>Rests after breathing out, but not after breathing in.</summary>
    private static void SetTweenDelay(Tween breath, ref bool needToDelay)
    {
        breath.Delay = needToDelay ? 0 : BreathRest;
        needToDelay = !needToDelay;
    }

    private void MakeEntrance()
    {
        Vector2 restingPlace = character.LocalPosition;
        character.LocalPosition += new Vector2(screen.Rect.Width * 0.25f, 80);
        character.LocalAngle = -2;
        Tween.MoveLocalXTo(character, 0, 0.8f, Ease.InOutSine).Then(() => Tween.MoveLocalTo(character, restingPlace, 0.528f, Ease.OutSine).After(0.2f));

        Utils.SetTimer(this, 0.22f, () => face.SetTrigger(Face.RelaxingTrigger));
        Tween.RotateTo(character, 2, TiltTime, Ease.InOutSine);
        Tween.RotateTo(character, -1, TiltTime, Ease.InOutSine).After(TiltTime);
        Tween.RotateTo(character, 0, TiltTime, Ease.InOutSine).After(2 * TiltTime);
        Utils.SetTimer(this, 3 * TiltTime, () => StartBreathing(restingPlace));
    }

    private void StartBreathing(Vector2 restingPlace)
    {
        Tween.ScaleTo(body, body.Scale * new Vector2(1, 1.01f), BreathTime, Ease.InOutSine).After(BreathRest).PingPong()
            .OnStart(breath => SetTweenDelay(breath, ref needToDelayScale));

        // In the room's own coordinates, so that the character leaves with the room when it slides away.
        Vector2 raised = restingPlace + new Vector2(0, BreathRise) / screen.WorldScale;
        Tween.MoveLocalTo(character, raised, BreathTime, Ease.InOutSine).After(BreathRest).PingPong()
            .OnStart(breath => SetTweenDelay(breath, ref needToDelayMove));
    }
}
