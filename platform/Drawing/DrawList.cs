using System.Runtime.InteropServices;

namespace Zimo.Platform;

/// <summary>A corner of a quad: screen pixels and texture fractions, both from the top left, and a premultiplied tint.</summary>
public readonly record struct Vertex(Vector2 Position, Vector4 Tint, Vector2 TexturePoint);

/// <summary>A run of quads that can go to the graphics driver in one call.</summary>
/// <param name="Clip">In world coordinates.</param>
/// <param name="IsOpaque">Nothing shows through, so blending can be skipped.</param>
public record struct Batch(Texture Texture, Rect Clip, bool IsOpaque, int FirstQuad, int QuadCount);

/// <summary>One frame as textured quads, back to front, four vertices each in order round the quad, drawn as two triangles about the diagonal from the first.</summary>
public sealed class DrawList
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<Batch> _batches = [];

    public Vector2 ScreenSize { get; private set; }
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal Rect Clip { get; set; }

    /// <summary>Draws a whole sprite so that it fills a rectangle.</summary>
    public void Add(Sprite sprite, Rect place, in Matrix3x2 toWorld, Color tint) => Add(sprite, Rect.Unit, place, toWorld, tint);

    /// <summary>Draws the fractions <paramref name="part"/> of a sprite so that they fill a rectangle.</summary>
    public void Add(Sprite sprite, Rect part, Rect place, in Matrix3x2 toWorld, Color tint) => Add(sprite, part, place, toWorld, tint, Vector4.One);

    /// <summary>As the other, with the tint's alpha scaled at the corners of <paramref name="part"/> and blended between them.</summary>
    /// <param name="cornerAlphas">Bottom left, bottom right, top right, top left.</param>
    public void Add(Sprite sprite, Rect part, Rect place, in Matrix3x2 toWorld, Color tint, Vector4 cornerAlphas)
    {
        Rect shown = part.Intersect(sprite.Painted);
        if (shown.IsEmpty || place.IsEmpty || sprite.Texture.IsDestroyed)
        {
            return;
        }

        Rect inPart = Rect.Between(part.FractionOf(shown.Min), part.FractionOf(shown.Max));
        Rect quad = place.Part(inPart);
        Rect area = sprite.Area.Part(Rect.Between(sprite.Painted.FractionOf(shown.Min), sprite.Painted.FractionOf(shown.Max)));
        float alpha = Math.Clamp(tint.A, 0, 1);
        var premultiplied = new Vector4(tint.R, tint.G, tint.B, 1) * alpha;

        Extend(sprite.Texture, sprite.IsOpaque && alpha == 1 && cornerAlphas == Vector4.One);
        Span<float> scales = stackalloc float[4];
        ReadOnlySpan<Vector2> corners = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        for (int i = 0; i < 4; i++)
        {
            Vector2 at = inPart.At(corners[i]);
            scales[i] = float.Lerp(float.Lerp(cornerAlphas.X, cornerAlphas.Y, at.X), float.Lerp(cornerAlphas.W, cornerAlphas.Z, at.X), at.Y);
        }

        // The diagonal joins the corners whose alphas differ most, so that where two fades meet in a corner the
        // fainter of them holds on both sides of it, and the quad shows no crease.
        int first = Math.Abs(scales[1] - scales[3]) > Math.Abs(scales[0] - scales[2]) ? 1 : 0;
        for (int i = first; i < first + 4; i++)
        {
            Vector2 corner = corners[i % 4], world = Vector2.Transform(quad.At(corner), toWorld), point = area.At(corner);
            _vertices.Add(new Vertex(new Vector2(world.X, ScreenSize.Y - world.Y), premultiplied * scales[i % 4], new Vector2(point.X, 1 - point.Y)));
        }
    }

    internal void Clear(Vector2 screenSize)
    {
        ScreenSize = screenSize;
        _vertices.Clear();
        _batches.Clear();
    }

    private void Extend(Texture texture, bool isOpaque)
    {
        if (Batches is not [.., var last] || last.Texture != texture || last.Clip != Clip || last.IsOpaque != isOpaque)
        {
            _batches.Add(new Batch(texture, Clip, isOpaque, _vertices.Count / 4, 0));
        }

        CollectionsMarshal.AsSpan(_batches)[^1].QuadCount++;
    }
}
