/*
 * Paints text that has already been shaped and broken into lines. TextEngine supplies the lines,
 * the constructor works out the block's size from them, and Draw paints them in white at the scale
 * it is given. Measuring and drawing both take their font from FontOf, so the positions found
 * while shaping fit the painted glyphs.
 */
using SkiaSharp;

namespace Zimo.Desktop;

internal sealed record GlyphRun(SKTypeface Face, ushort[] Glyphs, SKPoint[] Positions);

internal sealed record TextLine(List<GlyphRun> Runs, float Width);

/// <param name="baseline">From the top of a line.</param>
internal sealed class TextBlock(List<TextLine> lines, TextStyle style, float lineHeight, float baseline) : ITextBlock
{
    private const float ItalicSlant = -0.2f;

    public Vector2 Size { get; } = new(lines.Max(line => line.Width), lines.Count * lineHeight);

    /// <summary>Unhinted, so that text keeps its proportions at every scale.</summary>
    public static SKFont FontOf(SKTypeface face, float size) => new(face, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    public unsafe Pixels Draw(float align, float scale, int marginPixels)
    {
        // Rounded up to keep a fractional edge: a width of 100.2 at scale 2 with margin 3 gives
        // 201 + 6 = 207 pixels.
        var pixels = new Pixels((int)MathF.Ceiling(Size.X * scale) + 2 * marginPixels, (int)MathF.Ceiling(Size.Y * scale) + 2 * marginPixels);
        fixed (byte* bytes = pixels.Bytes)
        {
            using var surface = SKSurface.Create(MediaDecoder.Format(pixels), (nint)bytes, pixels.Stride);
            using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
            // Moved before scaling, so the margin stays in pixels at every scale.
            surface.Canvas.Translate(marginPixels, marginPixels);
            surface.Canvas.Scale(scale);
            foreach ((int row, TextLine line) in lines.Index())
            {
                foreach (GlyphRun run in line.Runs.Where(run => run.Glyphs.Length > 0))
                {
                    using SKFont font = FontOf(run.Face, style.Size);
                    font.SkewX = style.Italic ? ItalicSlant : 0;
                    using var builder = new SKTextBlobBuilder();
                    builder.AddPositionedRun(run.Glyphs, font, run.Positions);
                    using SKTextBlob? blob = builder.Build();
                    // The line's slack is shared out by align: 0 is left, 0.5 centred, 1 right.
                    surface.Canvas.DrawText(blob, (Size.X - line.Width) * align, row * lineHeight + baseline, white);
                }
            }
        }

        return pixels;
    }
}
