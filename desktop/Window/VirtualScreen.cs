namespace Zimo.Desktop;

/// <summary>The screen the game sees, whatever the window's size. Turning it swaps its two sides.</summary>
public sealed class VirtualScreen(Vector2 size) : IDisplay
{
    public Vector2 Size { get; private set; } = size;

    /// <summary>Between a tablet's and a phone's.</summary>
    public float DotsPerInch { get; init; } = 320;

    public ScreenOrientation Orientation
    {
        get => Size.X > Size.Y ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;
        set => Size = value == Orientation ? Size : new Vector2(Size.Y, Size.X);
    }

    public int FrameRateTarget { get; set; } = 30;

    public int SleepTimeout { get; set; }
}
