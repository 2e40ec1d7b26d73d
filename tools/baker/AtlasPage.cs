using SkiaSharp;

namespace Zimo.Baker;

/// <summary>One texture of an atlas, filled shelf by shelf. Pictures must arrive tallest first.</summary>
internal sealed class AtlasPage(string name)
{
    // Large enough for all hair strands to share a page, and so a draw call.
    private const int MaxWidth = 2048, MaxHeight = 3072;
    private const int Padding = 2;

    private readonly List<SKRectI> _shelves = [];

    public string Name => name;

    public List<(TrimmedPicture Picture, SKPointI Corner)> Placed { get; } = [];

    public SKSizeI Size => new(_shelves.Max(shelf => shelf.Right), _shelves[^1].Bottom);

    /// <summary>An empty page takes any picture, so one larger than a page gets a page of its own size.</summary>
    public bool TryPlace(TrimmedPicture picture)
    {
        int width = picture.Kept.Width + 2 * Padding, height = picture.Kept.Height + 2 * Padding;
        int index = _shelves.FindIndex(shelf => shelf.Right + width <= MaxWidth);
        if (index < 0)
        {
            int top = _shelves.Count == 0 ? 0 : _shelves[^1].Bottom;
            if (top > 0 && (top + height > MaxHeight || width > Math.Max(MaxWidth, Size.Width)))
            {
                return false;
            }

            index = _shelves.Count;
            _shelves.Add(new SKRectI(0, top, 0, top + height));
        }

        SKRectI used = _shelves[index];
        Placed.Add((picture, new SKPointI(used.Right + Padding, used.Top + Padding)));
        _shelves[index] = used with { Right = used.Right + width };
        return true;
    }

    public void Save(string path)
    {
        using var page = new SKBitmap(Size.Width, Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        page.Erase(SKColors.Transparent);
        foreach ((TrimmedPicture picture, SKPointI corner) in Placed)
        {
            picture.CopyTo(page, corner, Padding);
        }

        PngFile.Save(page, path);
    }
}
