using System.Numerics;
using static Zimo.Art.Children.Ink;

namespace Zimo.Art.Children;

/// <summary>The layers behind the head's eye holes, and the lids and brows in front of them.</summary>
internal static class EyeArt
{
    private const string LashColor = "#3a1c33";
    private const string PupilColor = "#26122a";

    // A little nearer the nose than the centre of the eye, so that the child looks at the player.
    private const float IrisX = 61;

    // Whatever covers or backs a hole reaches this far over its rim, so that no seam shows.
    private const float Overlap = 3;

    private static readonly Curve CalmLid = new(31, 42, 42, 63, 82, 63, 96, 40);
    private static readonly Curve LaughingLid = new(32, 47, 40, 14, 84, 12, 95, 45);
    private static readonly Curve SqueezedLid = new(34, 45, 48, 28, 72, 21, 93, 24);
    private static readonly Curve SqueezedFold = new(34, 45, 52, 41, 72, 44, 88, 53);

    public static string Backing(Child child, string color) => Mirrored(Cover(child.Eye.Opening, color));

    public static string Pupils(Child child)
    {
        Iris iris = child.Eye.Iris;
        string id = child.Name + "-iris";
        string eye = Oval(0, 0, 27, 29, iris.Dark)
            + Oval(0, 0, 24.6f, 26.6f, $"url(#{id})")
            + new Curve(-16, 14, -9, 24, 9, 24, 16, 14).Brush(iris.Light, 1, 6, 1)
            + Oval(0, -1.5f, 15.5f, 17, PupilColor)
            + Oval(-9.5f, -11, 8.5f, 9, Palette.White)
            + Oval(11, 9, 4, 4, Palette.White, 0.95f);
        return $"""
            <linearGradient id="{id}" x2="0" y2="1">
              <stop offset="0.1" stop-color="{iris.Dark}"/>
              <stop offset="0.6" stop-color="{iris.Color}"/>
              <stop offset="1" stop-color="{Palette.Mix(iris.Color, iris.Light, 0.5)}"/>
            </linearGradient>
            """ + At(-IrisX) + At(IrisX);

        string At(float x) => Moved($"translate({x} {iris.Y}) scale({iris.Radius / 27})", eye);
    }

    public static string Lids(Child child, Expression expression) =>
        Mirrored(expression.Shut is { } shut ? ShutLid(child, shut) : OpenLid(child, expression));

    /// <param name="raised">0 at rest, 1 at their highest.</param>
    public static string Brows(Brow brow, float raised) => Mirrored(Moved(
        $"translate(0 {-12 * raised}) rotate({4 * raised} 90 -24)",
        brow.Arch.Sag(-4 * raised).Brush(brow.Color, brow.Inner, brow.Middle, brow.Outer)));

    private static string OpenLid(Child child, Expression expression)
    {
        (Eye eye, Skin skin) = (child.Eye, child.Skin);
        Curve upper = eye.Upper.Towards(eye.Lower, expression.Droop);
        Curve lower = eye.Lower.Towards(eye.Upper, expression.Squint);
        string lid = eye.Upper.Sag(-11).Towards(upper, 0.15f).Enclose(upper);
        return Fill(upper.Enclose(upper.Towards(lower, 0.15f)), Palette.Plum, 0.17f)
            + (expression.Squint > 0 ? Rim(eye.Lower, lower) : "")
            + (expression.Droop > 0 ? Rim(eye.Upper, upper) : "")
            + Fill(lid, skin.Shade, eye.Crease ? 0.85f : 0.35f)
            + lower.Brush(skin.Outline, 1, 1.8f, 2.6f)
            + LashLine(eye, upper, expression.Droop > 0.4f ? 0 : 1);

        string Rim(Curve rest, Curve moved) => Fill(rest.Enclose(moved), skin.Base) + rest.Brush(skin.Base, 1, 2 * Overlap, 1);
    }

    private static string ShutLid(Child child, ShutEyes shut) => Cover(child.Eye.Opening, child.Skin.Base) + shut switch
    {
        ShutEyes.Calm => Fill(CalmLid.Enclose(CalmLid.Sag(-42)), child.Skin.Shade, 0.4f) + LashLine(child.Eye, CalmLid, -1),
        ShutEyes.Laughing => LashLine(child.Eye, LaughingLid, 1),
        _ => SqueezedLid.Brush(LashColor, 6, 7, 4) + SqueezedFold.Brush(LashColor, 6, 5.5f, 3),
    };

    /// <param name="side">1 for lashes that stand up, -1 for lashes that hang, 0 for lashes seen end-on.</param>
    private static string LashLine(Eye eye, Curve lid, int side) =>
        lid.Brush(LashColor, 2.2f, eye.Liner, eye.Liner * 0.6f) + string.Concat(eye.Lashes.Select(lash =>
        {
            Vector2 root = lid.At(side == 0 ? float.Lerp(lash.Along, 1, 0.4f) : side < 0 ? lash.Along - 0.06f : lash.Along);
            Vector2 outward = side == 0 ? new(0.8f, 3 * (lash.Along - 0.95f)) : lid.NormalAt(lash.Along) * side;
            Vector2 bend = root + Vector2.Normalize(outward + new Vector2(0.5f, 0.35f * side)) * lash.Length * 0.6f;
            Vector2 tip = root + Vector2.Normalize(outward + new Vector2(0.3f, -0.2f * side)) * lash.Length;
            return new Curve(root, bend, bend, tip).Brush(LashColor, 5.5f, 3.8f, 1.4f);
        }));

    private static string Cover(string hole, string color) => Fill(hole, color) + Line(hole, color, 2 * Overlap);
}
