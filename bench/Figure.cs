/*
 * Pairs a measurement's name with its value, printed culture-independently with at most two
 * decimals.
 */
namespace Zimo.Bench;

internal sealed record Figure(string Name, double Value)
{
    public override string ToString() => FormattableString.Invariant($"{Name} {Value:0.##}");
}
