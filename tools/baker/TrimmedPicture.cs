using SkiaSharp;

namespace Zimo.Baker;

/// <summary>A rendered picture without its empty margins, which would cost atlas space and drawing time.</summary>
internal sealed class TrimmedPicture : IDisposable
{
    private readonly SKBitmap _bitmap;

    public TrimmedPicture(SourcePicture source)
    {
        Source = source;
        _bitmap = source.Render();
        Kept = source.Border is null ? VisibleArea(_bitmap) : _bitmap.Info.Rect;
        IsOpaque = !Pixels(_bitmap).ContainsAnyInRange(0u, 0xfeffffffu);
    }

    public SourcePicture Source { get; }

    /// <summary>The pixels that go into the atlas.</summary>
    public SKRectI Kept { get; }

    public bool IsOpaque { get; }

    /// <summary>Copies the picture and repeats its edges into the padding, so that filtering never reads a neighbour.</summary>
    public void CopyTo(SKBitmap page, SKPointI corner, int padding)
    {
        Span<uint> from = Pixels(_bitmap), to = Pixels(page);
        int fromWidth = _bitmap.Width, toWidth = page.Width;
        SKRectI kept = Kept;
        for (int y = -padding; y < kept.Height + padding; y++)
        {
            Span<uint> row = from.Slice((kept.Top + Math.Clamp(y, 0, kept.Height - 1)) * fromWidth + kept.Left, kept.Width);
            Span<uint> target = to.Slice((corner.Y + y) * toWidth + corner.X - padding, kept.Width + 2 * padding);
            target[..padding].Fill(row[0]);
            row.CopyTo(target[padding..]);
            target[^padding..].Fill(row[^1]);
        }
    }

    public void Dispose() => _bitmap.Dispose();

    private static Span<uint> Pixels(SKBitmap bitmap) => System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    private static SKRectI VisibleArea(SKBitmap bitmap)
    {
        Span<uint> pixels = Pixels(bitmap);
        int width = bitmap.Width, height = bitmap.Height;
        var area = new SKRectI(width, height, 0, 0);
        for (int y = 0; y < height; y++)
        {
            Span<uint> row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                area = new SKRectI(Math.Min(area.Left, first), Math.Min(area.Top, y), Math.Max(area.Right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
            }
        }

        // One clear pixel stays all round, so that a turned picture keeps a smooth edge.
        return area.Right == 0 ? new SKRectI(0, 0, 1, 1) : SKRectI.Intersect(SKRectI.Inflate(area, 1, 1), bitmap.Info.Rect);
    }
}
