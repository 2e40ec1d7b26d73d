using Zimo.Desktop;

namespace Zimo.Tests;

public sealed class AttentionTests
{
    [Fact]
    public void AFlickerOfFocusIsNoPauseButALastingLossIs()
    {
        var clock = new ManualClock();
        var attention = new Attention(clock);

        attention.FocusLost();
        clock.Now += TimeSpan.FromSeconds(0.05);
        Assert.False(attention.IsAway);
        attention.FocusGained();
        clock.Now += TimeSpan.FromSeconds(1);
        Assert.False(attention.IsAway);

        attention.FocusLost();
        clock.Now += TimeSpan.FromSeconds(1);
        Assert.True(attention.IsAway);
    }
}
