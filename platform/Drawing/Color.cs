/*
 * Holds a colour as four floats; nothing here clamps them, so results can leave the range 0 to 1.
 */
namespace Zimo.Platform;

/// <summary>Channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);

    public static Color FromBytes(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color FromHex(int rgb) => FromBytes(rgb >> 16 & 0xff, rgb >> 8 & 0xff, rgb & 0xff);

    /// <summary>
    /// Blends alpha like the other channels: from 1 to 0 by 0.25 gives 0.75. An amount outside 0 to
    /// 1 extrapolates.
    /// </summary>
    public static Color Lerp(Color from, Color to, float amount) => new(
        float.Lerp(from.R, to.R, amount), float.Lerp(from.G, to.G, amount), float.Lerp(from.B, to.B, amount), float.Lerp(from.A, to.A, amount));

    /// <summary>The same colour with its alpha multiplied.</summary>
    public Color Faded(float alpha) => this with { A = A * alpha };
}
