namespace Zimo.Platform;

public enum Alignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

public static class AlignmentExtensions
{
    /// <summary>The aligned point as fractions of a rectangle.</summary>
    public static Vector2 Fraction(this Alignment alignment) => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);

    /// <summary>Left for right and right for left.</summary>
    public static Alignment Mirrored(this Alignment alignment) => alignment + 2 * (1 - (int)alignment % 3);

    /// <summary>Where something of this size lies when it is aligned inside the area.</summary>
    public static Rect Place(this Alignment alignment, Vector2 size, Rect area) => new(area.Min + (area.Size - size) * alignment.Fraction(), size);
}
