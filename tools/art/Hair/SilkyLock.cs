using System.Numerics;

namespace Zimo.Art.Hair;

/// <summary>
/// A straight or wavy lock of a few tresses. Its lines die away before both ends, because outlined
/// roots and tips make overlapping locks look like leaves.
/// </summary>
internal sealed class SilkyLock(float halfWidth, float sway)
{
    private const float WaveLength = 164;
    private const int EdgeSteps = 44, StreakSteps = 20;

    private static readonly Tress Left = new(-0.52f, 0.48f, 243);
    private static readonly Tress Middle = new(0, 0.62f, 254);
    private static readonly Tress Right = new(0.55f, 0.45f, 238);

    public static StrandShape Straight { get; } = new SilkyLock(halfWidth: 30, sway: 0).Shape(width: 64);

    public static StrandShape Wavy { get; } = new SilkyLock(halfWidth: 24, sway: 16).Shape(width: 80);

    private StrandShape Shape(float width) => new(
        width,
        Body: Fill(Left) + Fill(Middle) + Fill(Right),
        Roots: Streak(Middle, 0, -3, 48, 11) + Streak(Left, 0.2f, 3, 48, 7) + Streak(Right, -0.2f, 5, 48, 7),
        Shade: Streak(Right, 0.5f, 36, 210, 9) + Streak(Left, 0.55f, 70, 230, 7),
        Lines: Streak(Left, -0.94f, 50, 206, 1.3f) + Streak(Right, 0.94f, 44, 200, 1.4f)
            + Streak(Middle, -0.55f, 90, 236, 1.3f) + Streak(Middle, 0.45f, 24, 190, 1.1f) + Streak(Left, -0.2f, 26, 140, 0.9f),
        Sheen: Streak(Left, -0.5f, 50, 210, 2.2f) + Streak(Middle, 0.08f, 60, 236, 3) + Streak(Right, 0.1f, 40, 170, 1.6f),
        Glints: Streak(Middle, -0.2f, 78, 150, 4) + Streak(Middle, 0.2f, 92, 142, 2.2f) + Streak(Left, -0.1f, 90, 136, 2));

    private string Fill(Tress tress)
    {
        return StrandShape.Band(along => Edge(-1, along), along => Edge(1, along), EdgeSteps);

        // The points crowd towards the tip, where the edge bends most.
        Vector2 Edge(float side, float along) => At(tress, side, along * (2 - along) * tress.Length);
    }

    /// <summary>A brush stroke that follows the hair between two heights.</summary>
    private string Streak(Tress tress, float across, float from, float to, float thickness)
    {
        return StrandShape.Band(along => Edge(-1, along), along => Edge(1, along), StreakSteps);

        Vector2 Edge(float side, float along) =>
            At(tress, across, Math.Max(0, float.Lerp(from, to, along))) + new Vector2(side * thickness / 2 * StrandShape.Swell(along), 0);
    }

    /// <param name="across">From -1 at the tress's left edge to 1 at its right.</param>
    private Vector2 At(Tress tress, float across, float height)
    {
        float share = height / StrandShape.Height;
        float taper = MathF.Pow(Math.Max(0, 1 - MathF.Pow(height / tress.Length, 9)), 0.62f);
        float fullness = (1 - 0.5f * MathF.Exp(-height / 14)) * (1 - 0.44f * MathF.Pow(share, 4));
        float wave = sway * MathF.Sin(MathF.Tau * (height - 30) / WaveLength) * MathF.Sin(MathF.PI * MathF.Pow(share, 0.9f) * 0.86f);
        return new Vector2(wave + halfWidth * fullness * (tress.Centre + across * tress.HalfWidth * taper), -height);
    }

    /// <summary>Centre and half width are shares of the lock's half width.</summary>
    private sealed record Tress(float Centre, float HalfWidth, float Length);
}
