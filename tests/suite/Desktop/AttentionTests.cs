using SDL;
using Zimo.Desktop;

namespace Zimo.Tests;

public sealed class AttentionTests
{
    /// <summary>A phone pauses an app that went out of sight, and a window without focus is still in sight.</summary>
    [Theory]
    [InlineData("focus_lost", false)]
    [InlineData("focus_lost focus_gained focus_lost", false)]
    [InlineData("minimized", true)]
    [InlineData("minimized restored", false)]
    [InlineData("minimized maximized", false)]
    [InlineData("hidden", true)]
    [InlineData("hidden shown", false)]
    [InlineData("hidden focus_gained", true)]
    [InlineData("occluded", true)]
    [InlineData("occluded focus_gained", true)]
    [InlineData("occluded exposed", false)]

    // Each kind of report is undone only by its own opposite.
    [InlineData("minimized hidden restored", true)]
    [InlineData("minimized occluded restored", true)]
    [InlineData("hidden occluded shown", true)]
    [InlineData("occluded minimized exposed", true)]
    [InlineData("minimized hidden shown restored", false)]

    // SDL takes a show for a restore as well, and says minimised again if the window comes back so.
    [InlineData("minimized hidden shown", false)]
    [InlineData("hidden minimized shown minimized", true)]
    public void TheAppIsAwayOnlyWhileTheWindowIsOutOfSight(string events, bool isAway) => Assert.Equal(isAway, Hear(events).IsAway);

    /// <summary>How each desktop reports a window going out of sight and coming back, as far as it tells at all: the last report is always in sight.</summary>
    [Theory]
    [InlineData("X11: minimise, restore", "minimized occluded focus_lost", "restored exposed focus_gained")]
    [InlineData("X11: minimise, hide while minimised, show", "minimized occluded hidden", "shown exposed")]
    [InlineData("Any: the app hides its window and shows it", "hidden", "shown exposed")]
    [InlineData("Wayland: minimise or cover, which suspends the window, and back", "occluded focus_lost", "exposed focus_gained")]
    [InlineData("macOS: minimise, restore", "minimized occluded", "restored exposed")]
    [InlineData("macOS: minimise, uncovered before it is restored", "occluded minimized", "exposed restored")]
    [InlineData("macOS: hide the app, show it", "occluded hidden", "shown exposed")]
    [InlineData("macOS: cover, uncover", "occluded", "exposed")]
    [InlineData("Windows: minimise, restore", "focus_lost minimized", "restored exposed focus_gained")]
    public void EveryDesktopsWayOfGoingOutOfSightIsAPauseThatEndsInSight(string desktop, string going, string coming)
    {
        Attention attention = Hear(going);
        Assert.True(attention.IsAway, desktop);

        Hear(coming, attention);
        Assert.False(attention.IsAway, desktop);
    }

    private static Attention Hear(string events, Attention? attention = null)
    {
        attention ??= new Attention();
        foreach (string name in events.Split(' '))
        {
            attention.Hear(Enum.Parse<SDL_EventType>("SDL_EVENT_WINDOW_" + name, ignoreCase: true));
        }

        return attention;
    }
}
