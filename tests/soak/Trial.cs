using System.Collections.Concurrent;

namespace Zimo.Soak;

/// <summary>One kind of soak run. Each of its seeded rounds has a process of its own, so a crash or a hang is a failure like any other.</summary>
/// <param name="RoundSize">Frames, kills or replies.</param>
/// <param name="Round">Takes the seed and the size, and throws at the first fault.</param>
public sealed record Trial(string Name, int Rounds, int RoundSize, Action<int, int, Tally> Round)
{
    internal const string RoundOption = "--round";

    private const string FigureMark = "figure ", Passed = "round passed", Failed = "round failed";
    private const int MostLinesShown = 40;

    private static readonly TimeSpan LongestRound = TimeSpan.FromMinutes(6);

    public static IReadOnlyList<Trial> All { get; } =
    [
        new("monkey", Rounds: 36, RoundSize: 28_000, MonkeyRound.Play),
        new("kill", Rounds: 20, RoundSize: 10, KillRound.Play),
        new("disk", Rounds: 6, RoundSize: 6000, FullDiskRound.Play) { Wrapper = FullDiskRound.OwnMounts },
        new("hostile", Rounds: 36, RoundSize: 280, HostileRound.Play),
    ];

    /// <summary>The command that a round's process is started through, if any.</summary>
    private string[] Wrapper { get; init; } = [];

    /// <summary>This project's own build, also when the test suite has loaded a copy.</summary>
    internal static string Program
    {
        get
        {
            var output = new DirectoryInfo(AppContext.BaseDirectory);
            return Path.Combine(output.Parent!.Parent!.FullName, "Zimo.Soak", output.Name, "Zimo.Soak.dll");
        }
    }

    /// <param name="report">Hears of each failure at once.</param>
    public Tally Play(IEnumerable<int> seeds, int size, int processes, Action<string>? report = null)
    {
        var tally = new Tally();
        Parallel.ForEach(Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering), new ParallelOptions { MaxDegreeOfParallelism = processes }, seed =>
        {
            if (PlayApart(seed, size, tally) is { } fault)
            {
                string failure = $"Failed; repeat it with: scripts/soak {Name} --seed {seed}\n{fault}\n";
                tally.Failures.Enqueue(failure);
                report?.Invoke(failure);
            }
        });
        return tally;
    }

    internal void PlayHere(int seed, int size)
    {
        var tally = new Tally();
        string verdict = Passed;
        try
        {
            Round(seed, size, tally);
        }
        catch (Exception fault)
        {
            Console.WriteLine(fault is SoakFailure ? fault.Message : fault);
            verdict = Failed;
        }

        foreach ((string name, long value) in tally.Figures)
        {
            Console.WriteLine($"{FigureMark}{name} {value}");
        }

        Console.WriteLine(verdict);
    }

    /// <returns>What went wrong, if anything did.</returns>
    private string? PlayApart(int seed, int size, Tally tally)
    {
        string[] command = [.. Wrapper, "dotnet", Program, RoundOption, Name, $"{seed}", $"{size}"];

        // A round that crashes or is ended cannot tidy up after itself.
        using var scratch = new TemporaryFolder();
        using var round = new ChildProcess(command[0], command[1..], new Dictionary<string, string?> { ["TMPDIR"] = scratch.Path });
        string verdict;
        try
        {
            verdict = round.WaitFor(line => line is Passed or Failed, LongestRound) ?? "It hangs.";
        }
        catch (InvalidOperationException)
        {
            verdict = "It crashed.";
        }

        ILookup<bool, string> lines = round.Lines.ToLookup(line => line.StartsWith(FigureMark, StringComparison.Ordinal));
        foreach (string[] figure in lines[true].Select(line => line.Split(' ')))
        {
            tally.Count(figure[1], long.Parse(figure[2]));
        }

        return verdict == Passed ? null : string.Join('\n', lines[false].Take(MostLinesShown).Append(verdict).Where(line => line != Failed));
    }
}
