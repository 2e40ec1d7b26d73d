namespace Zimo.Platform;

/// <summary>The frame clock, in seconds of game time. It stands still while the app is paused.</summary>
public static class Time
{
    /// <summary>Forgives rounding, so that three frames of 1/60 s do add up to 0.05 s.</summary>
    internal const float Tolerance = 1e-4f;

    /// <summary>After a stall the game carries on from where it was instead of jumping ahead.</summary>
    private const float LongestFrame = 0.25f;

    public static double Now { get; private set; }

    /// <summary>The duration of this frame.</summary>
    public static float Delta { get; private set; }

    public static long Frame { get; private set; }

    internal static void Advance(float seconds)
    {
        Delta = Math.Clamp(seconds, 0, LongestFrame);
        Now += Delta;
        Frame++;
    }
}
