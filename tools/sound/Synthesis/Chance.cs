namespace Zimo.Sound.Synthesis;

internal static class Chance
{
    /// <summary>The same numbers for the same name on every run, so an unchanged recipe gives an unchanged file.</summary>
    public static Random SeededBy(string name) => new(name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter)));

    public static double Between(this Random random, double low, double high) => double.Lerp(low, high, random.NextDouble());
}
