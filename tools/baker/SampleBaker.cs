/*
 * Turns sample drawings into image files: one PNG for a plain picture, a set of covers and icons
 * for a drawing with an icon area. BakeAll looks up the game's sprites once, shares them among the
 * scenes and bakes these in parallel, leaving out names that start with an underscore.
 * BakeIfChanged has a scene composed only when its stamp differs or a file is missing, then cuts
 * each Cutout from that one drawing. Files directly in the output folder that no scene claims are
 * deleted at the end.
 */
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Svg.Skia;
using Zimo.Art;

namespace Zimo.Baker;

/// <summary>Writes the sample catalogue's pictures as single files, skipping those that are up to date.</summary>
internal static class SampleBaker
{
    private const int JpegQuality = 90;

    public static void BakeAll(string assets, string output)
    {
        output = Directory.CreateDirectory(output).FullName;
        ILookup<string, Picture> art = SampleScene.FindArt(assets);
        HashSet<string> wanted =
        [
            .. Directory.GetFiles(Path.Combine(assets, SampleScene.Folder), "*.svg").AsParallel()
                .Select(file => Path.GetFileNameWithoutExtension(file))
                .Where(name => !name.StartsWith('_'))
                .SelectMany(name => BakeIfChanged(new SampleScene(assets, name, art), Path.Combine(output, name))),
        ];
        foreach (string stale in Directory.GetFiles(output).Except(wanted))
        {
            File.Delete(stale);
        }
    }

    /// <returns>The files that are made from the scene.</returns>
    private static string[] BakeIfChanged(SampleScene scene, string path)
    {
        SKSizeI size = scene.Source.PixelSize;
        Cutout[] cutouts = scene.IconArea is null ? [new Cutout(".png", size.Width, size.Height)] : Cutout.OfCover;
        string stampFile = path + ".stamp";
        // Ingredients holds the text of the scene and of the sprites it uses, so a changed sprite
        // rebakes only the scenes that show it.
        string stamp = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(typeof(SampleBaker).Module.ModuleVersionId + scene.Ingredients)));
        string[] files = [stampFile, .. cutouts.Select(cutout => path + cutout.Suffix)];
        if (files.All(File.Exists) && File.ReadAllText(stampFile) == stamp)
        {
            return files;
        }

        using SKSvg svg = SampleScene.Load(scene.Compose());
        SKPicture drawing = svg.Picture ?? throw scene.Source.Invalid("it cannot be drawn");
        // A Rounding above 0 occurs only in OfCover, which is chosen only when IconArea is set, so
        // its Value can be read.
        foreach (Cutout cutout in cutouts)
        {
            using SKBitmap bitmap = cutout.Draw(drawing, cutout.Rounding > 0 ? scene.IconArea!.Value : SKRect.Create(size));
            Save(bitmap, path + cutout.Suffix);
        }

        // Written last, so that a new stamp never stands for pictures that were not finished.
        File.WriteAllText(stampFile, stamp);
        return files;
    }

    private static void Save(SKBitmap bitmap, string path)
    {
        using FileStream file = File.Create(path);
        // Only the last extension counts, so "-icon.png" is a PNG; the covers' .jpg files go on to
        // the JPEG encoder, which ignores alpha.
        if (Path.GetExtension(path) == ".png")
        {
            PngFile.Write(bitmap, file);
            return;
        }

        // Colour at full resolution keeps the outlines clean.
        using SKPixmap pixels = bitmap.PeekPixels();
        pixels.Encode(file, new SKJpegEncoderOptions(JpegQuality, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore));
    }
}
