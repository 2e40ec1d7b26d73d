namespace Zimo.Platform;

public interface IDisplay
{
    /// <summary>The screen in pixels. It may follow a new <see cref="Orientation"/> late, or not at all.</summary>
    Vector2 Size { get; }

    /// <summary>0 when it is not known.</summary>
    float DotsPerInch => 0;

    ScreenOrientation Orientation { get; set; }

    int FrameRateTarget { get; set; }

    /// <summary>Seconds without input before the screen may sleep, or <see cref="Screen.NeverSleep"/>.</summary>
    int SleepTimeout { get; set; }
}

public enum ScreenOrientation
{
    Portrait = 1,
    LandscapeLeft = 3,
}
