namespace Zimo.Hairstyles;

/// <summary>
/// The game reorders strands that point the same way, so that tips lie over roots. A layout is written
/// in an order that this leaves alone: the portraits can then draw it as it stands.
/// </summary>
internal static class DrawingOrder
{
    /// <summary>The game sorts at the start of the entrance sway, with every strand turned this far anticlockwise.</summary>
    private const float SwayDegrees = 10;

    private enum Heading
    {
        Up,
        Right,
        Down,
        Left,
    }

    /// <summary>Strands of one layer and heading trade places among themselves only.</summary>
    public static IEnumerable<Strand> Settle(IReadOnlyList<Strand> strands)
    {
        var queues = strands.GroupBy(Group).ToDictionary(group => group.Key, group => new Queue<Strand>(group.OrderBy(Nearness)));
        return [.. strands.Select(strand => queues[Group(strand)].Dequeue())];
    }

    private static (bool, Heading) Group(Strand strand) => (strand.IsFront, HeadingOf(strand));

    private static Heading HeadingOf(Strand strand) => (Heading)((int)((MathF.Round(strand.Rotation) - SwayDegrees + 45) / 90) % 4);

    private static float Nearness(Strand strand) => HeadingOf(strand) switch
    {
        Heading.Up => strand.Root.Y,
        Heading.Right => -strand.Root.X,
        Heading.Down => -strand.Root.Y,
        _ => strand.Root.X,
    };
}
