namespace Zimo.Bench;

/// <summary>The longest frame of the second round from Home through the photo, without the graphics driver. It should be at most 33 ms.</summary>
internal static class ScenesBench
{
    public static IEnumerable<Figure> Measure()
    {
        using var app = TestApp.In("Home");
        app.PlayARound();

        var longest = TimeSpan.Zero;
        app.FrameTimed += time => longest = time > longest ? time : longest;
        app.PlayARound();
        return [new("scenes.longest_frame_ms", longest.TotalMilliseconds)];
    }
}
