namespace Zimo.Art.Mascot;

/// <summary>The kitten put together from its drawn parts about its neck. Y points down and angles are clockwise degrees.</summary>
internal sealed record KittenPose
{
    public float X { get; init; }
    public float Y { get; init; }
    public float Scale { get; init; } = 1;
    public float Turn { get; init; }

    /// <summary>Above 1 the kitten is long and thin, below 1 short and wide.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>0 with the hind legs stretched out, 1 rolled into a ball.</summary>
    public float Curl { get; init; }

    public float HeadTilt { get; init; }

    /// <summary>How far the face slides sideways on the head, which reads as the head turning.</summary>
    public float Look { get; init; }

    public float LeftEarDroop { get; init; }
    public float RightEarDroop { get; init; }
    public float TailTurn { get; init; }
    public string Eyes { get; init; } = "open";
    public string Mouth { get; init; } = "smile";

    /// <summary>The angle of both arms away from hanging down; none are drawn when null.</summary>
    public float? ArmLift { get; init; }

    public static string Part(string name, float x = 0, float y = 0, float turn = 0, float scale = 1) =>
        scale > 0 ? $"""<use href="../Mascot/_kitten.svg#{name}" transform="translate({x} {y}) rotate({turn}) scale({scale})"/>""" : "";

    public string Draw()
    {
        float seat = 170 - 40 * Curl;
        string foot = Part("foot", 74 + 20 * Curl, seat + 14 - 44 * Curl, 160 - 140 * Curl);
        string arm = ArmLift is { } lift ? Part("arm_up", 70, 50, -lift) : "";
        return $"""
            <g transform="translate({X} {Y}) rotate({Turn}) scale({Scale / MathF.Sqrt(Stretch)} {Scale * Stretch})">
              {Part("tail", 60, seat - 34, TailTurn)}
              {Part("body", 0, seat)}
              {foot}{Mirrored(foot)}
              {Part("collar", 0, 6)}
              <g transform="rotate({HeadTilt}) translate(0 -112)">
                {Mirrored(Ear(LeftEarDroop))}{Ear(RightEarDroop)}
                {Part("head")}{Part("face", Look)}{Part("eyes_" + Eyes, Look)}{Part("mouth_" + Mouth, Look)}
              </g>
              {Part("bell", 0, 30, -HeadTilt)}
              {arm}{Mirrored(arm)}
            </g>
            """;
    }

    private static string Ear(float droop) => Part("ear", 102, -90, 27 + droop);

    private static string Mirrored(string drawing) => $"""<g transform="scale(-1 1)">{drawing}</g>""";
}
