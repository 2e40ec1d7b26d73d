namespace Zimo.Art.Children;

/// <summary>The few SVG elements that the children are drawn with.</summary>
internal static class Ink
{
    public const float OutlineWidth = 3;

    public static string Fill(string path, string color, float opacity = 1) => $"""<path d="{path}" fill="{color}" opacity="{opacity}"/>""";

    public static string Line(string path, string color, float width = OutlineWidth, float opacity = 1) =>
        $"""<path d="{path}" fill="none" stroke="{color}" stroke-width="{width}" stroke-linecap="round" stroke-linejoin="round" opacity="{opacity}"/>""";

    public static string Oval(float x, float y, float rx, float ry, string color, float opacity = 1) =>
        $"""<ellipse cx="{x}" cy="{y}" rx="{rx}" ry="{ry}" fill="{color}" opacity="{opacity}"/>""";

    public static string Moved(string transform, string content) => $"""<g transform="{transform}">{content}</g>""";

    /// <summary>Draws the right half of a picture on both sides.</summary>
    public static string Mirrored(string rightHalf) => rightHalf + Moved("scale(-1 1)", rightHalf);

    /// <summary>Shows the content only inside the path. Where two parts of the path overlap there is a hole.</summary>
    public static string Clipped(string id, string path, string content) =>
        $"""<clipPath id="{id}"><path d="{path}" clip-rule="evenodd"/></clipPath><g clip-path="url(#{id})">{content}</g>""";

    /// <summary>Defines a paint that fades from the colour in its centre to nothing.</summary>
    public static string Glow(string id, string color) => $"""
        <radialGradient id="{id}">
          <stop offset="0" stop-color="{color}"/>
          <stop offset="0.5" stop-color="{color}" stop-opacity="0.7"/>
          <stop offset="1" stop-color="{color}" stop-opacity="0"/>
        </radialGradient>
        """;
}
