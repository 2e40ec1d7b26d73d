/*
 * Builds what is seen through and around the eyes. Backing and Pupils go beneath the head, whose
 * eye holes reveal them; Lids and Brows go above it. Lids picks one of two ways: OpenLid lowers
 * the upper lid by Droop and raises a cheek by Squint, while ShutLid paints the opening over with
 * skin and draws a closed line. Shapes are given for the right eye and mirrored, except the iris,
 * which is copied unmirrored.
 */
using System.Numerics;
using static Zimo.Art.Children.Ink;

namespace Zimo.Art.Children;

/// <summary>The layers behind the head's eye holes, and the lids and brows in front of them.</summary>
internal static class EyeArt
{
    private const string LashColor = "#30142a";
    private const string PupilColor = "#26122a";

    // A little nearer the nose than the centre of the eye, so that the child looks at the player.
    private const float IrisX = 61;

    // Whatever covers or backs a hole reaches this far over its rim, so that no seam shows.
    private const float Overlap = 3;

    /// <summary>
    /// The closed lines do not depend on the child's own lids. They run from the inner corner
    /// outwards, which NormalAt needs in order to point up.
    /// </summary>
    private static readonly Curve CalmLid = new(33, 38, 44, 59, 80, 59, 94, 37);
    private static readonly Curve LaughingLid = new(32, 47, 40, 14, 84, 12, 95, 45);
    private static readonly Curve SqueezedLid = new(37, 44, 48, 26, 70, 18, 89, 21);
    private static readonly Curve SqueezedFold = new(37, 44, 54, 41, 72, 44, 87, 53);

    public static string Backing(Child child, string color) => Mirrored(Cover(child.Eye.Opening, color));

    public static string Pupils(Child child)
    {
        Iris iris = child.Eye.Iris;
        string id = child.Name + "-iris";
        // One iris drawn about (0, 0) with a half width of 27; At scales it to the child's radius,
        // so 29.5 gives about 1.09. Moving it without mirroring keeps the highlights on the same
        // side in both eyes.
        string eye = Oval(0, 0, 27, 29, iris.Dark)
            + Oval(0, 0, 24.6f, 26.6f, $"url(#{id})")
            + new Curve(-16, 14, -9, 24, 9, 24, 16, 14).Brush(iris.Light, 1, 6, 1)
            + Oval(0, -0.5f, 15.5f, 16.5f, PupilColor)
            + Oval(-9, -8.5f, 7.5f, 8, Palette.White)
            + Oval(11, 8, 3.6f, 3.6f, Palette.White, 0.95f);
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
        $"translate(0 {-12 * raised}) rotate({-3 * raised} 66 -28)",
        brow.Arch.Sag(-4 * raised).Brush(brow.Color, brow.Inner, brow.Middle, brow.Outer)));

    private static string OpenLid(Child child, Expression expression)
    {
        (Eye eye, Skin skin) = (child.Eye, child.Skin);
        // Droop is the share of the way to the lower lid: 0.42 in blink_01 leaves 58% of the
        // opening.
        Curve upper = eye.Upper.Towards(eye.Lower, expression.Droop);
        // The order matters: shadow, lower line and cheek come first, then skin hides the space
        // between the resting lid and the lowered one, and crease and lashes end on top. The
        // crease rises 10.5 units at its middle, not 14, as Sag shifts only the two inner control
        // points.
        return Fill(upper.Enclose(upper.Towards(eye.Lower, 0.14f)), Palette.Plum, 0.17f)
            + eye.Lower.Brush(skin.Outline, 1.5f, 1.8f, 3)
            + (expression.Squint > 0 ? Cheek(skin, expression.Squint) : "")
            + (expression.Droop > 0 ? Fill(eye.Upper.Enclose(upper), skin.Base) + eye.Upper.Brush(skin.Base, 2, 2 * Overlap, 2) : "")
            + (eye.Crease ? Fill(upper.Sag(-14).Enclose(upper), skin.Shade, 0.7f) : "")
            + LashLine(eye, upper, 1);
    }

    /// <summary>A smiling cheek, pushed up over the bottom of the eye.</summary>
    private static string Cheek(Skin skin, float squint)
    {
        float y = 69 - 17 * squint;
        var top = new Curve(31, y - 2, 48, y - 8, 78, y - 9, 97, y - 3);
        return Fill(top.Enclose(top with { First = new(26, 80), Second = new(102, 80) }), skin.Base)
            + new Curve(top.At(0.07f), top.First, top.Second, top.At(0.93f)).Brush(skin.Outline, 1.4f, 2.2f, 1.8f);
    }

    private static string ShutLid(Child child, ShutEyes shut) => Cover(child.Eye.Opening, child.Skin.Base) + shut switch
    {
        ShutEyes.Calm => LashLine(child.Eye, CalmLid, -1),
        ShutEyes.Laughing => LashLine(child.Eye, LaughingLid, 1),
        _ => SqueezedLid.Brush(LashColor, 6.5f, 8, 4.5f) + SqueezedFold.Brush(LashColor, 6.5f, 6, 3.5f),
    };

    /// <param name="side">1 for lashes that curl up, -1 for lashes that hang.</param>
    private static string LashLine(Eye eye, Curve lid, int side) =>
        lid.Brush(LashColor, 2.4f, eye.Liner, eye.Liner * 0.5f) + string.Concat(eye.Lashes.Select(lash =>
        {
            // The root sits slightly nearer the inner corner than the point whose normal the lash
            // follows: 0.7 gives a root at 0.67. The bend leans further outwards than the tip, so
            // a lash leaves the lid flat and then curls.
            Vector2 root = lid.At(lash.Along - 0.03f), outward = lid.NormalAt(lash.Along) * side;
            Vector2 bend = root + Vector2.Normalize(outward + new Vector2(0.9f, 0.6f * side)) * lash.Length * 0.6f;
            Vector2 tip = root + Vector2.Normalize(outward + new Vector2(0.8f, 0)) * lash.Length;
            return new Curve(root, Vector2.Lerp(root, bend, 0.7f), Vector2.Lerp(bend, tip, 0.3f), tip).Brush(LashColor, 6.5f, 4.8f, 1.8f);
        }));

    /// <summary>
    /// A stroke is centred on its path, so half of this width reaches past the rim.
    /// </summary>
    private static string Cover(string hole, string color) => Fill(hole, color) + Line(hole, color, 2 * Overlap);
}
