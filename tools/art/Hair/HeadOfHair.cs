using System.Text;

namespace Zimo.Art.Hair;

/// <summary>A child's hair layout as SVG fragments in character units, looking as it does in the salon.</summary>
/// <param name="Definitions">Needed once in a picture that shows either layer.</param>
internal sealed record HeadOfHair(string Definitions, string Back, string Front)
{
    public static HeadOfHair Draw(string assets, int child)
    {
        StringBuilder paints = new(), back = new(), front = new();
        HashSet<StrandPainter> painters = [];
        HashSet<string> painted = [];
        var flips = new Random(child);

        // Layouts are written in the order that the game's sorting keeps.
        foreach (LayoutStrand strand in LayoutStrand.Read(LayoutStrand.FileOf(assets, child)))
        {
            StrandPainter painter = StrandPainter.Of(strand.Style);
            string tint = Convert.ToHexStringLower([strand.R, strand.G, strand.B]);
            string id = $"{painter.Name}-{strand.ColorIndex}-{tint}";
            painters.Add(painter);
            if (painted.Add(id))
            {
                Dye dye = strand.ColorIndex == 0 ? Dye.Tinted("#" + tint) : Dye.All[strand.ColorIndex];
                paints.Append($"""<g id="{id}">{painter.Paint(dye, id)}{painter.Highlights}</g>""");
            }

            (strand.IsFront ? front : back).Append($"""<use href="#{id}" transform="{strand.Transform(mirrored: flips.Next(2) == 0)}"/>""");
        }

        return new HeadOfHair($"{string.Concat(painters.Select(painter => painter.Definitions))}<defs>{paints}</defs>", back.ToString(), front.ToString());
    }
}
