using static Zimo.Art.Mascot.KittenPose;

namespace Zimo.Art.Mascot;

/// <summary>The kitten's three series of frames in the company splash, drawn about the middle of the screen with y down.</summary>
public sealed class SplashCat : IPictureFamily
{
    private const string Atlas = "ZimoCore/Art/SplashCat";

    // The cubes' top is at 20. From here down their rounded corners have met, so that the kitten can be cut off unseen.
    private const float HiddenBelow = 58;

    // Low enough for the ears to stay out of the notches between the cubes.
    private const float Ducked = 330;

    public IEnumerable<Picture> Draw(string assets) =>
    [
        .. Series("cat_peaking", 39, centre: (288, -35), size: (800, 540), Peek),
        .. Series("cat_jump", 17, centre: (0, 0), size: (920, 680), Jump),
        .. Series("cat_peaks", 26, centre: (0, -100), size: (760, 480), Greet),
    ];

    private static IEnumerable<Picture> Series(string name, int frames, (float X, float Y) centre, (float Width, float Height) size, Func<Moment, string> draw) =>
        from frame in Enumerable.Range(1, frames)
        let view = (centre.X - size.Width / 2, centre.Y - size.Height / 2, size.Width, size.Height)
        select new Picture(Atlas, $"{name}{frame:0000}", Svg.Document(view, draw(new Moment(frame))));

    /// <summary>Ears first, then a look about, a blink, and a grin before the pounce. The first frame is the splash's blank.</summary>
    private static string Peek(Moment at)
    {
        if (at.Frame is 1 or 39)
        {
            return "";
        }

        var kitten = new KittenPose
        {
            X = at.Ease((8, 344), (12, 324), (18, 324), (23, 356), (29, 344)),
            Y = at.Ease((1, 270), (4, 176), (5, 176), (9, 12), (12, 26), (18, 26), (23, 6), (30, 12), (33, -4), (39, Ducked)),
            Scale = 0.76f,
            HeadTilt = at.Ease((7, 0), (12, -9), (17, -6), (22, 9), (25, 9), (29, -5), (34, 0)),
            Look = at.Ease((8, 0), (11, -14), (15, -14), (21, 14), (24, 14), (27, 0)),
            LeftEarDroop = at.Ease((3, 0), (5, 20), (7, 0), (26, 0), (28, 16), (30, 0), (33, 0), (36, -14)),
            RightEarDroop = at.Ease((4, 14), (6, 0), (14, 0), (16, 14), (19, 0), (33, 0), (36, -14)),
            TailTurn = 90,
            Eyes = at.Pick((1, "open"), (10, "left"), (15, "shut"), (18, "open"), (20, "right"), (26, "open"), (31, "happy")),
            Mouth = at.Pick((1, "smile"), (20, "wonder"), (26, "smile"), (29, "open")),
        };

        // The tail gives the kitten away round the side of the last cube.
        float tailX = at.Ease((8, 380), (14, 500), (31, 500), (37, 380));
        float wag = at.Ease((12, 0), (17, 22), (21, 2), (25, 24), (28, 4), (31, 22), (35, 0));
        return AboveCubes(kitten.Draw()) + (at.Frame is > 9 and < 36 ? Part("tail", tailX, 206, wag, 0.8f) : "");
    }

    /// <summary>Only height and pose: the splash slides the whole picture from the last cube to the first.</summary>
    private static string Jump(Moment at)
    {
        ReadOnlySpan<float> heights = [40, -70, -126, -150, -162, -168, -172, -174, -172, -168, -160, -146, -118, -66, 14, 110, Ducked];
        ReadOnlySpan<float> turns = [-22, -48, -66, -88, -130, -184, -242, -300, -358, -414, -464, -502, -526, -538, -540, -540, -540];
        float y = heights[at.Frame - 1], turn = turns[at.Frame - 1];
        var kitten = new KittenPose
        {
            Y = y,
            Turn = turn,
            Scale = 0.56f,
            Stretch = at.Ease((2, 1.14f), (6, 0.92f), (10, 0.92f), (14, 1.12f)),
            Curl = at.Ease((3, 0), (6, 1), (10, 1), (13, 0)),
            ArmLift = at.Ease((3, 124), (6, 50), (10, 50), (13, 124)),
            TailTurn = at.Ease((3, 100), (6, 40), (10, 40), (14, 116)),
            LeftEarDroop = 14,
            RightEarDroop = 14,
            Eyes = at.Pick((1, "open"), (5, "happy"), (12, "open")),
            Mouth = "open",
        };

        string streaks = Prop("streaks", $"translate(0 {y}) rotate({at.Ease((1, 40), (4, 4))}) translate(130 0)", at.Ease((1, 0), (2, 1), (3, 1), (6, 0)));
        string whirl = Prop("whirl", $"translate(0 {y}) rotate({turn})", at.Ease((4, 0), (6, 1), (10, 1), (12, 0)));
        float rise = at.Ease((13, 0), (17, 1)), size = at.Ease((13, 0), (15, 0.6f), (16, 0.5f), (17, 0));
        string stars = Part("star", -100 - 60 * rise, 10 - 110 * rise, -50 * rise, size) + Part("star", 100 + 60 * rise, 10 - 130 * rise, 50 * rise, size);
        return AboveCubes(streaks + whirl + stars + kitten.Draw());
    }

    /// <summary>Pops up over the middle, follows the letters as they light up, and beams.</summary>
    private static string Greet(Moment at)
    {
        var kitten = new KittenPose
        {
            Y = at.Ease((0, 260), (4, -52), (7, -32), (10, -44), (15, -44), (18, -34), (22, -44)),
            Scale = 0.9f,
            Stretch = at.Ease((3, 1.06f), (6, 0.96f), (9, 1)),
            HeadTilt = at.Ease((4, 0), (7, -6), (12, 7), (15, 7), (22, -7), (26, -5)),
            Look = at.Ease((3, 0), (5, -12), (7, -12), (11, 12), (13, 12), (16, 0)),
            LeftEarDroop = at.Ease((3, 26), (6, -6), (9, 0), (15, 0), (18, 14), (23, 0)),
            RightEarDroop = at.Ease((3, 26), (6, -6), (9, 0), (15, 0), (18, 14), (23, 0)),
            TailTurn = 90,
            Eyes = at.Pick((1, "happy"), (4, "left"), (8, "open"), (10, "right"), (15, "happy"), (22, "open")),
            Mouth = at.Pick((1, "smile"), (6, "open"), (12, "smile"), (16, "open")),
        };

        string tail = Part("tail", 150, at.Ease((6, 220), (12, 50)), at.Ease((10, -10), (15, 16), (20, -4), (26, 10)), 0.86f);
        string hearts =
            Part("heart", -244, at.Ease((14, -110), (26, -190)), -16, at.Ease((14, 0), (19, 0.8f), (22, 0.7f)))
            + Part("heart", 236, at.Ease((16, -170), (26, -240)), 16, at.Ease((16, 0), (21, 0.66f), (24, 0.56f)))
            + Part("heart", -300, at.Ease((18, -40), (26, -96)), -26, at.Ease((18, 0), (23, 0.46f), (26, 0.38f)));
        return AboveCubes(tail + kitten.Draw()) + hearts;
    }

    private static string Prop(string name, string transform, float opacity) =>
        $"""<use href="_props.svg#{name}" transform="{transform}" opacity="{opacity}"/>""";

    private static string AboveCubes(string drawing) => $"""
        <clipPath id="above-cubes"><path d="M-800-400H800V{HiddenBelow}H-800Z"/></clipPath>
        <g clip-path="url(#above-cubes)">{drawing}</g>
        """;
}
