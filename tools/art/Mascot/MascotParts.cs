using System.Xml.Linq;

namespace Zimo.Art.Mascot;

/// <summary>Makes each drawn part of the kitten a sprite for the bone rig, held by its joint.</summary>
public sealed class MascotParts : IPictureFamily
{
    private const string Atlas = "ZimoCore/Art/Mascot";
    private const string Drawing = "_kitten.svg";
    private const float Density = 1.5f;

    // Centred on the joint and large enough for any part; the baker trims the rest.
    private static readonly (float, float, float, float) View = (-260, -190, 520, 380);

    public IEnumerable<Picture> Draw(string assets) =>
        from part in XElement.Load(Path.Combine(assets, "art", Atlas, Drawing)).Elements()
        where part.Name.LocalName == "g"
        let name = part.Attribute("id")!.Value
        select new Picture(Atlas, name, Svg.Document(View, $"""<use href="{Drawing}#{name}"/>""", density: Density));
}
