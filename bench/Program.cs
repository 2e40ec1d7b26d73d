/*
 * Runs the groups of measurements that an optional name prefix selects and prints their figures,
 * or, when started as a child process by the memory and start benches, only shows the bare window
 * that they compare against.
 */
using Zimo.Bench;

if (args is [BareWindow.Argument])
{
    BareWindow.Show();
    return 0;
}

(string Prefix, Func<IEnumerable<Figure>> Measure)[] groups =
[
    ("start.", StartBench.Measure),
    ("paused.", PausedBench.Measure),
    ("salon.", SalonBench.Measure),
    ("salon600.", SalonBench.MeasureThickHair),
    ("scenes.", ScenesBench.Measure),
    ("catalogue.", CatalogueBench.Measure),
    ("downloads.", DownloadsBench.Measure),
    ("queue.", QueueBench.Measure),
    ("memory.", MemoryBench.Measure),
];

string prefix = args.FirstOrDefault("");
// Matches both ways: "salon" picks both salon groups, while "salon.cpu" is longer than "salon."
// and picks that group alone, whose other figures are dropped after measuring.
var chosen = groups.Where(group => Begins(group.Prefix, prefix) || Begins(prefix, group.Prefix)).ToList();
if (args.Length > 1 || chosen.Count == 0)
{
    Console.Error.WriteLine($"usage: scripts/bench [prefix], where the figures begin with: {string.Join(' ', groups.Select(group => group.Prefix))}");
    return 2;
}

foreach (Figure figure in chosen.SelectMany(group => group.Measure()).Where(figure => Begins(figure.Name, prefix)))
{
    Console.WriteLine(figure);
}

return 0;

static bool Begins(string text, string start) => text.StartsWith(start, StringComparison.Ordinal);
