using System.Diagnostics;

namespace Zimo.Bench;

/// <summary>The share of one processor that the game takes in the background, with a sound device open. It should be at most 1%.</summary>
internal static class PausedBench
{
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1), Watched = TimeSpan.FromSeconds(10);

    public static IEnumerable<Figure> Measure()
    {
        using var game = new GameProcess();
        game.WaitFor(GameProcess.Loaded("Home"));
        game.HideWindow();
        game.WaitFor(GameProcess.Paused);
        Thread.Sleep(Settling);

        TimeSpan before = game.Process.ProcessorTime;
        var clock = Stopwatch.StartNew();
        Thread.Sleep(Watched);
        return [new("paused.cpu_percent", 100 * (game.Process.ProcessorTime - before) / clock.Elapsed)];
    }
}
