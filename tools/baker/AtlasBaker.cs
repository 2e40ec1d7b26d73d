/*
 * Packs sprites into texture pages and writes the index that tells where each one lies. BakeAll
 * groups the pictures by atlas and handles the groups in parallel; BakeIfChanged calls Bake only
 * when the stamp in the index differs or a file is missing. Bake trims the pictures, spreads them
 * over AtlasPage objects, saves those and returns the index. BakeAll then deletes whatever else
 * the output folder holds at any depth, so that folder must serve nothing else.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Zimo.Baker;

/// <summary>Writes each atlas as "path.json" and its pages as "path.N.png", skipping those that are up to date.</summary>
internal static class AtlasBaker
{
    public static void BakeAll(List<SourcePicture> pictures, string output)
    {
        Directory.CreateDirectory(output);
        HashSet<string> wanted =
        [
            .. pictures.GroupBy(picture => picture.Atlas, StringComparer.OrdinalIgnoreCase).AsParallel()
                .SelectMany(atlas => BakeIfChanged([.. atlas], Path.GetFullPath(Path.Combine(output, atlas.Key)))),
        ];
        // Both sides are full paths and so compare as plain strings. A failed bake throws before
        // this loop, and nothing is deleted.
        foreach (string stale in Directory.GetFiles(Path.GetFullPath(output), "*", SearchOption.AllDirectories).Except(wanted))
        {
            File.Delete(stale);
        }
    }

    /// <returns>The files that the atlas consists of.</returns>
    private static string[] BakeIfChanged(List<SourcePicture> pictures, string path)
    {
        string index = path + ".json";
        // The module version id changes when the baker is built from different code, so new
        // packing rules rebake atlases whose pictures stayed the same.
        string sources = typeof(AtlasBaker).Module.ModuleVersionId + string.Concat(pictures.Select(picture => picture.Name + picture.Text));
        string stamp = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(sources)));

        if (ReadIndex(index) is not { } baked || (string?)baked["stamp"] != stamp || !Files(baked).All(File.Exists))
        {
            baked = Bake(pictures, path, stamp);
            // Written after Bake has saved the pages, so a new stamp never stands for pages that
            // failed to save.
            File.WriteAllText(index, baked.ToJsonString());
        }

        return Files(baked);

        string[] Files(JsonNode atlas) => [index, .. atlas["pages"]!.AsArray().Select((_, page) => PagePath(path, page))];
    }

    private static JsonNode? ReadIndex(string path)
    {
        try
        {
            return File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path)) : null;
        }
        catch (JsonException)
        {
            // A damaged index counts as missing, and the atlas is baked anew.
            return null;
        }
    }

    private static JsonNode Bake(List<SourcePicture> pictures, string path, string stamp)
    {
        // AsOrdered and the stable sort below keep pictures of equal height in their given order,
        // which makes the layout repeatable.
        List<TrimmedPicture> trimmed = [.. pictures.AsParallel().AsOrdered().Select(picture => new TrimmedPicture(picture))];
        List<AtlasPage> pages = [];
        foreach (TrimmedPicture picture in trimmed.OrderByDescending(picture => picture.Kept.Height))
        {
            // TryPlace places the picture when it returns true, and Any stops there, so a picture
            // lands only once. If no page of that name has room, an empty one is added; it takes
            // any picture, so the next test ends the loop.
            while (!pages.Any(page => page.Name == picture.Source.Page && page.TryPlace(picture)))
            {
                pages.Add(new AtlasPage(picture.Source.Page));
            }
        }

        Parallel.For(0, pages.Count, page => pages[page].Save(PagePath(path, page)));
        JsonNode index = JsonSerializer.SerializeToNode(new
        {
            stamp,
            pages = pages.Select(page => new
            {
                name = page.Name,
                size = new[] { page.Size.Width, page.Size.Height },
                sprites = page.Placed.Select(placed => Describe(placed.Picture, placed.Corner)),
            }),
        })!;
        // Must come last: Save copies from these pictures, and the lazy Describe calls run during
        // serialisation.
        trimmed.ForEach(picture => picture.Dispose());
        return index;
    }

    private static object Describe(TrimmedPicture picture, SKPointI corner)
    {
        SourcePicture source = picture.Source;
        SKRectI kept = picture.Kept;
        // Floats, because dividing the whole-number edges would truncate. With a height of 100 and
        // rows 10 to 70 kept, the bottom is 1 - 0.7 = 0.3 and the kept height 0.6.
        float width = source.PixelSize.Width, height = source.PixelSize.Height;
        return new
        {
            name = source.Name,
            size = new[] { source.Size.Width, source.Size.Height },
            pivot = new[] { source.Pivot.X, source.Pivot.Y },
            border = source.Border ?? [0, 0, 0, 0],
            opaque = picture.IsOpaque,

            // Where the kept pixels lie: on the page from its top, and as fractions of the sprite from its bottom.
            pixels = new[] { corner.X, corner.Y, kept.Width, kept.Height },
            kept = new[] { kept.Left / width, 1 - kept.Bottom / height, kept.Width / width, kept.Height / height },
        };
    }

    private static string PagePath(string atlas, int page) => $"{atlas}.{page}.png";
}
