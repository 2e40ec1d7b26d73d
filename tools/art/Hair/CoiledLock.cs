using System.Numerics;

namespace Zimo.Art.Hair;

/// <summary>A lock of tight coils. They are drawn tall, so that they are round at the lengths curly hair is mostly worn.</summary>
internal static class CoiledLock
{
    private const float Width = 70;
    private const float Tallness = 1.6f;
    private const float StepDegrees = 15;

    /// <summary>Closes the chinks between the coils.</summary>
    private const string Core = "M-12-40H12L9-215H-9Z";

    private static readonly Coil[] Coils =
    [
        new(-12, 60, 17, -30), new(13, 90, 19, 140), new(-14, 126, 19, -90), new(14, 160, 18, 60), new(-12, 194, 18, 190), new(6, 225, 18, -60),
    ];

    private static readonly Coil Root = new(0, 38, 23);

    public static StrandShape Shape { get; } = new(
        Width,
        Body: Root.Disc() + Core + Each(coil => coil.Disc()),
        Roots: new Coil(0, 22, 12.5f).Disc(),
        Shade: Each(coil => coil.Stroke(40, 330, 0.8f, 0.45f, 7)),
        Lines: Each(coil => coil.Stroke(20, 480, 0.92f, 0.12f, 2.6f)),
        Sheen: Each(coil => coil.Stroke(-40, 300, 0.72f, 0.3f, 2.6f)),
        Glints: Each(coil => coil.Stroke(10, 100, 0.72f, 0.6f, 2.6f)));

    private static string Each(Func<Coil, string> draw) => string.Concat(Coils.Select(draw));

    /// <param name="Twist">Degrees. Coils that all open the same way look like scales.</param>
    private sealed record Coil(float X, float Height, float Radius, float Twist = 0)
    {
        public string Disc() =>
            $"M{X - Radius},{-Height}a{Radius},{Radius * Tallness} 0 1 0 {2 * Radius},0a{Radius},{Radius * Tallness} 0 1 0 {-2 * Radius},0Z";

        /// <summary>A spiral brush stroke. Degrees run from the lock's outer side towards its tip; radii are shares of the coil's.</summary>
        public string Stroke(float fromDegrees, float toDegrees, float fromRadius, float toRadius, float thickness)
        {
            return StrandShape.Band(along => Edge(-1, along), along => Edge(1, along), (int)((toDegrees - fromDegrees) / StepDegrees));

            Vector2 Edge(float side, float along)
            {
                (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(Twist + float.Lerp(fromDegrees, toDegrees, along)));
                float radius = Radius * float.Lerp(fromRadius, toRadius, along * along) + side * thickness / 2 * StrandShape.Swell(along);
                return new Vector2(X + Math.Sign(X) * radius * cos, -Height - radius * sin * Tallness);
            }
        }
    }
}
