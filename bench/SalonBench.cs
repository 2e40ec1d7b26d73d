/*
 * Times the salon while the dryer circles the character's head, first on the main thread alone and
 * then in a real window. Both ways boot the game through UnderTheDryer, which takes the dryer and
 * warms up, and then call Blow once for each sample. WithStrands replaces the hair data
 * underneath, so that the load is a known number of strands. The windowed way also times bare
 * frames made from the game's last draw list, which gives the ratio.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Zimo.Bench;

/// <summary>The salon at its busiest: the dryer turns, flips and sorts every strand in every frame.</summary>
internal static class SalonBench
{
    private const int WarmUpFrames = 3000, Frames = 2000, Rounds = 7, FramesInARound = 100;

    public static IEnumerable<Figure> Measure()
    {
        (double[] times, double[] bytes, int drawCalls) = MeasureMainThread(150);
        (double game, double bare) = MeasureWholeFrame(150);
        return
        [
            new("salon.cpu_ms.median", times.Median()),
            new("salon.cpu_ms.p99", times.Percentile(99)),
            new("salon.alloc_bytes", bytes.Median()),
            new("salon.draw_calls", drawCalls),
            new("salon.frame_ms", game),
            new("salon.bare_frame_ms", bare),
            new("salon.frame_ratio", game / bare),
        ];
    }

    public static IEnumerable<Figure> MeasureThickHair() => [new("salon600.cpu_ms.median", MeasureMainThread(600).Times.Median())];

    /// <summary>Update, layout and the draw list, without the graphics driver.</summary>
    private static (double[] Times, double[] Bytes, int DrawCalls) MeasureMainThread(int strands)
    {
        using TestApp app = UnderTheDryer(WithStrands(strands));
        // Sized in advance, so that growing the list does not fall inside a timed run.
        List<double> bytes = new(Frames);
        int drawCalls = 0;
        double[] times = Samples.Time(Frames, () =>
        {
            // The counter covers this thread only, and the difference is taken before Add runs, so
            // the list's own work is not counted.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Blow(app);
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            drawCalls = Math.Max(drawCalls, Runtime.LastFrame.Batches.Length);
        });
        return (times, [.. bytes], drawCalls);
    }

    /// <summary>
    /// Gives the medians of 7 × 100 = 700 game frames and as many bare ones. The app is declared
    /// after the window, so it is disposed first.
    /// </summary>
    private static (double Game, double Bare) MeasureWholeFrame(int strands)
    {
        using var window = new BenchWindow(WithStrands(strands));
        using TestApp app = UnderTheDryer(window.Setup, warmUpFrames: FramesInARound);

        // Taking turns spreads the machine's other work over both.
        List<double> game = [], bare = [];
        for (int round = 0; round < Rounds; round++)
        {
            game.AddRange(BenchWindow.TimeFrames(FramesInARound, () => Blow(app)));
            bare.AddRange(window.TimeBareFrames(FramesInARound, Runtime.LastFrame));
        }

        return (game.Median(), bare.Median());
    }

    /// <summary>
    /// The caller owns the returned app and must dispose it. The warm-up does the same work as the
    /// samples, and its times are thrown away.
    /// </summary>
    private static TestApp UnderTheDryer(TestSetup setup, int warmUpFrames = WarmUpFrames)
    {
        TestApp app = SalonPlay.Boot(setup: setup);
        app.Choose(ToggleItemKind.HairDrayer);
        app.Stroke((0, -300));
        Samples.Time(warmUpFrames, () => Blow(app));
        return app;
    }

    /// <summary>One frame of circling the head, once every hundred frames.</summary>
    private static void Blow(TestApp app)
    {
        (float sin, float cos) = float.SinCosPi(Time.Frame / 50f);
        // At frame 25 the offset from the head is (0, 230), and at frame 50 it is (-230, 0).
        app.MoveTo(SalonPlay.OnCharacter(230 * cos, 230 * sin), frames: 1);
    }

    private static TestSetup WithStrands(int count) => new() { Device = device => device with { Package = new RepeatedHair(device.Package, count) } };

    /// <summary>Serves every hairstyle with its strands repeated, or thinned out, to a given number.</summary>
    private sealed class RepeatedHair(IPackage package, int count) : IPackage
    {
        public byte[]? Read(string path)
        {
            if (!path.Contains("hair_character", StringComparison.Ordinal))
            {
                return package.Read(path);
            }

            JsonArray strands = JsonNode.Parse(package.Read(path))!["data"]!.AsArray();
            // Spreads the picks evenly: 150 strands asked to be 600 appear four times each in a
            // row, and 300 asked to be 150 keep every second one. The clone is needed because a
            // JSON node can have only one parent.
            JsonArray chosen = [.. Enumerable.Range(0, count).Select(i => strands[i * strands.Count / count]!.DeepClone())];
            return Encoding.UTF8.GetBytes(new JsonObject { ["data"] = chosen }.ToJsonString());
        }
    }
}
