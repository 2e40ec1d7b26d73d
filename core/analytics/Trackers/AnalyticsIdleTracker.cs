/*
 * Compares the time since the last pointer press with IDLE_TIME on every frame, and queues an
 * event and asks for a send only when the answer flips.
 */
namespace ZimoCore.Analytics.Internal;

/// <summary>Reports a minute without a touch, and the touch that ends it.</summary>
public sealed class AnalyticsIdleTracker : Component
{
    public const float IDLE_TIME = 60;

    private double _lastInputTime;
    private bool _isIdle;

    public static double GetTimeNow() => Time.Now;

    /// <summary>
    /// Clears the idle state without queuing an IdleEnded event.
    /// </summary>
    public void ResetTimer() => (_lastInputTime, _isIdle) = (GetTimeNow(), false);

    protected override void OnFrame()
    {
        bool wasIdle = _isIdle;
        if (Input.PointerDown)
        {
            _lastInputTime = GetTimeNow();
        }

        // Exactly 60 seconds is not yet idle. A press in this frame makes the difference about
        // zero, which ends idleness at once.
        _isIdle = GetTimeNow() - _lastInputTime > IDLE_TIME;
        if (_isIdle == wasIdle)
        {
            return;
        }

        if (_isIdle)
        {
            EventDataFactory.CreateIdleStarted();
        }
        else
        {
            EventDataFactory.CreateIdleEnded();
        }

        AnalyticsManager.Instance.SendNextEventBatch(isGameAboutToPause: false);
    }
}
