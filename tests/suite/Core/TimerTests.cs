/*
 * Checks the timing helpers of Utils by letting the test app's clock run and comparing the notes
 * that their callbacks leave. The timing tests start waits on a host behaviour, advance time with
 * App.Wait and compare the notes, each written as a name and the milliseconds since the
 * constructor ran. The time zone test only sets the clock's offset.
 */
namespace Zimo.Tests;

public sealed class TimerTests : EmptyCanvas
{
    private readonly EmptyBehaviour _host = new();
    private readonly double _start;

    public TimerTests()
    {
        Put(_host);
        _start = Time.Now;
    }

    private double Elapsed => Time.Now - _start;

    [Fact]
    public void Each_wait_ends_at_its_own_moment()
    {
        Utils.SetTimer(_host, 0.05f, Note("timer"));
        Utils.ExecuteAfterEndOfFrame(_host, Note("drawn"));
        Utils.ExecuteNextFrame(_host, () => Utils.ExecuteNextFrame(_host, Note("next")));
        Utils.ExecuteOnCondition(_host, () => true, Note("now"));
        App.Wait(1);
        // Frames are a sixtieth of a second apart, so the first ends at 17, the nested call lands
        // on the second at 33, and 0.05 seconds are over at 50.
        AssertNotes("now@0 drawn@17 next@33 timer@50");
    }

    [Theory]
    [InlineData(2.2, 3, "done@2500")]
    [InlineData(2.7, 3, "gave-up@3000")]
    [InlineData(7.2, -1, "done@7500")]
    public void A_condition_is_polled_until_it_holds_or_the_time_is_up(double holdsFrom, float limit, string expected)
    {
        // Polls come every 0.5 seconds, so 2.2 is first met at 2.5. With 2.7 the next poll is at
        // 3, where the limit wins although the condition holds by then. A limit of -1 sets none.
        Utils.ExecuteOnCondition(_host, () => Elapsed >= holdsFrom, Note("done"), 0.5f, limit, Note("gave-up"));
        App.Wait(10);
        AssertNotes(expected);
    }

    [Fact]
    public void Too_short_an_interval_is_corrected()
    {
        Utils.ExecuteOnCondition(_host, () => Elapsed > 0, Note("done"), checkInterval: 0);
        App.ExpectError("checkInterval can't be below 0.1f!");
        App.Wait(1);
        AssertNotes("done@100");
    }

    [Fact]
    public void A_routine_ends_with_its_host_its_handle_or_its_own_failure_and_leaves_the_others_alone()
    {
        EmptyBehaviour destroyed = Put().Add(new EmptyBehaviour()), hidden = Put().Add(new EmptyBehaviour());
        Utils.SetTimer(_host, 1, () => throw new InvalidOperationException("broken"));
        Utils.SetTimer(_host, 1, Note("stopped")).Stop();
        Utils.SetTimer(destroyed, 1, Note("destroyed"));
        Utils.SetTimer(hidden, 1, Note("hidden"));
        Utils.SetTimer(_host, 1, Note("kept"));
        destroyed.Owner.Destroy(delay: 0.5f);
        hidden.Owner.Active = false;
        // Switching the host on again does not revive its routine.
        hidden.Owner.Active = true;
        App.Wait(2);
        App.ExpectError("broken");
        AssertNotes("kept@1000");
    }

    [Theory]
    [InlineData(330, "+05:30")]
    [InlineData(30, "00:30")]
    [InlineData(0, "00:00")]
    [InlineData(-210, "-03:30")]
    public void The_time_zone_is_written_as_hours_and_minutes(int minutes, string expected)
    {
        App.Clock.UtcOffset = TimeSpan.FromMinutes(minutes);
        Assert.Equal(expected, Utils.GetLocalTimeZoneDSTOffset());
    }

    /// <summary>
    /// Elapsed is read when the action runs, not when Note is called.
    /// </summary>
    private Action Note(string what) => () => Notes.Add($"{what}@{Elapsed * 1000:0}");
}
