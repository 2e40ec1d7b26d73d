using System.Numerics;
using Zimo.Art.Hair;
using static Zimo.Hairstyles.Comb;

namespace Zimo.Hairstyles;

/// <summary>
/// The six hairdos, as guide strands (root x, root y, tip x, tip y). Roots are on or behind the head, so that nothing
/// floats after a cut; only the bunches hang from their own first strands. Hair above the eyes is short, so that they show when it is wet.
/// </summary>
internal static class Styles
{
    private const int VioletDipDye = 11;

    public static Hairdo LongAndStraight() => new Hairdo(Curl.Straight, "#9c3f1e", "#f5893a")
        .Back(Row(12, new(20, 120, 30, 335), new(85, 95, 112, 338), new(130, 55, 180, 305)).OnBothSides())
        .Back(Row(12, new(138, 40, 160, 310), new(143, 0, 196, 272), new(140, -35, 198, 190), new(118, -86, 192, 70)).OnBothSides())
        .Back(Crown(186, 178))
        .Front(Along(
            Scalp.RightHalf,
            new(8, -82, 84, -62), new(60, -74, 134, -26), new(118, -36, 156, 14), new(141, -14, 160, 36),
            new(8, -111, 122, -50), new(70, -95, 156, -8), new(8, -138, 132, -98), new(70, -120, 164, -26), new(120, -74, 172, 22))
            .OrderByDescending(strand => strand.Root.X).OnBothSides())
        .Front(Row(3, new(-3, -100, 112, -44), new(-3, -140, 118, -112)).OnBothSides());

    public static Hairdo Bob() => new Hairdo(Curl.Straight, "#15162e", "#30355f")
        .Back(Row(18, new(20, -10, 24, 176), new(80, -14, 78, 178), new(136, -24, 132, 176), new(138, -50, 176, 166)).Dyed(VioletDipDye).OnBothSides())
        .Back(Row(2, new(137, -56, 186, 152), new(134, -64, 194, 136)).Dyed(VioletDipDye).OnBothSides())
        .Back(Row(4, new(126, -76, 188, 62), new(112, -94, 186, 20)).OnBothSides())
        .Back(Crown(186, 178))
        .Front(Fringe());

    public static Hairdo Waves() => new Hairdo(Curl.Big, "#4a2018", "#a5542f")
        .Back(Row(9, new(20, 90, 30, 300), new(85, 70, 105, 305), new(126, 40, 160, 290)).OnBothSides())
        .Back(Row(8, new(140, 20, 170, 290), new(143, -14, 208, 255), new(136, -54, 222, 190), new(120, -84, 214, 120)).OnBothSides())
        .Back(Row(3, new(122, -82, 200, 56), new(108, -98, 190, 14)).OnBothSides().Concat(Crown(186, 178)).Shaped(Curl.Straight))
        .Front(SideParting().Shaped(Curl.Straight));

    public static Hairdo Afro() => new Hairdo(Curl.Small, "#301b1d", "#6b3f2e")
        .Back(Row(24, new(4, -110, 10, -254), new(70, -85, 140, -212), new(105, -40, 218, -96), new(108, 10, 216, 30), new(70, 24, 156, 104)).OnBothSides())
        .Back(Row(14, new(10, -80, 16, -224), new(60, -60, 128, -184), new(85, -25, 200, -76), new(80, 10, 186, 70)).OnBothSides().Tousled(10))
        .Front(Scalp.Whole.Reverse().Select(root => new Strand(root, root + Vector2.Normalize(root - new Vector2(0, 30)) * new Vector2(72, 100))).Tousled(13));

    public static Hairdo Bunches() => new Hairdo(Curl.Straight, "#dd922a", "#ffe27e")
        .Back(Row(6, new(126, -72, 214, -30), new(120, -84, 216, -100), new(114, -92, 190, -140)).OnBothSides())
        .Back(Row(8, new(170, -64, 200, 110), new(170, -82, 222, 156), new(172, -98, 250, 70), new(168, -112, 246, -36), new(148, -118, 216, -108)).OnBothSides())
        .Back(Crown(180, 178))
        .Front(Fringe());

    public static Hairdo Quiff() => new Hairdo(Curl.Straight, "#1f1519", "#563629")
        .Back(Row(7, new(60, 30, 70, 90), new(108, 0, 112, 70), new(130, -34, 140, 34)).OnBothSides())
        .Back(Crown(168, 164))
        .Front(Along(
            Scalp.Whole,
            new(-141, -14, -128, -78), new(-120, -54, -96, -116), new(-106, -90, -56, -140), new(-70, -72, -20, -146), new(-70, -120, 10, -168),
            new(0, -83, 76, -146), new(-10, -138, 76, -196), new(60, -74, 134, -116), new(56, -126, 138, -166),
            new(104, -92, 154, -122), new(118, -52, 140, -102), new(141, -14, 132, -76)).Tousled(4));

    /// <summary>Back hair laid along the skull's edge, which gives the head a smooth dome of about these radii.</summary>
    private static IEnumerable<Strand> Crown(float radiusX, float radiusY)
    {
        const int Count = 13;
        const float LowestRootDegrees = 54, StepDegrees = 7, SpanDegrees = 50;
        return Enumerable.Range(0, Count).Select(index => LowestRootDegrees - index * StepDegrees)
            .Select(degrees => new Strand(Scalp.OnArc(radiusX - 42, radiusY - 38, degrees), Scalp.OnArc(radiusX - 8, radiusY - 10, degrees + SpanDegrees)))
            .OnBothSides();
    }

    /// <summary>Hair that falls from the crown and ends in a level line on the forehead.</summary>
    private static IEnumerable<Strand> Fringe()
    {
        // Even the shortest strand would hide the brows from the lowest roots, so those lie upwards beneath the rest.
        ILookup<bool, Vector2> isLow = Scalp.RightHalf.ToLookup(root => root is { Y: > -104, X: < 104 });
        IEnumerable<Strand> beneath = Along(isLow[true], new(0, -90, 0, -156), new(46, -90, 8, -140), new(90, -66, 52, -108));
        IEnumerable<Strand> falling = Along(
            isLow[false],
            new(0, -111, 0, -46), new(46, -104, 62, -46), new(0, -138, 0, -44), new(36, -133, 66, -44),
            new(72, -118, 124, -38), new(104, -92, 150, -8), new(112, -50, 146, 0), new(141, -14, 156, 36));
        return beneath.Concat(falling).OnBothSides();
    }

    private static IEnumerable<Strand> SideParting()
    {
        const float PartingX = -42;
        IEnumerable<Strand> swept = Along(
            Scalp.Whole.Where(root => root.X > PartingX),
            new(-36, -80, 44, -68), new(40, -78, 122, -38), new(118, -36, 156, 16), new(141, -14, 164, 36),
            new(-36, -106, 90, -62), new(60, -98, 152, -18), new(-36, -134, 100, -120), new(20, -138, 142, -86), new(70, -122, 166, -46), new(120, -76, 178, 16));
        IEnumerable<Strand> tucked = Along(
            Scalp.Whole.Where(root => root.X <= PartingX),
            new(-48, -76, -118, -42), new(-118, -36, -156, 16), new(-141, -14, -164, 36),
            new(-48, -102, -134, -36), new(-48, -132, -146, -84), new(-120, -76, -178, 16));
        return swept.Concat(tucked).OrderByDescending(strand => Math.Abs(strand.Root.X - PartingX))
            .Concat(Row(4, new(-54, -84, 50, -66), new(-48, -134, 84, -128)));
    }
}
