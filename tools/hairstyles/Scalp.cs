using System.Numerics;

namespace Zimo.Hairstyles;

/// <summary>Where front hair grows. Every child has these evenly spread roots, because they show as stubble after a shave.</summary>
internal static class Scalp
{
    /// <summary>Arcs about the head's centre from the hairline out to the skull's edge, each reaching so many degrees from the top.</summary>
    private static readonly (float RadiusX, float RadiusY, float Degrees, int RootsPerSide)[] Arcs =
    [
        (134, 83, 56, 7), (136, 98, 62, 8), (134, 112, 64, 8), (132, 125, 54, 7), (141, 138, 84, 13),
    ];

    public static IEnumerable<Vector2> RightHalf =>
        from arc in Arcs
        from index in Enumerable.Range(0, arc.RootsPerSide)
        select OnArc(arc.RadiusX, arc.RadiusY, arc.Degrees * (index + 0.5f) / (arc.RootsPerSide - 0.5f));

    public static IEnumerable<Vector2> Whole => RightHalf.SelectMany(root => new[] { root, root with { X = -root.X } });

    /// <summary>The point of an ellipse about the head's centre, so many degrees clockwise from its top.</summary>
    public static Vector2 OnArc(float radiusX, float radiusY, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(radiusX * sin, -radiusY * cos);
    }
}
