using System.Numerics;

namespace Zimo.Art.Hair;

/// <summary>One shape of strand as SVG path data. The root is at the origin and the tip at y = -<see cref="Height"/>.</summary>
/// <param name="Body">The silhouette, which is painted fading out towards the root.</param>
/// <param name="Roots">Solid hairs across that fade. The game reads the stubble's colour from the middle one.</param>
/// <param name="Shade">Broad, faint shadows.</param>
/// <param name="Lines">Fine dark lines and edges.</param>
/// <param name="Sheen">Fine pale lines, which give dark hair its texture.</param>
/// <param name="Glints">The brightest streaks.</param>
internal sealed record StrandShape(float Width, string Body, string Roots, string Shade, string Lines, string Sheen, string Glints)
{
    public const float Height = 255;

    /// <summary>A closed band between two curves, each traced from 0 to 1.</summary>
    public static string Band(Func<float, Vector2> left, Func<float, Vector2> right, int steps)
    {
        float[] along = [.. Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)];
        IEnumerable<Vector2> rim = along.Select(left).Concat(Enumerable.Reverse(along).Select(right));
        return $"M{string.Join(' ', rim.Select(point => $"{point.X:0.##},{point.Y:0.##}"))}Z";
    }

    /// <summary>The width of a brush stroke along its way: nothing at 0 and 1, full in the middle.</summary>
    public static float Swell(float along) => 4 * along * (1 - along);
}
