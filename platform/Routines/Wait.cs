namespace Zimo.Platform;

/// <summary>What a timed routine yields. Every wait but <see cref="EndOfFrame"/> ends in a later frame.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal bool IsEndOfFrame { get; private init; }
    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Tests the condition once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
