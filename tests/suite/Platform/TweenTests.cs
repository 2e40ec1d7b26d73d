/*
 * Checks the easing curves at single points, and then the life of tweens on a box: delay,
 * replacement, stopping, failure and return. App.Wait moves time on, and the callbacks given to
 * Then write to Notes, so the notes tell which tweens arrived and in what order.
 */
namespace Zimo.Tests;

public sealed class TweenTests : EmptyCanvas
{
    /// <summary>
    /// The values follow from the curves' formulas: InQuad is 0.5² = 0.25, OutCubic is 1 - 0.5³ =
    /// 0.875, and InOutQuart in its first half is 8 * 0.25⁴ = 0.03125. InBack goes below 0 and
    /// OutElastic above 1, so results must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.5, 0.25)]
    [InlineData(Ease.OutCubic, 0.5, 0.875)]
    [InlineData(Ease.InOutQuart, 0.25, 0.03125)]
    [InlineData(Ease.InOutSine, 0.75, 0.85355)]
    [InlineData(Ease.OutExpo, 0.5, 0.96875)]
    [InlineData(Ease.InCirc, 0.6, 0.2)]
    [InlineData(Ease.InBack, 0.5, -0.0877)]
    [InlineData(Ease.OutElastic, 0.15, 1.35355)]
    [InlineData(Ease.OutBounce, 0.5, 0.765625)]
    public void Curves_have_their_shapes(Ease ease, float time, float expected) => Assert.Equal(expected, ease.At(time), 0.0001f);

    [Fact]
    public void A_tween_waits_for_its_delay_rests_while_inactive_and_arrives_once()
    {
        SceneObject box = Put();
        Tween.MoveBy(box, new(100, 0), 1, Ease.Linear).After(0.5f).Then(() => Notes.Add("arrived"));
        App.Wait(1);
        box.Active = false;
        App.Wait(5);
        // Half of the first second went on the delay, so the box is halfway, at 550. The five
        // inactive seconds must add nothing.
        Near.Equal(new(550, 500), box.Position);
        box.Active = true;
        App.Wait(2);
        Near.Equal(new(600, 500), box.Position);
        AssertNotes("arrived");
    }

    [Fact]
    public void A_new_tween_replaces_the_one_on_its_property_and_starts_from_the_value_it_was_given()
    {
        SceneObject box = Put();
        Tween.ScaleTo(box, new(5), 1).Then(() => Notes.Add("replaced"));
        Tween.RotateTo(box, 350, 1, Ease.Linear).Then(() => Notes.Add("turned"));
        App.Wait(0.25);
        // The new tween must start from this zero and not from the size the old one had reached,
        // so a quarter of a second later the scale is 0.25.
        box.Scale = Vector2.Zero;
        Tween.ScaleTo(box, Vector2.One, 1, Ease.Linear);
        App.Wait(0.25);
        Near.Equal(new(0.25f), box.Scale);
        // The turn to 350 takes the short way, 10 degrees backwards, and halfway is -5, read as
        // 355. It is on another property, so the new scale tween leaves it alone.
        Assert.Equal(355, box.Angle, 0.01f);
        App.Wait(1);
        AssertNotes("turned");
    }

    [Fact]
    public void A_delayed_tween_lets_the_one_before_it_arrive()
    {
        SceneObject box = Put();
        Tween.ScaleTo(box, new(2), 0.5f).Then(() => Notes.Add("grown"));
        // Created at once on the same property, but it must not replace the first before its delay
        // has passed, which is just when the first arrives.
        Tween.ScaleTo(box, new(1), 0.5f).After(0.5f).Then(() => Notes.Add("shrunk"));
        App.Wait(1);
        AssertNotes("grown shrunk");
    }

    [Fact]
    public void Stopped_destroyed_and_failing_tweens_never_arrive()
    {
        SceneObject stopped = Put(), destroyed = Put();
        // The three tweens end inside their own callbacks: by stopping, by destroying their target
        // and by throwing. None may go on to call Then.
        Tween.Value(stopped, 0, 1, _ => Tween.StopAllOn(stopped), 0).Then(() => Notes.Add("stopped"));
        Tween.Value(destroyed, 0, 1, _ => destroyed.Destroy()).Then(() => Notes.Add("destroyed"));
        Tween.Value(Root, 0, 1, _ => throw new InvalidOperationException("broken")).Then(() => Notes.Add("failed"));
        App.Wait(2);
        // The exception is reported as an error while the app keeps running, and the test has to
        // claim it.
        App.ExpectError("broken");
        AssertNotes("");
    }

    [Fact]
    public void A_ping_pong_and_a_punch_return_to_where_they_began()
    {
        SceneObject box = Put();
        Tween.ScaleTo(box, new(2), 0.5f).PingPong().Then(() => Notes.Add($"{box.Scale.X}"));
        Tween.PunchRotation(box, 30);
        App.Wait(2);
        // Then runs at each turning point, every half second, so two seconds give four notes.
        AssertNotes("2 1 2 1");
        // Compared without a tolerance, so the punch has to restore the angle exactly.
        Assert.Equal(0, box.Angle);
    }
}
