namespace Zimo.Bench;

/// <summary>The longest frame of the second round from Home through the photo. Without the graphics driver it should be at most 33 ms.</summary>
internal static class ScenesBench
{
    public static IEnumerable<Figure> Measure() => [new("scenes.longest_frame_ms", LongestFrame(new TestSetup())), new("scenes.longest_drawn_frame_ms", LongestDrawnFrame())];

    /// <summary>In the real window and in real time: with drawing, uploads, the screen grab and any wait for a picture to be decoded.</summary>
    private static double LongestDrawnFrame()
    {
        using var window = new BenchWindow();
        return LongestFrame(window.Setup, afterFrame: time => Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, TestApp.FrameTime - time.TotalSeconds))));
    }

    private static double LongestFrame(TestSetup setup, Action<TimeSpan>? afterFrame = null)
    {
        using var app = TestApp.In("Home", setup);
        app.FrameTimed += afterFrame;
        app.PlayARound();

        var longest = TimeSpan.Zero;
        app.FrameTimed += time => longest = time > longest ? time : longest;
        app.PlayARound();
        return longest.TotalMilliseconds;
    }
}
