namespace Zimo.Art.Children;

/// <summary>All that sets one child apart. Shapes are those of the right half of the picture, about the centre of the head.</summary>
internal sealed record Child
{
    public required int Number { get; init; }
    public required Skin Skin { get; init; }

    /// <summary>From the widest point of the skull (150, 0) to the cheek, and on to the chin.</summary>
    public required (Curve Cheek, Curve Chin) Jaw { get; init; }

    public required Eye Eye { get; init; }

    /// <summary>Null for a child who borrows the brows of another.</summary>
    public required Brow? Brow { get; init; }

    public required Nose Nose { get; init; }
    public required Lips Lips { get; init; }
    public bool Freckles { get; init; }
    public bool BeautySpot { get; init; }

    /// <summary>The start of every sprite name and SVG id of this child.</summary>
    public string Name => $"character{Number:00}";
}

internal sealed record Skin(string Base, string Shade, string Light, string Outline, string Blush);

/// <param name="Upper">The upper lid, from the inner corner to the outer one.</param>
/// <param name="Lower">The lower lid, between the same corners.</param>
/// <param name="Liner">The width of the upper lash line.</param>
/// <param name="Lashes">Where each lash grows along the upper lid, from 0 to 1, and its length.</param>
internal sealed record Eye(Curve Upper, Curve Lower, Iris Iris, float Liner, (float Along, float Length)[] Lashes)
{
    public bool Crease { get; init; } = true;

    public string Opening => Upper.Enclose(Lower);
}

internal sealed record Iris(string Dark, string Color, string Light, float Radius, float Y);

internal sealed record Brow(Curve Arch, string Color, float Inner, float Middle, float Outer);

/// <param name="Tip">How far the underside of the nose curves down.</param>
internal sealed record Nose(float HalfWidth, float Tip, bool Nostrils = false);

/// <param name="Fullness">The height of the lower lip.</param>
/// <param name="Parted">How far the resting smile is open.</param>
internal sealed record Lips(string Color, float HalfWidth, float Fullness, float Parted = 0)
{
    /// <summary>Degrees by which a lopsided smile is turned.</summary>
    public float Tilt { get; init; }

    public bool Dimples { get; init; }
    public bool ToothGap { get; init; }
}
