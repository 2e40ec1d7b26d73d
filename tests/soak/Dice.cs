/*
 * Adds chance draws to Random.
 */
namespace Zimo.Soak;

internal static class Dice
{
    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    /// <summary>
    /// An empty list throws, because Next(0) gives 0 and there is no item 0.
    /// </summary>
    public static T Pick<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static Vector2 PointIn(this Random random, Rect area) => area.Min + new Vector2(random.NextSingle() * area.Width, random.NextSingle() * area.Height);
}
