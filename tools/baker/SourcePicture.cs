/*
 * Gathers the sprites to bake, from SVG files and from picture classes, and makes each a
 * self-contained SVG text that can be drawn at any pixel size. Collect takes the pictures from
 * Find, builds a SourcePicture from each, sorts them and refuses double paths. The constructor
 * parses the SVG, pulls in shared files, reads the view and data attributes and then writes the
 * finished tree to Text, from which Render draws. Faults in a picture's content end in an
 * InvalidDataException that starts with its path.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Zimo.Art;

namespace Zimo.Baker;

/// <summary>A drawn or generated sprite, with the shared parts it uses copied in. assets/README.md gives the rules.</summary>
internal sealed class SourcePicture
{
    private readonly XElement _root;

    public SourcePicture(Picture picture, string artFolder)
    {
        // Atlas and Name are set before anything is parsed, because Invalid puts them into its
        // messages.
        Atlas = picture.Atlas;
        Name = picture.Name;
        _root = Parse(picture.Svg);
        InlineSharedParts(_root, System.IO.Path.Combine(artFolder, Atlas), []);

        float[] view = Numbers("viewBox", 4) ?? throw Invalid("it has no viewBox");
        Origin = new SKPoint(view[0], view[1]);
        Size = new SKSize(view[2], view[3]);
        Density = Numbers("data-density", 1)?[0] ?? 1;
        Page = _root.Attribute("data-page")?.Value ?? "";
        Border = Numbers("data-border", 4);
        // The attribute is in drawing coordinates, y down. With viewBox "-50 -100 100 200", a
        // pivot of "0 80" becomes (0 + 50, 200 - (80 + 100)) = (50, 20). Without it the pivot is
        // the centre.
        Pivot = Numbers("data-pivot", 2) is [var x, var y]
            ? new SKPoint(x - view[0], Size.Height - (y - view[1]))
            : new SKPoint(Size.Width / 2, Size.Height / 2);

        _root.SetAttributeValue("width", PixelSize.Width);
        _root.SetAttributeValue("height", PixelSize.Height);
        // PixelSize is rounded up, so 15.75 pixels become 16 and the proportions shift a little.
        // "none" lets the drawing fill that box instead of leaving a thin margin.
        _root.SetAttributeValue("preserveAspectRatio", "none");
        Text = _root.ToString(SaveOptions.DisableFormatting);
    }

    public string Atlas { get; }
    public string Name { get; }
    public string Path => $"{Atlas}/{Name}";
    public string Text { get; }

    /// <summary>It shares a page only with pictures that name the same one.</summary>
    public string Page { get; }


    /// <summary>The top-left corner, in the drawing's coordinates.</summary>
    public SKPoint Origin { get; }

    public SKSize Size { get; }
    public float Density { get; }
    public SKSizeI PixelSize => new((int)MathF.Ceiling(Size.Width * Density), (int)MathF.Ceiling(Size.Height * Density));

    /// <summary>In units from the bottom-left corner.</summary>
    public SKPoint Pivot { get; }

    /// <summary>Left, bottom, right and top edges that do not stretch, for nine-slice pictures.</summary>
    public float[]? Border { get; }

    /// <summary>Every drawn and generated sprite, not yet parsed.</summary>
    public static IEnumerable<Picture> Find(string assets)
    {
        string art = System.IO.Path.Combine(assets, "art");
        // A leading underscore keeps a file from becoming a sprite, but an href can still point to
        // it.
        IEnumerable<Picture> drawn =
            from file in Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories)
            let name = System.IO.Path.GetFileNameWithoutExtension(file)
            where !name.StartsWith('_')
            let atlas = System.IO.Path.GetRelativePath(art, System.IO.Path.GetDirectoryName(file)!).Replace('\\', '/')
            select new Picture(atlas, name, File.ReadAllText(file));
        // Families are found by reflection, so a new class needs no registration, just a public
        // constructor without parameters.
        IEnumerable<Picture> generated =
            from type in typeof(IPictureFamily).Assembly.GetTypes()
            where type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IPictureFamily))
            from picture in ((IPictureFamily)Activator.CreateInstance(type)!).Draw(assets)
            select picture;
        return drawn.Concat(generated);
    }

    public static List<SourcePicture> Collect(string assets)
    {
        List<SourcePicture> all = [.. Find(assets).Select(picture => new SourcePicture(picture, System.IO.Path.Combine(assets, "art")))];
        // Ordinal order makes the result independent of how the file system and reflection list
        // things.
        all.Sort((a, b) => string.CompareOrdinal(a.Path, b.Path));
        // Paths that differ in case alone count as the same, such as "ui/Star" and "ui/star".
        return all.GroupBy(picture => picture.Path, StringComparer.OrdinalIgnoreCase).FirstOrDefault(same => same.Count() > 1) is { } twins
            ? throw twins.First().Invalid("two pictures have this path")
            : all;
    }

    public SKBitmap Render() => Render(PixelSize);

    public SKBitmap Render(SKSizeI size)
    {
        using var svg = new SKSvg();
        SKPicture drawing = svg.FromSvg(Text) ?? throw Invalid("it cannot be drawn");
        // TrimmedPicture reads these pixels as whole uints and takes 0 for empty, which holds
        // because premultiplied clear pixels have no colour left. The caller must dispose of the
        // bitmap.
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // Text is laid out at PixelSize. For a 200 by 100 picture asked for at 100 by 100, the
        // scales are 0.5 and 1.
        canvas.Scale((float)size.Width / PixelSize.Width, (float)size.Height / PixelSize.Height);
        canvas.DrawPicture(drawing);
        return bitmap;
    }

    /// <summary>Turns each href="file.svg#id" into a local reference, with that file's content among the definitions.</summary>
    private void InlineSharedParts(XElement element, string folder, HashSet<string> inlined)
    {
        foreach (XAttribute link in element.Descendants().Attributes().Where(a => a.Name.LocalName == "href").ToList())
        {
            // "#id" splits into an empty first part and is already local, so it stays as it is, as
            // does a value without "#".
            if (link.Value.Split('#') is not [{ Length: > 0 } relative, var id])
            {
                continue;
            }

            link.Value = "#" + id;
            string file = System.IO.Path.GetFullPath(System.IO.Path.Combine(folder, relative));
            // The file is noted before its own links are followed, so it is copied in once and
            // files that refer to each other do not recurse for ever.
            if (inlined.Add(file))
            {
                XElement shared = Parse(File.Exists(file) ? File.ReadAllText(file) : throw Invalid($"{relative} does not exist"));
                // Nested links resolve against the shared file's folder, and must be rewritten
                // before its elements are copied into the root.
                InlineSharedParts(shared, System.IO.Path.GetDirectoryName(file)!, inlined);
                _root.AddFirst(new XElement(_root.Name.Namespace + "defs", shared.Elements()));
            }
        }
    }

    private XElement Parse(string svg)
    {
        try
        {
            return XElement.Parse(svg);
        }
        catch (XmlException error)
        {
            throw Invalid(error.Message);
        }
    }

    /// <summary>
    /// Gives null if the attribute is missing, but throws if it is there with another count or a
    /// part that is no number. Spaces and commas both separate, so "0,0 64 64" is four numbers.
    /// </summary>
    public float[]? Numbers(string attribute, int count)
    {
        string[]? parts = _root.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return parts is null || (parts.Length == count && parts.All(part => float.TryParse(part, out _)))
            ? parts?.Select(float.Parse).ToArray()
            : throw Invalid($"{attribute} needs {count} numbers");
    }

    public InvalidDataException Invalid(string why) => new($"{Path}: {why}");
}
