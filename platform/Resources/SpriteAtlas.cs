/*
 * Turns a folder's JSON index into named sprites without decoding a picture. Read makes a Texture
 * per page from the size in the index, with a Decode function that loads the PNG later, and
 * ReadSprite turns each entry's pixels into fractions of that page. The backdrop page goes on
 * through CropToScreenShape, whose narrower texture replaces the page in Pages.
 */
using System.Text.Json;

namespace Zimo.Platform;

/// <summary>The sprites of one folder. Their pages are decoded only when something draws them.</summary>
public sealed class SpriteAtlas
{
    private const string BackdropPage = "backdrop";

    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<Texture> _pages = [];

    public IReadOnlyCollection<Sprite> Sprites => _sprites.Values;

    public IReadOnlyList<Texture> Pages => _pages;

    public Sprite? GetSprite(string name) => _sprites.GetValueOrDefault(name);

    internal static SpriteAtlas? Read(string path)
    {
        DeviceServices device = Runtime.Device;
        if (device.Package.Read($"art/{path}.json") is not { } index)
        {
            return null;
        }

        var atlas = new SpriteAtlas();
        using var document = JsonDocument.Parse(index);
        foreach (JsonElement page in document.RootElement.GetProperty("pages").EnumerateArray())
        {
            // The count so far numbers the page, so the first file ends in .0.png and the order in
            // the index must match the files.
            string file = $"art/{path}.{atlas._pages.Count}.png";
            Vector2 size = Pair(page.GetProperty("size"));
            Pixels Decode() =>
                device.Decoder.DecodeImage(device.Package.Read(file) ?? []) ?? throw new InvalidDataException($"The packaged picture [{file}] is missing or damaged");

            var texture = new Texture((int)size.X, (int)size.Y, Decode);
            Sprite[] sprites = [.. page.GetProperty("sprites").EnumerateArray().Select(entry => ReadSprite(entry, texture))];
            // Every page needs at least one sprite, and a backdrop page keeps only its first.
            sprites = page.GetProperty("name").ValueEquals(BackdropPage) ? [CropToScreenShape(sprites[0])] : sprites;
            atlas._pages.Add(sprites[0].Texture);
            foreach (Sprite sprite in sprites)
            {
                // Add throws if two sprites of the atlas share a name, even on different pages or
                // in different case.
                atlas._sprites.Add(sprite.Name, sprite);
            }
        }

        return atlas;
    }

    /// <summary>A backdrop stands centred and covers the screen's height, so a narrow screen never sees its flanks. They are not kept.</summary>
    private static Sprite CropToScreenShape(Sprite backdrop)
    {
        const float Margin = 1.04f;
        Texture page = backdrop.Texture;
        Rect whole = new(backdrop.Area.Min * page.Size, backdrop.Area.Size * page.Size);
        // Half the surplus width goes from each side, rounded down. At aspect 1.5 a picture of
        // 2001 by 1000 needs 1560, so cut is 220 and 1561 stay. A screen wider than the picture
        // gives a negative surplus, hence the 0.
        int cut = (int)Math.Max(0, (whole.Width - whole.Height * Camera.Aspect * Margin) / 2);
        (int left, int width) = ((int)MathF.Round(whole.Min.X) + cut, (int)MathF.Round(whole.Width) - 2 * cut);
        return new Sprite(new Texture(width, page.Height, () => page.ReadPixels().Part(left, 0, width, page.Height)))
        {
            Name = backdrop.Name,
            Size = backdrop.Size,
            Pivot = backdrop.Pivot,
            IsOpaque = backdrop.IsOpaque,
            Painted = backdrop.Painted.Part(new Rect(cut / whole.Width, 0, width / whole.Width, 1)),
            Area = new Rect(0, backdrop.Area.Min.Y, 1, backdrop.Area.Height),
        };
    }

    private static Sprite ReadSprite(JsonElement entry, Texture page)
    {
        Rect pixels = Rectangle(entry.GetProperty("pixels")), border = Rectangle(entry.GetProperty("border"));
        var pageSize = new Vector2(page.Width, page.Height);
        // The index counts rows from the top and Area from the bottom: on a page 100 high, y 10
        // and height 30 end at 40, so Area starts at 0.6 and is 0.3 high.
        return new Sprite(page)
        {
            Name = entry.GetProperty("name").GetString()!,
            Size = Pair(entry.GetProperty("size")),
            Pivot = Pair(entry.GetProperty("pivot")),
            Border = new Edges(border.Min.X, border.Min.Y, border.Width, border.Height),
            IsOpaque = entry.GetProperty("opaque").GetBoolean(),
            Painted = Rectangle(entry.GetProperty("kept")),
            Area = new Rect(new Vector2(pixels.Min.X, page.Height - pixels.Max.Y) / pageSize, pixels.Size / pageSize),
        };
    }

    private static Vector2 Pair(JsonElement numbers, int from = 0) => new(numbers[from].GetSingle(), numbers[from + 1].GetSingle());

    private static Rect Rectangle(JsonElement numbers) => new(Pair(numbers), Pair(numbers, 2));
}
