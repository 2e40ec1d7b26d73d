namespace Zimo.Desktop;

/// <summary>
/// Decides from focus and minimising whether the app is in the background. A new window gains, loses and regains
/// focus in quick succession, so a loss counts only once it has lasted.
/// </summary>
public sealed class Attention(TimeProvider clock)
{
    private static readonly TimeSpan Flicker = TimeSpan.FromSeconds(0.25);

    private long? _focusLostAt;

    public bool IsMinimized { get; set; }

    public bool IsAway => IsMinimized || (_focusLostAt is { } lostAt && clock.GetElapsedTime(lostAt) > Flicker);

    public void FocusGained() => _focusLostAt = null;

    public void FocusLost() => _focusLostAt ??= clock.GetTimestamp();
}
