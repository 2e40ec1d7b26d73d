using System.Diagnostics;

namespace Zimo.Bench;

/// <summary>From the start of the process to the first splash frame, against a bare window. The ratio should be at most 3.</summary>
internal static class StartBench
{
    private const int Runs = 9;

    public static IEnumerable<Figure> Measure()
    {
        using var display = new VirtualDisplay();
        using var device = new TemporaryFolder();
        var environment = new Dictionary<string, string?>(display.Environment) { ["SDL_AUDIO_DRIVER"] = "dummy" };

        // Taking turns spreads the machine's other work over both.
        List<double> game = [], bare = [];
        for (int run = 0; run < Runs; run++)
        {
            game.Add(MillisecondsToFirstFrame(() => GameProcess.Start(["--device", device.Path], environment)));
            bare.Add(MillisecondsToFirstFrame(() => new ChildProcess("dotnet", [typeof(BareWindow).Assembly.Location, BareWindow.Argument], environment)));
        }

        return [new("start.ms", game.Median()), new("start.bare_ms", bare.Median()), new("start.ratio", game.Median() / bare.Median())];
    }

    private static double MillisecondsToFirstFrame(Func<ChildProcess> start)
    {
        var clock = Stopwatch.StartNew();
        using ChildProcess process = start();
        process.WaitFor(GameProcess.FirstFrame);
        return clock.Elapsed.TotalMilliseconds;
    }
}
