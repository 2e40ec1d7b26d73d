using System.Numerics;

namespace Zimo.Hairstyles;

/// <summary>Where front hair grows. Every child has these evenly spread roots, because they show as stubble after a shave.</summary>
internal static class Scalp
{
    /// <summary>Arcs about the head's centre from the hairline out to the skull's edge, each reaching so many degrees from the top.</summary>
    private static readonly (float RadiusX, float RadiusY, float Degrees, int RootsPerSide)[] Arcs =
    [
        (132, 82, 64, 8), (132, 97, 62, 8), (130, 111, 58, 7), (130, 125, 54, 7), (141, 138, 84, 13),
    ];

    public static IEnumerable<Vector2> RightHalf =>
        from arc in Arcs
        from index in Enumerable.Range(0, arc.RootsPerSide)
        let angle = float.DegreesToRadians(arc.Degrees * (index + 0.5f) / (arc.RootsPerSide - 0.5f))
        select new Vector2(arc.RadiusX * MathF.Sin(angle), -arc.RadiusY * MathF.Cos(angle));

    public static IEnumerable<Vector2> Whole => RightHalf.SelectMany(root => new[] { root, root with { X = -root.X } });
}
