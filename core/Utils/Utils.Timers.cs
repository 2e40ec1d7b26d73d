/*
 * Runs actions later on a component's routines, and reads the device clock. Each helper that takes
 * a host starts the iterator of the matching Routine method on it; those iterators are public too,
 * so a caller can start one itself. The fixed waits all go through After, while
 * ExecuteOnConditionRoutine has its own polling loop. The clock helpers are separate and read
 * Runtime.Device.Clock.
 */
using System.Globalization;

namespace ZimoCore;

// A routine started here stops, without its action, when its host's object is destroyed or deactivated.
public static partial class Utils
{
    private const float ShortestCheckInterval = 0.1f;

    public static TimedRoutine SetTimer(Component host, float duration, Action action) => host.StartRoutine(SetTimerRoutine(duration, action));

    /// <summary>Polls a condition until it holds, or for <paramref name="maxWaitTime"/> seconds if that is above 0.</summary>
    public static TimedRoutine ExecuteOnCondition(
        Component host, Func<bool> condition, Action action, float checkInterval = ShortestCheckInterval, float maxWaitTime = -1, Action? onMaxWaitTimeReached = null) =>
        host.StartRoutine(ExecuteOnConditionRoutine(condition, action, checkInterval, maxWaitTime, onMaxWaitTimeReached));

    public static TimedRoutine ExecuteNextFrame(Component host, Action action) => host.StartRoutine(ExecuteNextFrameRoutine(action));

    public static TimedRoutine ExecuteAfterEndOfFrame(Component host, Action action) => host.StartRoutine(ExecuteAfterEndOfFrameRoutine(action));

    public static IEnumerator<Wait> SetTimerRoutine(float duration, Action action) => After(Wait.Seconds(duration), action);

    public static IEnumerator<Wait> ExecuteNextFrameRoutine(Action action) => After(Wait.NextFrame, action);

    public static IEnumerator<Wait> ExecuteAfterEndOfFrameRoutine(Action action) => After(Wait.EndOfFrame, action);

    /// <summary>
    /// The condition is tested before any waiting, so the action runs without a delay if it already
    /// holds. As this is an iterator, nothing here, the interval check included, runs until the
    /// routine is first advanced.
    /// </summary>
    public static IEnumerator<Wait> ExecuteOnConditionRoutine(
        Func<bool> condition, Action action, float checkInterval = ShortestCheckInterval, float maxWaitTime = -1, Action? onMaxWaitTimeReached = null)
    {
        if (checkInterval < ShortestCheckInterval)
        {
            checkInterval = Fail("checkInterval can't be below 0.1f!", ShortestCheckInterval);
        }

        // Adds up the waits asked for, not the time measured. With an interval of 0.5 and a limit
        // of 1.2, the condition is tested at 0, 0.5 and 1.0, and the routine gives up when the sum
        // reaches 1.5.
        float elapsed = 0;
        while (!condition())
        {
            yield return Wait.Seconds(checkInterval);
            elapsed += checkInterval;
            // Giving up skips both the action and a last look at the condition. A limit of 0 or
            // less never ends the wait.
            if (maxWaitTime > 0 && elapsed >= maxWaitTime)
            {
                onMaxWaitTimeReached?.Invoke();
                yield break;
            }
        }

        action();
    }

    /// <summary>Milliseconds since 1970 began, in UTC.</summary>
    public static long GetTimeNow() => Runtime.Device.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>Such as "+05:30" or "-03:00". An offset of less than an hour east has no sign.</summary>
    public static string GetLocalTimeZoneDSTOffset()
    {
        // A custom TimeSpan format leaves out the minus sign, so the sign is put in front by hand.
        // UTC itself gives "00:00".
        TimeSpan offset = Runtime.Device.Clock.GetLocalNow().Offset;
        return (offset < TimeSpan.Zero ? "-" : offset.Hours > 0 ? "+" : "") + offset.ToString(@"hh\:mm", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Holds for one wait, then acts. If the routine is stopped during the wait, the action is
    /// never reached.
    /// </summary>
    private static IEnumerator<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
