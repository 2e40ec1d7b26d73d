using System.Numerics;
using Zimo.Art.Hair;
using static Zimo.Hairstyles.Comb;

namespace Zimo.Hairstyles;

/// <summary>
/// The six hairdos, as guide strands (root x, root y, tip x, tip y). Every root is on or behind the head,
/// so that nothing floats after a cut, and front hair above the eyes is short, so that they show when it is wet.
/// </summary>
internal static class Styles
{
    private const int MermaidDye = 3, PinkGlitterDye = 17;

    public static Hairdo LongAndStraight() => new Hairdo(Curl.Straight, "#9c3f1e", "#f5893a")
        .Back(Row(12, new(20, 120, 30, 335), new(85, 95, 112, 338), new(130, 55, 180, 305)).OnBothSides())
        .Back(Row(12, new(138, 40, 160, 310), new(143, 0, 196, 272), new(140, -35, 198, 190), new(128, -68, 192, 90)).OnBothSides())
        .Back(Crown())
        .Front(Along(
            Scalp.RightHalf,
            new(8, -82, 84, -62), new(60, -74, 134, -26), new(118, -36, 156, 14), new(141, -14, 160, 36),
            new(8, -111, 122, -50), new(70, -95, 156, -8), new(8, -138, 132, -98), new(70, -120, 164, -26), new(120, -74, 172, 22))
            .OrderByDescending(strand => strand.Root.X).OnBothSides())
        .Front(Row(3, new(-3, -100, 112, -44), new(-3, -140, 118, -112)).OnBothSides());

    public static Hairdo Bob() => new Hairdo(Curl.Straight, "#15162e", "#343a6e")
        .Back(Row(12, new(20, 30, 24, 176), new(85, 10, 84, 178), new(138, -20, 140, 172)).OnBothSides())
        .Back(Row(12, new(140, -30, 150, 170), new(136, -52, 184, 152), new(128, -68, 194, 90)).OnBothSides())
        .Back(Crown())
        .Back(Row(2, new(-136, -48, -168, 158), new(-134, -56, -180, 148)).Dyed(MermaidDye))
        .Front(Fringe());

    public static Hairdo Waves() => new Hairdo(Curl.Big, "#54291c", "#ad6238")
        .Back(Row(10, new(20, 120, 30, 290), new(85, 80, 112, 305), new(130, 40, 185, 280)).OnBothSides())
        .Back(Row(12, new(138, 40, 170, 285), new(143, 0, 222, 230), new(138, -45, 226, 165), new(118, -84, 212, 80)).OnBothSides())
        .Back(Crown().Shaped(Curl.Straight))
        .Front(Row(4, new(141, -30, 200, 190), new(128, -66, 206, 130)))
        .Front(SideParting().Shaped(Curl.Straight));

    public static Hairdo Afro() => new Hairdo(Curl.Small, "#301b1d", "#6b3f2e")
        .Back(Row(24, new(4, -110, 10, -254), new(70, -85, 140, -212), new(105, -40, 226, -96), new(108, 10, 222, 36), new(70, 30, 150, 122)).OnBothSides())
        .Back(Row(14, new(10, -80, 16, -224), new(60, -60, 128, -184), new(85, -25, 200, -76), new(80, 10, 186, 70)).OnBothSides().Tousled(10))
        .Front(Scalp.Whole.Reverse().Select(root => new Strand(root, root + Vector2.Normalize(root - new Vector2(0, 30)) * 98)).Tousled(14));

    public static Hairdo Bunches() => new Hairdo(Curl.Straight, "#cf8a2c", "#ffdd75")
        .Back(Row(5, new(124, -80, 232, -50), new(116, -90, 204, -132)).OnBothSides())
        .Back(Row(14, new(176, -70, 196, 110), new(178, -84, 232, 150), new(180, -100, 262, 70), new(174, -116, 256, -40), new(150, -120, 226, -104)).OnBothSides())
        .Back(Row(6, new(126, -68, 162, 10), new(80, -112, 146, -60), new(10, -134, 100, -120), new(-30, -134, 50, -150)).OnBothSides())
        .Front(Fringe());

    public static Hairdo Quiff() => new Hairdo(Curl.Straight, "#251a1e", "#5c3d31")
        .Back(Row(10, new(60, 30, 70, 90), new(112, 0, 118, 70), new(132, -34, 146, 34), new(120, -68, 156, 6)).OnBothSides())
        .Back(Row(10, new(110, -80, 156, -20), new(70, -114, 138, -78), new(10, -134, 90, -130)).OnBothSides())
        .Front(Along(
            Scalp.Whole.OrderByDescending(root => Math.Abs(root.X + 60)),
            new(-141, -14, -132, -80), new(-120, -70, -76, -134), new(-70, -72, -16, -150), new(-70, -120, 16, -176),
            new(0, -82, 78, -146), new(-10, -138, 84, -208), new(60, -74, 142, -112), new(56, -126, 146, -178),
            new(118, -38, 146, -90), new(104, -94, 160, -134), new(141, -14, 132, -70)));

    /// <summary>Back hair that rounds off the top of the head.</summary>
    private static IEnumerable<Strand> Crown() =>
        Row(11, new(126, -70, 188, 50), new(98, -104, 180, -30), new(48, -132, 142, -104), new(-36, -138, 62, -160)).OnBothSides();

    /// <summary>Hair that falls from the crown and ends in a level line on the forehead.</summary>
    private static IEnumerable<Strand> Fringe() => Along(
        Scalp.RightHalf,
        new(0, -82, 0, -44), new(60, -74, 78, -46), new(118, -36, 146, 10), new(141, -14, 156, 34),
        new(0, -111, 0, -40), new(60, -98, 86, -38), new(0, -138, 0, -38), new(34, -134, 70, -38),
        new(72, -118, 138, -22), new(120, -74, 160, 18))
        .Concat(Row(3, new(2, -144, 22, -38), new(6, -144, 112, -72))).OnBothSides();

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
