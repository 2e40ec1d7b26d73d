using System.Numerics;

namespace Zimo.Art.Children;

/// <summary>A cubic Bézier curve: a lid, a lash, a lip or a brow.</summary>
internal readonly record struct Curve(Vector2 Start, Vector2 First, Vector2 Second, Vector2 End)
{
    private const int BrushSteps = 28;

    public Curve(float x0, float y0, float x1, float y1, float x2, float y2, float x3, float y3)
        : this(new(x0, y0), new(x1, y1), new(x2, y2), new(x3, y3))
    {
    }

    public string Path => $"M{Text(Start)}C{Text(First)} {Text(Second)} {Text(End)}";

    public Vector2 At(float t)
    {
        float s = 1 - t;
        return s * s * s * Start + 3 * s * s * t * First + 3 * s * t * t * Second + t * t * t * End;
    }

    /// <summary>The unit normal; it points up where the curve runs from left to right.</summary>
    public Vector2 NormalAt(float t)
    {
        Vector2 along = Vector2.Normalize(At(t + 0.01f) - At(t - 0.01f));
        return new Vector2(along.Y, -along.X);
    }

    public Curve Towards(Curve other, float amount) => new(
        Vector2.Lerp(Start, other.Start, amount), Vector2.Lerp(First, other.First, amount),
        Vector2.Lerp(Second, other.Second, amount), Vector2.Lerp(End, other.End, amount));

    /// <summary>Moves the middle down and leaves the ends where they are.</summary>
    public Curve Sag(float by) => this with { First = First + new Vector2(0, by), Second = Second + new Vector2(0, by) };

    /// <summary>The closed path between this curve and another that runs the same way.</summary>
    public string Enclose(Curve other) => $"{Path}L{Text(other.End)}C{Text(other.Second)} {Text(other.First)} {Text(other.Start)}Z";

    /// <summary>A brush stroke with round tips, whose width passes through the three given.</summary>
    public string Brush(string color, float start, float middle, float end)
    {
        List<Vector2> above = [], below = [];
        for (int step = 0; step <= BrushSteps; step++)
        {
            float t = (float)step / BrushSteps;
            float width = float.Lerp(start, end, t) + 4 * t * (1 - t) * (middle - (start + end) / 2);
            above.Add(At(t) + NormalAt(t) * width / 2);
            below.Insert(0, At(t) - NormalAt(t) * width / 2);
        }

        return $"""<path d="M{Line(above)}{Tip(end, below[0])}L{Line(below)}{Tip(start, above[0])}Z" fill="{color}"/>""";

        static string Line(List<Vector2> points) => string.Join(' ', points.Select(Text));
        static string Tip(float width, Vector2 to) => $"A{width / 2} {width / 2} 0 0 1 {Text(to)}";
    }

    private static string Text(Vector2 point) => $"{point.X:0.##} {point.Y:0.##}";
}
