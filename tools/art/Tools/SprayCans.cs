/*
 * Turns the sprays of three game-data panels into can pictures, with one body shape for each
 * panel. Draw reads the JSON when it is called but composes the cans only as its result is
 * enumerated. Can layers shapes from _cans.svg with paint from SprayPaint, over a cloud that Mist
 * tints with the same colours. A spray needs at least one colour and a colorIndex that SprayPaint
 * knows, or drawing it throws.
 */
using System.Text.Json.Nodes;

namespace Zimo.Art.Tools;

/// <summary>Draws a can for each spray in the game data, so that a can always shows what it paints.</summary>
public sealed class SprayCans : IPictureFamily
{
    /// <summary>
    /// Shape is the prefix of ids in _cans.svg: "tin" needs tinBody and tinTrim there.
    /// </summary>
    private static readonly (string Panel, string Shape)[] Pages = [("panel_3", "tin"), ("panel_4", "bell"), ("panel_5", "crown")];

    public IEnumerable<Picture> Draw(string assets)
    {
        JsonNode panels = JsonNode.Parse(File.ReadAllText(Path.Combine(assets, "data", "model", "GameData.json")))!["panels"]!;
        // A missing panel, colour list or colorIndex throws here during enumeration; no spray is
        // skipped.
        return
            from page in Pages
            from spray in panels[page.Panel]!.AsArray()
            let name = Path.GetFileNameWithoutExtension((string)spray["filename"]!)
            let colors = spray["colors"]!.AsArray().Select(color => Hex((string)color!)).ToArray()
            select new Picture("Gameplay/Tools", name, Can(page.Shape, colors, (int)spray["colorIndex"]!));
    }

    /// <summary>
    /// Channels are decimal and parted by single spaces, and whatever follows the third is dropped:
    /// "255 143 94 255" gives "#ff8f5e". A channel above 255 throws.
    /// </summary>
    private static string Hex(string channels) => "#" + Convert.ToHexStringLower([.. channels.Split(' ').Take(3).Select(byte.Parse)]);

    // The can stands left of the middle to leave room for its mist.
    private static string Can(string shape, string[] colors, int colorIndex) => Svg.Document((-74, -140, 170, 280), $"""
        <clipPath id="inBody"><use href="_cans.svg#{shape}Body"/></clipPath>
        <mask id="farSide">
          <use href="_cans.svg#{shape}Body" fill="#fff"/>
          <use href="_cans.svg#{shape}Body" x="-14" y="-6" fill="#000"/>
        </mask>
        {Mist(colors)}
        <g clip-path="url(#inBody)">{SprayPaint.Draw(colors, colorIndex)}</g>
        <use href="_cans.svg#{shape}Body" fill="{Palette.Plum}" opacity=".2" mask="url(#farSide)"/>
        <g stroke="{Palette.Plum}" stroke-width="5.5" stroke-linejoin="round" stroke-linecap="round">
          <use href="_cans.svg#{shape}Body" fill="none"/>
          <use href="_cans.svg#{shape}Trim" fill="{colors[0]}"/>
        </g>
        """);

    /// <summary>
    /// The gradient's id must differ from "ombre", which SprayPaint may define in the same
    /// document. Two colours give stops at 0.25 and 0.75.
    /// </summary>
    private static string Mist(string[] colors) => $"""
        {SprayPaint.Blend("mist", [.. colors.Select(color => Palette.Lighten(color, 0.4))])}
        <use href="_cans.svg#puff" fill="url(#mist)" stroke="{Palette.Shade(colors[0], 0.25)}" stroke-width="3.5" stroke-linejoin="round"/>
        <g fill="{Palette.White}"><circle cx="56" cy="-106" r="4.5"/><circle cx="74" cy="-96" r="5.5"/><circle cx="59" cy="-83" r="3.5"/></g>
        <circle cx="82" cy="-54" r="5" fill="{colors[^1]}"/>
        <circle cx="32" cy="-124" r="4" fill="{colors[0]}"/>
        """;
}
