namespace Zimo.Platform;

/// <summary>
/// The one pointer and the back key, as they stand in this frame. What the host reports is queued, and a frame takes
/// at most one press or release from the queue, so the quickest tap is still seen as both.
/// </summary>
public static class Input
{
    private static readonly Queue<(Change Change, Vector2 Position)> Pending = [];
    private static Vector2 _pendingWheel;
    private static bool _pendingBack;

    private enum Change
    {
        Move,
        Press,
        Release,
        Cancel,
    }

    /// <summary>In screen pixels.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>Pressed in this frame.</summary>
    public static bool PointerDown { get; private set; }

    /// <summary>Released in this frame.</summary>
    public static bool PointerUp { get; private set; }

    /// <summary>From the frame of the press up to, but not including, that of the release.</summary>
    public static bool PointerHeld { get; private set; }

    /// <summary>The back key went down in this frame.</summary>
    public static bool BackKeyDown { get; private set; }

    /// <summary>Whether further fingers may be reported. The game only ever follows the first.</summary>
    public static bool MultiTouchEnabled { get; set; }

    /// <summary>The release of this frame was not the user's: it ends a drag but makes no click.</summary>
    internal static bool PointerCancelled { get; private set; }

    /// <summary>Notches turned in this frame; up and right are positive.</summary>
    internal static Vector2 Wheel { get; private set; }

    public static void ReportMove(Vector2 position) => Pending.Enqueue((Change.Move, position));

    public static void ReportPress(Vector2 position) => Pending.Enqueue((Change.Press, position));

    public static void ReportRelease(Vector2 position) => Pending.Enqueue((Change.Release, position));

    public static void ReportWheel(Vector2 notches) => _pendingWheel += notches;

    public static void ReportBackKey() => _pendingBack = true;

    /// <summary>Drops what is queued and lifts the pointer where it is.</summary>
    internal static void CancelPointer()
    {
        Pending.Clear();
        Pending.Enqueue((Change.Cancel, PointerPosition));
    }

    /// <summary>Whether the back key went down in this frame; nobody else will see that it did.</summary>
    internal static bool ConsumeBackKey()
    {
        bool wasDown = BackKeyDown;
        BackKeyDown = false;
        return wasDown;
    }

    internal static void BeginFrame()
    {
        (BackKeyDown, Wheel, _pendingBack, _pendingWheel) = (_pendingBack, _pendingWheel, false, default);
        PointerDown = PointerUp = PointerCancelled = false;
        Vector2 start = PointerPosition;
        while (!PointerDown && !PointerUp && Pending.TryPeek(out var next))
        {
            PointerPosition = next.Position;
            if (PointerHeld && next.Change == Change.Release && PointerPosition != start)
            {
                // The last stretch of a stroke gets a frame of its own, so things are dropped where they are seen.
                break;
            }

            Pending.Dequeue();
            PointerDown = !PointerHeld && next.Change == Change.Press;
            PointerUp = PointerHeld && next.Change is Change.Release or Change.Cancel;
            PointerCancelled = PointerUp && next.Change == Change.Cancel;
            PointerHeld = PointerDown || (PointerHeld && !PointerUp);
        }
    }
}
