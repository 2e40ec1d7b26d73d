/*
 * Holds the fixed data that the drawing code reads for each child: colours, curves, sizes and
 * flags. HeadArt, EyeArt and MouthArt turn these values into shapes, so a change here alters that
 * child's sprites with no change in code. The entries are found by position, while Number feeds
 * the sprite names, the SVG ids and the outfit link. BrowOf supplies brows for a child whose entry
 * has none.
 */
namespace Zimo.Art.Children;

/// <summary>The six children. Their clothes are drawn in assets/art/Children.</summary>
internal static class Cast
{
    /// <summary>
    /// Keep the entries in the order of Number, starting at 1, because ChildFigure.Draw and BrowOf
    /// take the entry at number - 1. Within an entry the curves must join: Cheek starts at (150,
    /// 0), Chin starts where Cheek ends and finishes on x = 0, and both lids share their corners.
    /// In the first entry Cheek ends and Chin starts at (144, 64).
    /// </summary>
    public static readonly Child[] All =
    [
        new()
        {
            Number = 1,
            Skin = new("#ffe2cc", "#f8c6ac", "#fff3e8", "#cf8a72", "#ff9a94"),
            Jaw = (new(150, 0, 150, 22, 149, 44, 144, 64), new(144, 64, 131, 116, 66, 146, 0, 146)),
            Eye = new(new(30, 44, 27, -17, 96, -18, 97, 40), new(30, 44, 33, 73, 94, 74, 97, 40),
                new("#14573f", "#2fa863", "#a5ea86", 29.5f, 31.5f), 8, [(0.7f, 15), (0.83f, 16)]),
            Brow = new(new(44, -29, 56, -36, 76, -34, 89, -22), "#cf6f38", 5, 6, 3),
            Nose = new(8, 6),
            Lips = new("#f9a09a", 25, 5.5f),
            Freckles = true,
        },
        new()
        {
            Number = 2,
            Skin = new("#fbd9b2", "#f0bd92", "#ffedd4", "#c4855c", "#ff8f8a"),
            Jaw = (new(150, 0, 150, 22, 149, 42, 144, 62), new(144, 62, 131, 114, 72, 143, 0, 143)),
            Eye = new(new(29, 44, 33, -9, 91, -11, 99, 37), new(29, 44, 38, 69, 92, 71, 99, 37),
                new("#24121e", "#57302c", "#b0714e", 29, 32), 8.5f, [(0.88f, 16)]) { Crease = false },
            Brow = new(new(46, -26, 56, -30, 72, -29, 84, -22), "#3d3350", 6, 7, 4),
            Nose = new(7, 4.5f),
            Lips = new("#f78f8c", 20, 6),
            BeautySpot = true,
        },
        new()
        {
            Number = 3,
            Skin = new("#e8b083", "#d69667", "#f6cba4", "#a5633f", "#f4776c"),
            Jaw = (new(150, 0, 150, 22, 148, 42, 142, 62), new(142, 62, 127, 112, 54, 149, 0, 149)),
            Eye = new(new(30, 41, 29, -15, 91, -16, 99, 43), new(30, 41, 33, 69, 90, 72, 99, 43),
                new("#4a3316", "#9a742a", "#cfd872", 28.5f, 31), 8.5f, [(0.67f, 15), (0.79f, 17), (0.9f, 15)]),
            Brow = new(new(42, -29, 56, -36, 78, -34, 92, -20), "#96603a", 5.5f, 6.5f, 3),
            Nose = new(10, 7.5f),
            Lips = new("#dd7a70", 29, 6) { Dimples = true },
        },
        new()
        {
            Number = 4,
            Skin = new("#955a3b", "#7f472f", "#b3754f", "#4f2620", "#cc5a50"),
            Jaw = (new(150, 0, 150, 22, 150, 44, 146, 64), new(146, 64, 135, 120, 72, 147, 0, 147)),
            Eye = new(new(28, 43, 25, -21, 99, -21, 99, 41), new(28, 43, 30, 76, 96, 77, 99, 41),
                new("#2c1314", "#7d3f1e", "#e09a4e", 31.5f, 31.5f), 8, [(0.62f, 13), (0.73f, 16), (0.84f, 16)]),
            Brow = new(new(45, -32, 57, -40, 77, -38, 89, -25), "#35191d", 5, 6.5f, 3.5f),
            Nose = new(13, 6, Nostrils: true),
            Lips = new("#b9625c", 28, 8),
        },
        new()
        {
            Number = 5,
            Skin = new("#ffdccd", "#f9bfb0", "#fff0e8", "#d0857a", "#ff8499"),
            Jaw = (new(150, 0, 150, 24, 150, 46, 146, 68), new(146, 68, 136, 122, 74, 145, 0, 145)),
            Eye = new(new(31, 42, 29, -21, 95, -20, 95, 43), new(31, 42, 32, 76, 93, 77, 95, 43),
                new("#1f3f94", "#3b8fe8", "#a3e8ff", 29.5f, 30.5f), 6.5f, [(0.62f, 12), (0.73f, 13), (0.84f, 12)]),
            Brow = null,
            Nose = new(6, 6),
            Lips = new("#f992a0", 27, 3, Parted: 22) { ToothGap = true },
        },
        new()
        {
            Number = 6,
            Skin = new("#c4875a", "#ad6f47", "#d9a374", "#7a432c", "#e06a52"),
            Jaw = (new(150, 0, 150, 24, 147, 50, 141, 74), new(141, 74, 128, 124, 62, 147, 0, 147)),
            Eye = new(new(32, 43, 28, -13, 96, -14, 95, 43), new(32, 43, 35, 70, 91, 70, 95, 43),
                new("#5c2a0e", "#c9781a", "#ffd266", 28, 32.5f), 6.5f, []),
            Brow = new(new(42, -29, 55, -35, 76, -33, 90, -22), "#40241f", 11, 12, 7),
            Nose = new(12, 7, Nostrils: true),
            Lips = new("#b5704f", 30, 5) { Tilt = -6 },
        },
    ];

    /// <summary>
    /// A Number, not an index: 3 selects All[2]. That entry must have brows of its own, since
    /// BrowOf silences the null check.
    /// </summary>
    private const int BrowLender = 3;

    /// <summary>
    /// Child 5 has a null Brow and so gets the arch, colour and widths of child 3.
    /// ChildSprites.Frames reads Child.Brow directly instead, and so makes no eyebrow sprites for
    /// child 5.
    /// </summary>
    public static Brow BrowOf(Child child) => child.Brow ?? All[BrowLender - 1].Brow!;
}
