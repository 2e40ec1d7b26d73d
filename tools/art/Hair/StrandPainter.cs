/*
 * Turns a strand shape and a dye into SVG text. Definitions holds the shape's paths under ids that
 * begin with the painter's name, and Paint and Highlights only point to those ids, so a picture
 * must include Definitions once for either to show. Paint adds a gradient of its own for each dye,
 * while Highlights depends on the shape alone and can be drawn separately.
 */
namespace Zimo.Art.Hair;

/// <summary>Paints strands of one shape. Their paths are defined once, so that a picture can hold many colours cheaply.</summary>
internal sealed class StrandPainter(string name, StrandShape shape)
{
    private const float RootFade = 24;

    /// <summary>
    /// One shared instance per shape: a set of painters compares them by reference and so keeps a
    /// single copy of the definitions.
    /// </summary>
    public static StrandPainter Straight { get; } = new("Straight", SilkyLock.Straight);

    public static StrandPainter SmallCurl { get; } = new("SmallCurl", CoiledLock.Shape);

    public static StrandPainter BigCurl { get; } = new("BigCurl", SilkyLock.Wavy);

    public static StrandPainter Of(Curl curl) => curl switch
    {
        Curl.Small => SmallCurl,
        Curl.Big => BigCurl,
        _ => Straight,
    };

    /// <summary>
    /// Prefixes the path ids, so two painters in one picture need different names.
    /// </summary>
    public string Name => name;

    public float Width => shape.Width;

    /// <summary>Needed once in every picture that uses <see cref="Paint"/> or <see cref="Highlights"/>.</summary>
    public string Definitions => $"""
        <defs>
          <path id="{name}Body" d="{shape.Body}"/><path id="{name}Roots" d="{shape.Roots}"/>
          <path id="{name}Shade" d="{shape.Shade}"/><path id="{name}Lines" d="{shape.Lines}"/>
          <path id="{name}Sheen" d="{shape.Sheen}"/><path id="{name}Glints" d="{shape.Glints}"/>
          <clipPath id="{name}Clip"><path d="{shape.Body}"/></clipPath>
        </defs>
        """;

    public string Highlights => Layer("Sheen", Palette.White, 0.1f) + Layer("Glints", Palette.White, 0.2f);

    /// <param name="id">Unique within the picture.</param>
    public string Paint(Dye dye, string id)
    {
        float solidFrom = RootFade / StrandShape.Height;
        // Three colours land at about 0.09, 0.5 and 0.9 of the height. The Max keeps a single
        // colour from dividing zero by zero.
        IEnumerable<string> stops = dye.Colors.Select((color, index) =>
            $"""<stop offset="{float.Lerp(solidFrom, 0.9f, index / Math.Max(1f, dye.Colors.Length - 1))}" stop-color="{color}"/>""");
        // Later layers cover earlier ones, so the pattern hides the roots where they meet and the
        // shadows darken both.
        return $"""
            <linearGradient id="{id}Dye" gradientUnits="userSpaceOnUse" x1="0" y1="0" x2="0" y2="{-StrandShape.Height}">
              <stop stop-color="{dye.Colors[0]}" stop-opacity="0"/>{string.Concat(stops)}
            </linearGradient>
            {Layer("Body", $"url(#{id}Dye)")}{Layer("Roots", dye.Colors[0])}
            {(dye.Pattern == "" ? "" : $"""<g clip-path="url(#{name}Clip)">{dye.Pattern}</g>""")}
            {Layer("Shade", dye.Shadow, 0.09f)}{Layer("Lines", dye.Shadow, 0.3f)}
            """;
    }

    /// <summary>
    /// The part must match an id suffix in Definitions, or nothing is drawn.
    /// </summary>
    private string Layer(string part, string fill, float opacity = 1) => $"""<use href="#{name}{part}" fill="{fill}" fill-opacity="{opacity}"/>""";
}
