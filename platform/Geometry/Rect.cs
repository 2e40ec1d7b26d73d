namespace Zimo.Platform;

/// <summary>An upright rectangle. As everywhere in a scene, y grows upward.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Intersect(Rect other)
    {
        Vector2 min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The point at the given fractions of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The inverse of <see cref="At"/>.</summary>
    public Vector2 FractionOf(Vector2 point) => (point - Min) / Size;

    /// <summary>The part of this rectangle that a rectangle of fractions names.</summary>
    public Rect Part(Rect fractions) => new(At(fractions.Min), Size * fractions.Size);

    /// <summary>The smallest upright rectangle around this one after it has been moved, turned and scaled.</summary>
    public Rect Bounds(in Matrix3x2 matrix)
    {
        Vector2 half = (Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height)) / 2;
        return new Rect(Vector2.Transform(Center, matrix) - half, 2 * half);
    }
}
