namespace Zimo.Platform;

/// <summary>A picture in memory: rows from the top, four bytes a pixel (red, green, blue, alpha), premultiplied.</summary>
public sealed record Pixels(int Width, int Height, byte[] Bytes)
{
    public const int BytesPerPixel = 4;

    public Pixels(int width, int height)
        : this(width, height, new byte[width * height * BytesPerPixel])
    {
    }

    public int Stride => Width * BytesPerPixel;

    /// <summary>A copy of a rectangle, counted from the top-left corner.</summary>
    internal Pixels Part(int left, int top, int width, int height)
    {
        var part = new Pixels(width, height);
        for (int row = 0; row < height; row++)
        {
            Bytes.AsSpan((top + row) * Stride + left * BytesPerPixel, part.Stride).CopyTo(part.Bytes.AsSpan(row * part.Stride));
        }

        return part;
    }

    /// <summary>Counted from the bottom-left corner; outside the picture, the nearest pixel.</summary>
    public Color At(int x, int y)
    {
        int row = Height - 1 - Math.Clamp(y, 0, Height - 1);
        ReadOnlySpan<byte> pixel = Bytes.AsSpan(row * Stride + Math.Clamp(x, 0, Width - 1) * BytesPerPixel);
        float alpha = pixel[3];
        return alpha == 0 ? default : new Color(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / 255);
    }

    /// <summary>A copy without colour, a quarter of the way to white.</summary>
    internal Pixels Greyed()
    {
        byte[] grey = [.. Bytes];
        for (int at = 0; at < grey.Length; at += BytesPerPixel)
        {
            grey.AsSpan(at, 3).Fill((byte)((grey[at] + grey[at + 1] + grey[at + 2] + grey[at + 3]) / 4));
        }

        return this with { Bytes = grey };
    }
}
