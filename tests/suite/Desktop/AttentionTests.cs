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

    // The X server takes a minimised window off the screen too, and a window manager may say so in either order.
    [InlineData("minimized hidden restored", true)]
    [InlineData("hidden minimized shown", true)]
    [InlineData("minimized hidden shown restored", false)]
    public void TheAppIsAwayOnlyWhileTheWindowIsOutOfSight(string events, bool isAway)
    {
        var attention = new Attention();
        foreach (string name in events.Split(' '))
        {
            attention.Hear(Enum.Parse<SDL_EventType>("SDL_EVENT_WINDOW_" + name, ignoreCase: true));
        }

        Assert.Equal(isAway, attention.IsAway);
    }
}
