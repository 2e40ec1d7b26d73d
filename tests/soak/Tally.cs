/*
 * Sums named figures and gathers failure texts, in concurrent collections because Trial.Play
 * shares one tally among parallel rounds.
 */
using System.Collections.Concurrent;

namespace Zimo.Soak;

/// <summary>What one round or many have counted, and what went wrong in them.</summary>
public sealed class Tally
{
    private readonly ConcurrentDictionary<string, long> _figures = [];

    public ConcurrentQueue<string> Failures { get; } = [];

    /// <summary>
    /// Names without a dot come first, so "returns_home" stands before "frames.Home"; within each
    /// group the order is ordinal.
    /// </summary>
    public IEnumerable<KeyValuePair<string, long>> Figures => _figures.OrderBy(figure => figure.Key.Contains('.')).ThenBy(figure => figure.Key, StringComparer.Ordinal);

    public long this[string name] => _figures.GetValueOrDefault(name);

    public void Count(string name, long amount = 1) => _figures.AddOrUpdate(name, amount, (_, sum) => sum + amount);

    internal void Print(string prefix)
    {
        // Count adds even a zero, so the line of failures is printed after a clean run too.
        Count("failures", Failures.Count);
        foreach ((string name, long value) in Figures)
        {
            Console.WriteLine($"{prefix}.{name} {value}");
        }
    }
}
