using System.Numerics;
using Zimo.Art;
using Zimo.Art.Hair;

namespace Zimo.Hairstyles;

/// <summary>Collects a child's strands, rearmost first, and colours them between a dark and a light tone.</summary>
internal sealed class Hairdo(Curl curl, string dark, string light)
{
    public const int Seed = 7;

    private const int Shortest = 24, Longest = 115;
    private const int Tones = 14;

    private static readonly Vector2 BrightestSpot = new(-35, -125);
    private static readonly Vector2 Nape = new(0, 170);

    private readonly List<Strand> _strands = [];

    public Hairdo Back(IEnumerable<Strand> strands) => Add(strands, isFront: false);

    public Hairdo Front(IEnumerable<Strand> strands) => Add(strands, isFront: true);

    public IEnumerable<LayoutStrand> Layout()
    {
        var random = new Random(Seed);
        return DrawingOrder.Settle(_strands).Select(strand =>
        {
            byte[] tint = Convert.FromHexString(Palette.Mix(dark, light, Brightness(strand, random)).AsSpan(1));
            float reach = Vector2.Distance(strand.Root, strand.Tip);
            int length = Enumerable.Range(Shortest, Longest - Shortest + 1).MinBy(percent => Math.Abs(LayoutStrand.Reach(percent) - reach));
            return new LayoutStrand(
                tint[0], tint[1], tint[2], strand.Dye, LayoutStrand.PositionOf(strand.Root), MathF.Round(strand.Rotation), length, State: 0, strand.Curl ?? curl, strand.IsFront);
        });
    }

    /// <summary>Neighbours get near tones, so that they read as one rounded mass. It is darkest behind the neck.</summary>
    private static double Brightness(Strand strand, Random random)
    {
        Vector2 middle = (strand.Root + strand.Tip) / 2;
        double lit = strand.IsFront
            ? 1 - Vector2.Distance(middle, BrightestSpot) / 420
            : Math.Min((Vector2.Distance(middle, Nape) - 70) / 200, 0.35 + Math.Abs(middle.X) / 900);
        return Math.Round(Math.Clamp(lit + (random.NextDouble() - 0.5) * 0.16, 0, 1) * Tones) / Tones;
    }

    private Hairdo Add(IEnumerable<Strand> strands, bool isFront)
    {
        // Roots are rounded as the file holds them, so that the game compares the same numbers.
        _strands.AddRange(strands.Select(strand => strand with { IsFront = isFront, Root = Vector2.Round(strand.Root) }));
        return this;
    }
}
