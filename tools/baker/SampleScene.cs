using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Zimo.Art;

namespace Zimo.Baker;

/// <summary>A drawing of the sample catalogue. Sprites of the game go in as bitmaps, so that their ids and styles never meet.</summary>
internal sealed class SampleScene
{
    public const string Folder = "samples";

    private const string SpriteAttribute = "data-sprite";
    private const float SpriteDensity = 1.25f, LargestSpritePixels = 2000;

    private readonly Dictionary<string, SourcePicture> _sprites;

    /// <param name="art">The game's sprites, by path.</param>
    public SampleScene(string assets, string name, ILookup<string, Picture> art)
    {
        Source = new SourcePicture(new Picture(Folder, name, File.ReadAllText(Path.Combine(assets, Folder, name + ".svg"))), assets);
        IconArea = Source.Numbers("data-icon", 3) is [var x, var y, var side] ? SKRect.Create(x - side / 2, y - side / 2, side, side) : null;
        _sprites = XElement.Parse(Source.Text).Descendants().Attributes(SpriteAttribute).Select(path => path.Value).Distinct().ToDictionary(
            path => path,
            path => new SourcePicture(art[path].FirstOrDefault() ?? throw Source.Invalid($"there is no sprite {path}"), Path.Combine(assets, "art")));
    }

    public SourcePicture Source { get; }

    /// <summary>The square that a cover's icons show; null for a picture that is no cover.</summary>
    public SKRect? IconArea { get; }

    /// <summary>Everything that the look of the scene depends on.</summary>
    public string Ingredients => Source.Text + string.Concat(_sprites.Values.Select(sprite => sprite.Text));

    public static ILookup<string, Picture> FindArt(string assets) =>
        SourcePicture.Find(assets).ToLookup(picture => $"{picture.Atlas}/{picture.Name}", StringComparer.OrdinalIgnoreCase);

    public static SKSvg Load(XElement drawing)
    {
        var svg = new SKSvg();
        svg.FromSvg(drawing.ToString(SaveOptions.DisableFormatting));
        return svg;
    }

    /// <summary>The whole drawing, with each sprite lying where its own coordinates put it.</summary>
    public XElement Compose()
    {
        var bitmaps = _sprites.AsParallel().ToDictionary(pair => pair.Key, pair => DataAddress(pair.Value));
        var root = XElement.Parse(Source.Text);
        foreach (XAttribute path in root.Descendants().Attributes(SpriteAttribute).ToList())
        {
            SourcePicture sprite = _sprites[path.Value];
            path.Parent!.Add(
                new XAttribute("x", sprite.Origin.X), new XAttribute("y", sprite.Origin.Y),
                new XAttribute("width", sprite.Size.Width), new XAttribute("height", sprite.Size.Height),
                new XAttribute("href", bitmaps[path.Value]));
        }

        return root;
    }

    private static string DataAddress(SourcePicture sprite)
    {
        float density = Math.Min(SpriteDensity, LargestSpritePixels / Math.Max(sprite.Size.Width, sprite.Size.Height));
        using SKBitmap bitmap = sprite.Render(new SKSize(sprite.Size.Width * density, sprite.Size.Height * density).ToSizeI());
        using var png = new MemoryStream();
        PngFile.Write(bitmap, png);
        return "data:image/png;base64," + Convert.ToBase64String(png.ToArray());
    }
}
