namespace Zimo.Art.Hair;

/// <summary>The colouring of a strand.</summary>
/// <param name="Colors">Blended evenly from root to tip.</param>
/// <param name="Pattern">SVG laid over the colours and cut to the strand.</param>
internal sealed record Dye(string[] Colors, string Pattern = "")
{
    // Slightly warm, since a neutral grey turns blond hair green.
    private const string PlainShadow = "#6e4650";

    /// <summary>Indexed by sprite number. Number 0 is the plain strand that the game tints.</summary>
    public static IReadOnlyList<Dye> All { get; } =
    [
        Tinted(Palette.White),
        Bands("#ff5f7e", "#ff9f43", "#ffd93d", Palette.Mint, Palette.Sky, Palette.Violet),
        Ombre("#8f4bd8", Palette.Pink, Palette.Sun),
        Ombre("#3f6fe0", "#35c9d8", "#9af5c8"),
        Stripes(Palette.Pink, "#fff0f6"),
        Glitter("#f5b82e", "#f5b82e"),
        Glitter("#3b2a8c", "#a04be0"),
        Ombre("#e8334a", "#ff8a30", "#ffe45c"),
        Ombre("#5aa8ff", "#b5e6ff", "#ffffff"),
        Ombre("#ff8fc4", "#c9a6ff", "#8fdcff"),
        Ombre("#1fa86b", "#8fe04f", "#fff27a"),
        Ombre("#6b2a7a", "#e0399b", "#ffb3d9"),
        Bands("#ffb3cf", "#ffd9a8", "#fff5ad", "#b8f2d4", "#b3e0ff", "#d4c4ff"),
        Stripes(Palette.Mint, "#f0fff8"),
        Stripes("#ff9a2e", "#6b3a3f"),
        Stripes(Palette.Violet, "#ffe066"),
        Stripes(Palette.Sky, "#ff9cc6"),
        Glitter("#ff4f9a", "#ffa8cf"),
        Glitter("#aab4d4", "#dde4f7"),
        Glitter("#0f9f9a", "#5fe8c0"),
        Glitter("#1f2f7a", "#3f8fff"),
    ];

    public string Shadow { get; private init; } = Palette.Plum;

    /// <summary>The plain strand as the game shows it under a tint.</summary>
    public static Dye Tinted(string tint) => new([tint]) { Shadow = Multiply(PlainShadow, tint) };

    private static Dye Ombre(params string[] colors) => new(colors);

    private static Dye Bands(params string[] colors) => new([.. colors.SelectMany(color => new[] { color, color })]);

    private static Dye Stripes(string ground, string stripe) => new([ground], string.Concat(
        Enumerable.Range(0, 5).Select(row => $"""<path d="M-40,{-22 - 50 * row}q40,-8 80,-40v-23q-40,32 -80,40Z" fill="{stripe}"/>""")));

    private static Dye Glitter(string root, string tip)
    {
        const int Sparks = 26;
        const float GoldenRatio = 1.618034f;
        return new([root, tip], string.Concat(Enumerable.Range(0, Sparks).Select(Spark)));

        string Spark(int index)
        {
            float x = (index * GoldenRatio % 1 - 0.5f) * 44, y = -40 - index * 7.6f, size = index % 4 == 0 ? 8 : 2.4f + index % 3;
            return $"""
                <path transform="translate({x} {y}) scale({size} {size * 1.5f})" d="M0-1Q.2-.2 1 0Q.2 .2 0 1Q-.2 .2-1 0Q-.2-.2 0-1Z" fill="{Palette.Lighten(tip, 0.85)}"/>
                """;
        }
    }

    private static string Multiply(string first, string second) =>
        "#" + Convert.ToHexStringLower([.. Convert.FromHexString(first[1..]).Zip(Convert.FromHexString(second[1..]), (a, b) => (byte)(a * b / 255))]);
}
