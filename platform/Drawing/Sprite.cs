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

    /// <summary>
    /// The same picture on a texture of its own, so that what shows it keeps none of the rest of its page in memory. It is
    /// drawn alike, but for the rounding of texture coordinates: around each picture a page repeats its edge, as the
    /// renderer does beyond the edge of a texture.
    /// </summary>
    public Sprite Alone => field ??= Area == Rect.Unit ? this : new Sprite(Cut()) { Name = Name, Size = Size, Pivot = Pivot, Border = Border, IsOpaque = IsOpaque, Painted = Painted };

    internal Sprite Greyed => field ??= new Sprite(Texture.Greyed) { Size = Size, Pivot = Pivot, Border = Border, Painted = Painted, Area = Area };

    /// <summary>Where the picture begins on its page, in pixels.</summary>
    private Vector2 Corner => Vector2.Round(Area.Min * Texture.Size);

    private Texture Cut()
    {
        Vector2 size = Vector2.Round(Area.Size * Texture.Size);
        return Texture.Part((int)Corner.X, (int)Corner.Y, (int)size.X, (int)size.Y);
    }

    /// <summary>
    /// The colour at a point given in layout units from the bottom-left corner. It is read from the picture alone, so
    /// that only that stays in memory, and not the page; just beyond its edge, the page repeats that edge as well.
    /// </summary>
    public Color ColorAt(Vector2 point)
    {
        Vector2 fraction = Vector2.Clamp(Painted.FractionOf(point / Size), Vector2.Zero, Vector2.One);
        Vector2 pixel = Vector2.Round(Area.At(fraction) * Texture.Size) - Corner;
        return Alone.Texture.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
