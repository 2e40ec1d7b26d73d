namespace Zimo.Art.Children;

/// <summary>The six children. Their clothes are drawn in assets/art/Children.</summary>
internal static class Cast
{
    public static readonly Child[] All =
    [
        new()
        {
            Number = 1,
            Skin = new("#ffe2cc", "#f8c6ac", "#fff3e8", "#cf8a72", "#ff9a94"),
            Jaw = (new(150, 0, 150, 22, 149, 44, 144, 64), new(144, 64, 131, 116, 66, 146, 0, 146)),
            Eye = new(new(30, 46, 25, -17, 97, -19, 97, 38), new(30, 46, 33, 72, 96, 76, 97, 38),
                new("#14573f", "#2fa863", "#a5ea86", 27, 33), 6.5f, [(0.68f, 11), (0.8f, 14), (0.91f, 14)]),
            Brow = new(new(40, -25, 54, -35, 76, -36, 92, -24), "#c8642e", 6, 6.5f, 2.5f),
            Nose = new(8, 6),
            Lips = new("#f78a8c", 27, 8),
            Freckles = true,
        },
        new()
        {
            Number = 2,
            Skin = new("#fbd9b2", "#f0bd92", "#ffedd4", "#c4855c", "#ff8f8a"),
            Jaw = (new(150, 0, 150, 22, 150, 46, 146, 66), new(146, 66, 135, 120, 76, 143, 0, 143)),
            Eye = new(new(29, 47, 32, -6, 90, -10, 100, 33), new(29, 47, 42, 68, 94, 71, 100, 33),
                new("#24121e", "#57302c", "#b0714e", 26.5f, 34), 7.5f, [(0.86f, 11), (0.98f, 14)]) { Crease = false },
            Brow = new(new(41, -21, 54, -28, 72, -30, 88, -23), "#37304f", 6.5f, 6.5f, 3),
            Nose = new(7, 4.5f),
            Lips = new("#f4727f", 19, 9),
            BeautySpot = true,
        },
        new()
        {
            Number = 3,
            Skin = new("#e8b083", "#d69667", "#f6cba4", "#a5633f", "#f4776c"),
            Jaw = (new(150, 0, 150, 22, 148, 42, 142, 62), new(142, 62, 127, 112, 54, 149, 0, 149)),
            Eye = new(new(29, 47, 28, -14, 93, -17, 99, 37), new(29, 47, 38, 68, 95, 72, 99, 37),
                new("#4a3316", "#94782a", "#d5d672", 26.5f, 33), 7, [(0.62f, 10), (0.73f, 13), (0.84f, 15), (0.95f, 15)]),
            Brow = new(new(39, -25, 54, -35, 77, -38, 94, -23), "#8d5632", 7, 7, 2.5f),
            Nose = new(10, 7.5f),
            Lips = new("#dd6a68", 31, 6, Parted: 11) { Dimples = true },
        },
        new()
        {
            Number = 4,
            Skin = new("#96593a", "#7f462e", "#b3754f", "#542a22", "#d6544f"),
            Jaw = (new(150, 0, 150, 22, 150, 44, 146, 64), new(146, 64, 135, 120, 72, 147, 0, 147)),
            Eye = new(new(28, 44, 24, -21, 99, -21, 98, 40), new(28, 44, 30, 76, 97, 77, 98, 40),
                new("#2c1314", "#6f371c", "#d68d45", 29.5f, 33), 7, [(0.57f, 10), (0.69f, 13), (0.8f, 15), (0.91f, 14)]),
            Brow = new(new(41, -28, 54, -39, 76, -39, 91, -27), "#35191d", 6, 7, 3),
            Nose = new(13, 6, Nostrils: true),
            Lips = new("#b9575a", 28, 10),
        },
        new()
        {
            Number = 5,
            Skin = new("#ffd9d0", "#f8bab4", "#ffeee9", "#d0807f", "#ff7f9f"),
            Jaw = (new(150, 0, 150, 24, 148, 42, 147, 68), new(147, 68, 144, 126, 78, 144, 0, 144)),
            Eye = new(new(30, 42, 28, -20, 97, -18, 96, 44), new(30, 42, 31, 74, 93, 75, 96, 44),
                new("#1f3f94", "#3b8fe8", "#a3e8ff", 26.5f, 33), 5.5f, [(0.56f, 11), (0.69f, 12), (0.82f, 12)]),
            Brow = null,
            Nose = new(7, -6),
            Lips = new("#f77d98", 26, 5, Parted: 19) { ToothGap = true },
        },
        new()
        {
            Number = 6,
            Skin = new("#c4875a", "#ad6f47", "#d9a374", "#7a432c", "#e06a52"),
            Jaw = (new(150, 0, 150, 24, 147, 50, 141, 74), new(141, 74, 128, 124, 62, 147, 0, 147)),
            Eye = new(new(31, 44, 27, -13, 96, -16, 95, 42), new(31, 44, 34, 71, 92, 71, 95, 42),
                new("#5c2a0e", "#c9781a", "#ffd266", 25.5f, 34), 5.5f, []),
            Brow = new(new(39, -24, 54, -32, 75, -34, 92, -24), "#38201f", 12, 13, 7),
            Nose = new(12, 7, Nostrils: true),
            Lips = new("#b0634b", 31, 6) { Tilt = -6 },
        },
    ];

    private const int BrowLender = 3;

    public static Brow BrowOf(Child child) => child.Brow ?? All[BrowLender - 1].Brow!;
}
