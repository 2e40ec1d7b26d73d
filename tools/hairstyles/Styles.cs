/*
 * Builds the six hairdos that Program writes out. Each method feeds batches of strands to a new
 * Hairdo through Back and Front, made by Comb.Row, which spaces strands evenly between guides, or
 * Comb.Along, which grows one from each Scalp root. Batches go in rearmost first.
 * DrawingOrder.Settle later reorders strands of one layer and heading among the places they hold,
 * so the order given here decides which places each heading gets.
 */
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
    private const int BerryDye = 11, PinkGlitterDye = 17;

    /// <summary>
    /// Along weights a guide by its distance plus 4, to the power -4, so a guide right at the root
    /// counts 16 times as much as one 4 units away. Sorting by root x before mirroring puts the
    /// outermost pairs first. The last row starts 3 units across the middle, so that strands from
    /// both sides cross over the parting.
    /// </summary>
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

    /// <summary>
    /// The dyed strands stay rearmost even after Settle, which orders hanging back hair from the
    /// lowest root to the highest: their roots lie at y 10 to -10, the others at -20 and above.
    /// </summary>
    public static Hairdo Bob() => new Hairdo(Curl.Straight, "#15162e", "#30355f")
        .Back(Row(6, new(20, 10, 24, 176), new(84, -10, 84, 178)).Dyed(BerryDye).OnBothSides())
        .Back(Row(6, new(124, -20, 122, 177), new(138, -26, 142, 173)).OnBothSides())
        .Back(Row(12, new(140, -30, 150, 170), new(136, -52, 184, 152), new(128, -68, 194, 90)).OnBothSides())
        .Back(Crown())
        .Front(Fringe());

    /// <summary>
    /// Strands are big curls unless Shaped overrides them. The filter on the tips drops the crown
    /// strands that reach furthest down, 3 of the 11 on each side.
    /// </summary>
    public static Hairdo Waves() => new Hairdo(Curl.Big, "#421c16", "#99492a")
        .Back(Row(10, new(20, 120, 30, 290), new(85, 80, 112, 305), new(130, 40, 185, 280)).OnBothSides())
        .Back(Row(9, new(138, 40, 170, 285), new(143, 0, 206, 250), new(138, -45, 216, 195), new(112, -92, 212, 140)).OnBothSides())
        .Back(Crown().Where(strand => strand.Tip.Y < -10).Shaped(Curl.Straight))
        .Front(SideParting().Shaped(Curl.Straight));

    /// <summary>
    /// Front strands point away from (0, 30), a little below the head's centre, and are 98 long
    /// before tousling. A root at (90, -90) gives the direction (0.6, -0.8) and the tip (148.8,
    /// -168.4). Tousling comes after mirroring, so the two sides differ.
    /// </summary>
    public static Hairdo Afro() => new Hairdo(Curl.Small, "#301b1d", "#6b3f2e")
        .Back(Row(24, new(4, -110, 10, -254), new(70, -85, 140, -212), new(105, -40, 218, -96), new(108, 10, 216, 30), new(60, 20, 142, 116)).OnBothSides())
        .Back(Row(14, new(10, -80, 16, -224), new(60, -60, 128, -184), new(85, -25, 200, -76), new(80, 10, 186, 70)).OnBothSides().Tousled(10))
        .Front(Scalp.Whole.Reverse().Select(root => new Strand(root, root + Vector2.Normalize(root - new Vector2(0, 30)) * 98)).Tousled(14));

    /// <summary>
    /// The final single strand gets its curl and dye before OnBothSides, and the mirrored copy
    /// inherits them.
    /// </summary>
    public static Hairdo Bunches() => new Hairdo(Curl.Straight, "#e39a2d", "#ffe27e")
        .Back(Row(6, new(126, -72, 214, -30), new(120, -84, 216, -100), new(114, -92, 190, -140)).OnBothSides())
        .Back(Row(10, new(170, -64, 200, 110), new(170, -82, 222, 156), new(172, -98, 250, 70), new(168, -112, 246, -36), new(148, -118, 216, -108)).OnBothSides())
        .Back(Row(8, new(126, -68, 160, 10), new(90, -106, 152, -46), new(36, -134, 122, -104), new(-44, -134, 50, -158)).OnBothSides())
        .Front(Fringe())
        .Front(new Strand[] { new(104, -104, 166, -56) }.Shaped(Curl.Small).Dyed(PinkGlitterDye).OnBothSides());

    /// <summary>
    /// The two filters are opposites, so each scalp root gets one strand. Hair at the temples is
    /// mirrored and lies down, while the rest uses the whole scalp unmirrored, so that it sweeps to
    /// one side.
    /// </summary>
    public static Hairdo Quiff() => new Hairdo(Curl.Straight, "#1f1519", "#563629")
        .Back(Row(10, new(60, 30, 70, 90), new(108, 0, 112, 70), new(130, -34, 140, 34), new(120, -68, 156, 6)).OnBothSides())
        .Back(Row(10, new(110, -80, 158, -16), new(70, -114, 142, -76), new(10, -134, 94, -130)).OnBothSides())
        .Front(Along(Scalp.RightHalf.Where(IsAtTemple), new(110, -56, 146, -14), new(122, -72, 156, -14), new(141, -14, 150, 36)).OnBothSides())
        .Front(Along(
            Scalp.Whole.Where(root => !IsAtTemple(root)),
            new(-106, -88, -56, -146), new(-70, -72, -22, -156), new(-70, -120, 10, -178), new(0, -82, 66, -156), new(-10, -138, 70, -204),
            new(60, -74, 136, -120), new(56, -126, 132, -180), new(104, -92, 156, -130), new(100, -58, 152, -84)).Tousled(7));

    private static bool IsAtTemple(Vector2 root) => Math.Abs(root.X) > 106;

    /// <summary>Back hair that rounds off the top of the head.</summary>
    private static IEnumerable<Strand> Crown() =>
        Row(11, new(126, -70, 188, 50), new(98, -104, 180, -30), new(48, -134, 144, -106), new(-24, -141, 84, -156)).OnBothSides();

    /// <summary>Hair that falls from the crown and ends in a level line on the forehead.</summary>
    private static IEnumerable<Strand> Fringe()
    {
        // Even the shortest strand would hide the brows from the lowest roots, so those lie upwards beneath the rest.
        ILookup<bool, Vector2> isLow = Scalp.RightHalf.ToLookup(root => root is { Y: > -104, X: < 104 });
        // These guides point upwards. The first scalp root, near (10, -82), is low and so grows up
        // instead of over the face.
        IEnumerable<Strand> beneath = Along(isLow[true], new(0, -90, 0, -164), new(46, -90, 40, -158), new(90, -66, 76, -124));
        IEnumerable<Strand> falling = Along(
            isLow[false],
            new(0, -111, 0, -46), new(46, -104, 62, -46), new(0, -138, 0, -44), new(36, -133, 66, -44),
            new(72, -118, 124, -38), new(104, -92, 150, -8), new(112, -50, 146, 0), new(141, -14, 156, 36));
        // The upward strands go first, so that the falling ones can cover them.
        return beneath.Concat(falling).OnBothSides();
    }

    private static IEnumerable<Strand> SideParting()
    {
        const float PartingX = -42;
        // The guides start 6 units to either side of the parting, here at x -36 and for the tucked
        // hair at -48, and lead away from it.
        IEnumerable<Strand> swept = Along(
            Scalp.Whole.Where(root => root.X > PartingX),
            new(-36, -80, 44, -68), new(40, -78, 122, -38), new(118, -36, 156, 16), new(141, -14, 164, 36),
            new(-36, -106, 90, -62), new(60, -98, 152, -18), new(-36, -134, 100, -120), new(20, -138, 142, -86), new(70, -122, 166, -46), new(120, -76, 178, 16));
        IEnumerable<Strand> tucked = Along(
            Scalp.Whole.Where(root => root.X <= PartingX),
            new(-48, -76, -118, -42), new(-118, -36, -156, 16), new(-141, -14, -164, 36),
            new(-48, -102, -134, -36), new(-48, -132, -146, -84), new(-120, -76, -178, 16));
        // Roots furthest from the parting come first: x 141 is 183 away, x -141 only 99. The
        // closing row starts left of the parting and reaches right across it, and none of this is
        // mirrored.
        return swept.Concat(tucked).OrderByDescending(strand => Math.Abs(strand.Root.X - PartingX))
            .Concat(Row(4, new(-54, -84, 50, -66), new(-48, -134, 84, -128)));
    }
}
