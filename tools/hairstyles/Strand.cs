using System.Numerics;
using Zimo.Art.Hair;

namespace Zimo.Hairstyles;

/// <summary>A strand in drawing coordinates: character units from the head's centre, y down.</summary>
internal sealed record Strand(Vector2 Root, Vector2 Tip)
{
    public Strand(float rootX, float rootY, float tipX, float tipY)
        : this(new Vector2(rootX, rootY), new Vector2(tipX, tipY))
    {
    }

    public bool IsFront { get; init; }

    /// <summary>Its shape, where that differs from the hairdo's.</summary>
    public Curl? Curl { get; init; }

    /// <summary>The number of a pre-coloured sprite, or 0 for the child's own colour.</summary>
    public int Dye { get; init; }

    /// <summary>Degrees clockwise from upright, from 0 to 360.</summary>
    public float Rotation => (float.RadiansToDegrees(MathF.Atan2(Tip.X - Root.X, Root.Y - Tip.Y)) + 360) % 360;

    public Strand Mirrored() => this with { Root = Root with { X = -Root.X }, Tip = Tip with { X = -Tip.X } };
}
