namespace Zimo.Art.Hair;

/// <summary>Every shape of strand in every dye, and the highlights that the game lays over them.</summary>
public sealed class StrandSprites : IPictureFamily
{
    private const float Density = 2;

    public IEnumerable<Picture> Draw(string assets)
    {
        // The game gives each kind of curl the highlights that are named after the other kind.
        (StrandPainter Painter, StrandPainter HighlightsNamesake)[] sets =
        [
            (StrandPainter.Straight, StrandPainter.Straight),
            (StrandPainter.SmallCurl, StrandPainter.BigCurl),
            (StrandPainter.BigCurl, StrandPainter.SmallCurl),
        ];
        foreach ((StrandPainter painter, StrandPainter namesake) in sets)
        {
            yield return Sprite(namesake.Name + "Highlights", painter, painter.Highlights);
            foreach ((int number, Dye dye) in Dye.All.Index())
            {
                yield return Sprite(painter.Name + number, painter, painter.Paint(dye, "strand"));
            }
        }
    }

    private static Picture Sprite(string name, StrandPainter painter, string body) => new(
        "HairSprites",
        "hairSprite" + name,
        Svg.Document((-painter.Width / 2, -StrandShape.Height, painter.Width, StrandShape.Height), painter.Definitions + body, density: Density));
}
