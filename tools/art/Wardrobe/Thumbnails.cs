using System.Xml.Linq;

namespace Zimo.Art.Wardrobe;

/// <summary>The tray's picture of each dress-up item, made from the item's own drawing.</summary>
public sealed class Thumbnails : IPictureFamily
{
    private const string Atlas = "Gameplay/Thumbnails";
    private const float Width = 210;
    private const float Height = 250;

    public IEnumerable<Picture> Draw(string assets)
    {
        string folder = Path.Combine(assets, "art", Atlas);
        return
            from thumbnail in DrawnItems(folder).Concat(StickerSamples())
            select new Picture(Atlas, thumbnail.Name, Svg.Document((-Width / 2, -Height / 2, Width, Height), thumbnail.Drawing));
    }

    /// <summary>Every drawing whose data-thumbnail gives the transform that fits it into the box.</summary>
    private static IEnumerable<(string Name, string Drawing)> DrawnItems(string folder) =>
        from file in Directory.EnumerateFiles(Path.GetDirectoryName(folder)!, "*.svg", SearchOption.AllDirectories)
        let fit = (string?)XElement.Load(file).Attribute("data-thumbnail")
        where fit is not null
        let name = Path.GetFileNameWithoutExtension(file)
        let link = Path.GetRelativePath(folder, file).Replace('\\', '/')
        select (name, $"""<g class="drawn" transform="{fit}">{Subject(name, link)}</g>""");

    // Earrings are worn a head apart, so the tray shows the two side by side instead.
    private static string Subject(string name, string link) => name.StartsWith("earrings", StringComparison.Ordinal)
        ? $"""<use href="{link}#earring" transform="translate(-28 -9) scale(-1 1)"/><use href="{link}#earring" x="28" y="9"/>"""
        : $"""<use href="{link}#item"/>""";

    private static IEnumerable<(string Name, string Drawing)> StickerSamples() =>
        from sample in Stickers.Samples($"../../{Stickers.Atlas}")
        select (sample.Name, $"""<g transform="scale({Width / Stickers.Size})">{sample.Drawing}</g>""");
}
