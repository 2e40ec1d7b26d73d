namespace Zimo.TestHost;

/// <summary>
/// A wall clock that moves only when it is told to. The monotonic time moves with it, except when the device's clock
/// is set.
/// </summary>
public sealed class ManualClock : TimeProvider
{
    /// <summary>How far the device's clock has been set ahead of the time that has really passed.</summary>
    private TimeSpan _setAhead;

    public DateTimeOffset Now { get; set; } = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public TimeSpan UtcOffset { get; set; }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.CreateCustomTimeZone("Test", UtcOffset, null, null);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>As a user sets the clock: the wall time jumps and the monotonic time goes on as it was.</summary>
    public void SetDeviceClock(DateTimeOffset time)
    {
        _setAhead += time - Now;
        Now = time;
    }

    public override DateTimeOffset GetUtcNow() => Now;

    public override long GetTimestamp() => (Now - _setAhead).UtcTicks;
}
