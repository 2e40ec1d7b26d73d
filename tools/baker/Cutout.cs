using SkiaSharp;

namespace Zimo.Baker;

/// <summary>One of the pictures that are cut from a sample game's scene.</summary>
/// <param name="Rounding">The radius of an icon's corners as a share of its width; 0 for the whole scene.</param>
internal sealed record Cutout(string Suffix, int Width, int Height, float Rounding = 0)
{
    public static readonly Cutout Icon = new("-icon.png", 400, 400, Rounding: 0.22f);

    public static readonly Cutout[] OfCover =
        [new("-cover.jpg", 1343, 755), new("-regular.jpg", 672, 378), Icon, new("-round.png", 400, 400, Rounding: 0.5f)];

    public SKBitmap Draw(SKPicture scene, SKRect area)
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.DrawPicture(scene, SKMatrix.CreateScale(Width / area.Width, Height / area.Height).PreConcat(SKMatrix.CreateTranslation(-area.Left, -area.Top)));
        if (Rounding > 0)
        {
            // Cleared afterwards: under a clip, every layer of the scene would bleed into the soft edge.
            using var outline = new SKRoundRect(bitmap.Info.Rect, Rounding * Width);
            canvas.ClipRoundRect(outline, SKClipOperation.Difference, antialias: true);
            canvas.Clear(SKColors.Transparent);
        }

        return bitmap;
    }
}
