namespace Zimo.Art.Wardrobe;

/// <summary>The face-paint stickers: five drawn designs in three colourways each.</summary>
public sealed class Stickers : IPictureFamily
{
    internal const string Atlas = "Gameplay/Panel12_MakeUp/MakeUpAtlas";
    internal const float Size = 72;

    private static readonly (string Design, Colorway[] Colorways)[] Designs =
    [
        ("hearts", [new("pink", Palette.Sun), new("violet", Palette.Mint), new("red", Palette.Sky)]),
        ("shooting-star", [new("gold", Palette.Sky), new("sky", Palette.Pink), new("mint", Palette.Violet)]),
        ("painted-butterfly", [new("violet", Palette.Pink), new("orange", Palette.Sun), new("mint", Palette.Sky)]),
        ("rainbow", [new("sky", Palette.Pink), new("mint", Palette.Violet), new("pink", Palette.Sky)]),
        ("paw", [new("orange", Palette.White), new("blue", Palette.Sun), new("green", Palette.White)]),
    ];

    public IEnumerable<Picture> Draw(string assets) =>
        from sticker in Designs.Index()
        from colorway in sticker.Item.Colorways.Index()
        select new Picture(
            Atlas,
            $"{Name(sticker.Index)}_{colorway.Index + 1:00}",
            Svg.Document((-Size / 2, -Size / 2, Size, Size), Paint(sticker.Item.Design, colorway.Item), density: 2));

    /// <summary>Each design in its first colourway, centred on the origin.</summary>
    /// <param name="folder">The way from the caller's atlas to this one.</param>
    internal static IEnumerable<(string Name, string Drawing)> Samples(string folder) =>
        Designs.Select((sticker, index) => (Name(index), Paint(sticker.Design, sticker.Colorways[0], folder)));

    private static string Name(int index) => $"makeup_{index + 1:00}";

    private static string Paint(string design, Colorway colors, string folder = ".") =>
        $"""<use href="{folder}/_stickers.svg#{design}" class="drawn {colors.Class}" color="{colors.Accent}"/>""";

    /// <param name="Class">A colour class of the wardrobe's shared parts.</param>
    private sealed record Colorway(string Class, string Accent);
}
