/*
 * Pairs a colour with a motif for each child and paints them as a background. Portraits reads All
 * by position, so the first entry belongs to child 1, and reordering the list gives children other
 * wallpapers. Draw returns a fragment for the caller to clip: a radial gradient under a staggered
 * grid of motifs. The gradient's id is fixed, so a document should hold one wallpaper.
 */
namespace Zimo.Art.Portraits;

/// <summary>The colour and pattern that a child is known by.</summary>
/// <param name="Motif">Path data, about 60 units across, about the origin.</param>
internal sealed record Wallpaper(string Color, string Motif)
{
    /// <summary>
    /// The last subpath is a circle of radius 7 that runs against the direction of the petals, so
    /// the default nonzero fill leaves a hole there.
    /// </summary>
    private const string Flower = "M-8-11A13 13 0 1 1 8-11A13 13 0 1 1 13 4A13 13 0 1 1 0 14A13 13 0 1 1-13 4A13 13 0 1 1-8-11ZM0-7a7 7 0 1 0 .1 0Z";
    private const string Heart = "M0 25C-44-4-20-38 0-14C20-38 44-4 0 25Z";
    private const string Cloud = "M-20 16A13 13 0 0 1-20-10A17 17 0 0 1 12-13A15 15 0 1 1 20 16Z";
    private const string Sparkle = "M0-30Q5-5 28 0Q5 5 0 30Q-5 5-28 0Q-5-5 0-30Z";
    private const string Butterfly = "M0-4C-14-36-48-14-16 3C-36 20-10 36 0 10C10 36 36 20 16 3C48-14 14-36 0-4Z";
    private const string Star = "M0-27L8-10L26-8L13 5L16 23L0 14L-16 23L-13 5L-26-8L-8-10Z";
    private const float Spacing = 150;

    /// <summary>In the order of the children.</summary>
    public static IReadOnlyList<Wallpaper> All { get; } =
    [
        new(Palette.Mint, Flower), new(Palette.Pink, Heart), new(Palette.Sky, Cloud),
        new(Palette.Sun, Sparkle), new(Palette.Violet, Butterfly), new("#ff8f5e", Star),
    ];

    /// <summary>Fills a rectangle from the origin, palest about a point, so that the head stands out there.</summary>
    public string Draw(float width, float height, float glowY)
    {
        // Rows lie 100 apart; odd ones shift left by half of Spacing and shrink to 0.65. The
        // remainder puts a motif of each even row on the centre line: at width 760, x starts at
        // 380 % 150 = 80, and 80 + 2 * 150 = 380.
        IEnumerable<string> motifs =
            from row in Enumerable.Range(0, (int)(height / Spacing * 1.5f) + 1)
            from column in Enumerable.Range(0, (int)(width / Spacing) + 2)
            let x = width / 2 % Spacing + (column - row % 2 / 2f) * Spacing
            select $"""<path d="{Motif}" transform="translate({x} {row * Spacing / 1.5f}) rotate({(row + column) % 3 * 18 - 18}) scale({1 - row % 2 * 0.35f})"/>""";
        return $"""
            <radialGradient id="glow" gradientUnits="userSpaceOnUse" cx="{width / 2}" cy="{glowY}" r="{height * 0.56f}">
              <stop offset=".3" stop-color="{Palette.Lighten(Color, 0.8)}"/><stop offset="1" stop-color="{Palette.Lighten(Color, 0.35)}"/>
            </radialGradient>
            <rect width="{width}" height="{height}" fill="url(#glow)"/>
            <g opacity=".6" fill="#fff" stroke="#fff" stroke-width="4" stroke-linejoin="round">{string.Concat(motifs)}</g>
            """;
    }
}
