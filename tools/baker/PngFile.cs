using SkiaSharp;

namespace Zimo.Baker;

internal static class PngFile
{
    // Light compression: baked files are made on every machine and never travel.
    private static readonly SKPngEncoderOptions Options = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 3);

    public static void Save(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using FileStream file = File.Create(path);
        Write(bitmap, file);
    }

    public static void Write(SKBitmap bitmap, Stream stream)
    {
        using SKPixmap pixels = bitmap.PeekPixels();
        pixels.Encode(stream, Options);
    }
}
