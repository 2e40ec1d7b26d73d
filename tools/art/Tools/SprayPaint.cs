namespace Zimo.Art.Tools;

/// <summary>The paint on a can's body. A pre-coloured look runs from top to bottom as its strand runs from root to tip.</summary>
internal static class SprayPaint
{
    private const float Left = -60, Top = -56, Width = 120, Height = 186;
    private const float CandyStripeWidth = 22;
    private const string StarColor = "#fffbe6";

    private static readonly (int X, int Y, float Scale)[] StarPlaces =
        [(8, -16, 1.3f), (-18, 28, 1.05f), (22, 46, 0.75f), (-24, 78, 0.7f), (12, 86, 1.15f), (38, 6, 0.5f)];

    /// <summary>Numbered as the game data's "colorIndex".</summary>
    private enum Look { Tinted, Rainbow, Sunset, Mermaid, Candy, Gold, Galaxy }

    public static string Draw(string[] colors, int colorIndex) => (Look)colorIndex switch
    {
        Look.Tinted => UprightStripes(colors),
        Look.Rainbow => Bands(colors),
        Look.Sunset or Look.Mermaid => Ombre(colors),
        Look.Candy => CandyStripes(colors),
        Look.Gold or Look.Galaxy => Ombre(colors) + Stars(),
        _ => throw new InvalidDataException($"no spray can is drawn for colorIndex {colorIndex}"),
    };

    /// <summary>Defines a gradient that runs down through the colours.</summary>
    public static string Blend(string id, string[] colors)
    {
        var stops = colors.Select((color, i) => $"""<stop offset="{(i + 0.5f) / colors.Length}" stop-color="{color}"/>""");
        return $"""<linearGradient id="{id}" x2="0" y2="1">{string.Concat(stops)}</linearGradient>""";
    }

    // Each stripe or band reaches under the next, so that no seam shows between them.
    private static string UprightStripes(string[] colors) =>
        string.Concat(colors.Select((color, i) => Sheet(color, x: Left + Width * i / colors.Length)));

    private static string Bands(string[] colors) =>
        string.Concat(colors.Select((color, i) => Sheet(color, y: Top + (Height - 10) * i / colors.Length)));

    private static string Ombre(string[] colors) => Blend("ombre", colors) + Sheet("url(#ombre)");

    private static string CandyStripes(string[] colors) => Sheet(colors[^1]) +
        $"""<path d="M-70 -90 L70 170" stroke="{colors[0]}" stroke-width="{Height * 2}" stroke-dasharray="{CandyStripeWidth} {CandyStripeWidth}"/>""";

    private static string Stars() => string.Concat(StarPlaces.Select(star =>
        $"""<use href="_parts.svg#star" transform="translate({star.X} {star.Y}) rotate({star.X}) scale({star.Scale})" fill="{StarColor}" stroke="{StarColor}" stroke-width="2"/>"""));

    private static string Sheet(string fill, float x = Left, float y = Top) =>
        $"""<rect x="{x}" y="{y}" width="{Width}" height="{Height}" fill="{fill}"/>""";
}
