namespace Zimo.Platform;

/// <summary>A named part of a texture; the whole of it, one unit a pixel, unless told otherwise.</summary>
public sealed class Sprite(Texture texture)
{
    private static Sprite? _white;

    /// <summary>For plain rectangles of colour.</summary>
    public static Sprite White => _white ??= new Sprite(new Texture(new Pixels(1, 1, [255, 255, 255, 255]))) { IsOpaque = true };

    public string Name { get; init; } = "";
    public Texture Texture { get; } = texture;

    /// <summary>Its own size, in layout units.</summary>
    public Vector2 Size { get; init; } = texture.Size;

    /// <summary>In layout units from its bottom-left corner.</summary>
    public Vector2 Pivot { get; init; } = texture.Size / 2;

    /// <summary>The edges that keep their size when the sprite is stretched.</summary>
    public Edges Border { get; init; }

    internal bool IsOpaque { get; init; }

    /// <summary>The fractions of the sprite that have pixels; the rest is empty margin.</summary>
    internal Rect Painted { get; init; } = Rect.Unit;

    /// <summary>The fractions of the texture that hold those pixels.</summary>
    internal Rect Area { get; init; } = Rect.Unit;

    internal Sprite Greyed => field ??= new Sprite(Texture.Greyed) { Size = Size, Pivot = Pivot, Border = Border, Painted = Painted, Area = Area };

    /// <summary>The colour at a point given in layout units from the bottom-left corner.</summary>
    public Color ColorAt(Vector2 point)
    {
        Vector2 fraction = Vector2.Clamp(Painted.FractionOf(point / Size), Vector2.Zero, Vector2.One);
        Vector2 pixel = Vector2.Round(Area.At(fraction) * Texture.Size);
        return Texture.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
