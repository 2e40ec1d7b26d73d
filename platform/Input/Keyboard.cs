namespace Zimo.Platform;

/// <summary>Hands what is typed to the one component that has the focus. A press gives the focus to the key target under it, or to none.</summary>
public static class Keyboard
{
    private static readonly Queue<Action<IKeyTarget>> Pending = [];
    private static Component? _focused;

    /// <summary>Where an input method shows its candidates, in screen pixels; null while nothing takes typing.</summary>
    public static Rect? TypingArea => Target?.TypingArea;

    internal static IKeyTarget? Target => _focused is { IsRunning: true } and IKeyTarget { TakesKeys: true } target ? target : null;

    /// <summary>Typed, pasted or finished by an input method.</summary>
    public static void ReportText(string text) => Pending.Enqueue(target => target.OnText(text));

    /// <summary>What an input method is still putting together; empty when it gives up.</summary>
    public static void ReportComposition(string text) => Pending.Enqueue(target => target.OnComposition(text));

    public static void ReportKey(Key key, bool shift = false) => Pending.Enqueue(target => target.OnKey(key, shift));

    internal static void Focus(IKeyTarget? target) => _focused = target as Component;

    internal static void Dispatch()
    {
        while (Pending.TryDequeue(out Action<IKeyTarget>? deliver))
        {
            if (Target is { } target && EventSystem.Enabled && !IsCovered(_focused!.Owner))
            {
                Guard.Run(target, deliver);
            }
        }
    }

    /// <summary>A window that has opened over the target keeps the keys from it, as it does the pointer.</summary>
    private static bool IsCovered(SceneObject target) =>
        EventSystem.HitAll(target.WorldBounds.Center) is [var front, ..] hits && hits.Contains(target) && !target.Branch().Contains(front);
}

/// <summary>The keys that edit text. Escape is not among them: it is always the back key.</summary>
public enum Key
{
    Backspace,
    Delete,
    Enter,
    Tab,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    SelectAll,
}

internal interface IKeyTarget
{
    bool TakesKeys { get; }

    Rect TypingArea { get; }

    void OnText(string text);

    void OnComposition(string text);

    void OnKey(Key key, bool shift);
}
