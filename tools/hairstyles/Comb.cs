using System.Numerics;
using Zimo.Art.Hair;

namespace Zimo.Hairstyles;

/// <summary>Turns a few hand-placed guide strands into many.</summary>
internal static class Comb
{
    /// <summary>Strands that pass smoothly through the guides, from the first to the last.</summary>
    public static IEnumerable<Strand> Row(int count, params Strand[] guides)
    {
        Vector2[] roots = [.. guides.Select(guide => guide.Root)], tips = [.. guides.Select(guide => guide.Tip)];
        return Enumerable.Range(0, count).Select(index => index / (count - 1f)).Select(along => new Strand(Spline(roots, along), Spline(tips, along)));
    }

    /// <summary>A strand from each root, lying as the guides near it do.</summary>
    public static IEnumerable<Strand> Along(IEnumerable<Vector2> roots, params Strand[] guides) => roots.Select(root =>
    {
        Vector2 sum = Vector2.Zero;
        float total = 0;
        foreach (Strand guide in guides)
        {
            float weight = MathF.Pow(Vector2.Distance(root, guide.Root) + 4, -4);
            sum += weight * (guide.Tip - guide.Root);
            total += weight;
        }

        return new Strand(root, root + sum / total);
    });

    public static IEnumerable<Strand> OnBothSides(this IEnumerable<Strand> strands) => strands.SelectMany(strand => new[] { strand, strand.Mirrored() });

    public static IEnumerable<Strand> Shaped(this IEnumerable<Strand> strands, Curl curl) => strands.Select(strand => strand with { Curl = curl });

    public static IEnumerable<Strand> Dyed(this IEnumerable<Strand> strands, int dye) => strands.Select(strand => strand with { Dye = dye });

    /// <summary>Moves each tip by up to so many units, which breaks up ranks of curls.</summary>
    public static IEnumerable<Strand> Tousled(this IEnumerable<Strand> strands, float units)
    {
        var random = new Random(Hairdo.Seed);
        return [.. strands.Select(strand => strand with { Tip = strand.Tip + units * (2 * new Vector2(random.NextSingle(), random.NextSingle()) - Vector2.One) })];
    }

    private static Vector2 Spline(Vector2[] points, float along)
    {
        float place = along * (points.Length - 1);
        int index = Math.Min((int)place, points.Length - 2);
        float t = place - index;
        Vector2 from = points[index], to = points[index + 1];
        Vector2 before = index > 0 ? points[index - 1] : 2 * from - to;
        Vector2 after = index + 2 < points.Length ? points[index + 2] : 2 * to - from;
        return Vector2.Lerp(from, to, t) + t * (1 - t) / 2 * ((1 - t) * (2 * from - before - to) + t * (2 * to - from - after));
    }
}
