/*
 * Draws the bald head and the face that lies over it, with skin, jaw, nose and marks taken from
 * Child. Head builds the skull as one closed path, cuts the eye holes out by clipping, and adds
 * ears behind and the nose in front. Face stacks the lids from EyeArt, the blush and cheek marks,
 * and the mouth from MouthArt. The eye layers must lie under Head and Face over it, since the lids
 * cover the holes.
 */
using System.Numerics;
using static Zimo.Art.Children.Ink;

namespace Zimo.Art.Children;

/// <summary>The bald head with its two eye holes, and the face layers that lie on it.</summary>
internal static class HeadArt
{
    private const string Ear = "M138 24C148 6 174 10 174 35C174 54 164 70 150 70Q140 70 134 62Z";
    private const string Star = "M0-9Q1.5-1.5 8 0Q1.5 1.5 0 9Q-1.5 1.5-8 0Q-1.5-1.5 0-9Z";

    private static readonly (float X, float Y, float Radius)[] Freckles =
        [(24, 69, 1.6f), (66, 80, 2), (79, 77, 2.3f), (93, 75, 1.9f), (74, 90, 1.8f), (88, 87, 2.3f), (102, 84, 2), (37, 75, 1.7f)];

    /// <summary>The skin round the eyes is one flat colour, so that the lids of every face match it.</summary>
    public static string Head(Child child)
    {
        Skin skin = child.Skin;
        (Curve cheek, Curve chin) = child.Jaw;
        // Goes from the left over the crown to (150, 0), down the right jaw to the chin and up the
        // left jaw. Onward drops each curve's own starting point, so each must begin where the
        // last one ended.
        string skull = $"M-150 0A150 145 0 0 1 150 0{Onward(cheek)}{Onward(chin)}{Onward(Back(chin))}{Onward(Back(cheek))}Z";
        // Under the clip's even-odd rule an opening inside the skull becomes a hole. The left eye
        // is flipped as a path because both must belong to the same clip path.
        string holes = child.Eye.Opening + Flip(child.Eye.Upper).Enclose(Flip(child.Eye.Lower));
        // The base colour is shifted up and to the left over the shade, which leaves a shaded rim
        // at the lower right; the clip trims the overhang.
        string shading = Fill(skull, skin.Shade)
            + Moved("translate(-8 -7)", Fill(skull, skin.Base))
            + new Curve(-112, -62, -100, -92, -76, -112, -46, -121).Brush(skin.Light, 7, 15, 9)
            + Oval(-26, -125, 6.5f, 4.5f, skin.Light);
        return Mirrored(EarArt(skin))
            + Clipped(child.Name + "-head", skull + holes, shading)
            + Line(skull, skin.Outline)
            + NoseArt(child);
    }

    public static string Face(Child child, Expression expression)
    {
        string id = $"{child.Name}-{expression.Name}-blush";
        // The blush rises with the cheeks: 85 at rest, 80.2 at a squint of 0.6, and 78 for
        // laughing or squeezed eyes.
        float cheekY = expression.Shut is null or ShutEyes.Calm ? 85 - 8 * expression.Squint : 78;
        return EyeArt.Lids(child, expression)
            + Glow(id, child.Skin.Blush)
            + Mirrored(Oval(93, cheekY, 32, 23, $"url(#{id})", expression.Blush))
            + (child.Freckles
                ? Mirrored(string.Concat(Freckles.Select(dot => Oval(dot.X, dot.Y, dot.Radius, dot.Radius, "#d07a48", 0.8f))))
                : Mirrored(Oval(100, cheekY - 6, 4.5f, 2.8f, Palette.White, 0.4f)))
            + (child.BeautySpot ? Oval(78, 79, 2.2f, 2.2f, "#7a4838") : "")
            + (expression.Sparkle ? Mirrored(Moved("translate(116 56)", Fill(Star, Palette.White))) : "")
            + MouthArt.Draw(child, expression);
    }

    private static string EarArt(Skin skin) => Fill(Ear, skin.Base)
        + Oval(154, 40, 11, 15, Palette.Mix(skin.Shade, skin.Blush, 0.3))
        + Line("M152 30C158 23 167 28 164 42", skin.Outline, 2.2f, 0.65f)
        + Line(Ear, skin.Outline);

    private static string NoseArt(Child child)
    {
        (float half, float tip, bool nostrils) = child.Nose;
        Skin skin = child.Skin;
        string id = child.Name + "-nose";
        float y = 74 - tip / 3;
        string underside = nostrils
            ? Line($"M{-half} {y - 4}q-2 6 4 7Q0 {y + tip + 3} {half - 4} {y + 3}q6-1 4-7", skin.Outline, 2.6f)
            : new Curve(-half, y, -half / 2, y + tip, half / 2, y + tip, half, y).Brush(skin.Outline, 2, 3.2f, 2);
        return Glow(id, Palette.Mix(skin.Shade, skin.Blush, 0.4))
            + Oval(0, 70, half + 8, 12, $"url(#{id})", 0.85f)
            + underside
            + Oval(-2.5f, 67, half * 0.42f, 2.6f, skin.Light);
    }

    private static string Onward(Curve curve) => curve.Path[curve.Path.IndexOf('C')..];

    /// <summary>
    /// Reverses the curve as well as flipping it, so that the left jaw can be followed upwards from
    /// the chin.
    /// </summary>
    private static Curve Back(Curve curve) => Flip(new Curve(curve.End, curve.Second, curve.First, curve.Start));

    private static Curve Flip(Curve curve)
    {
        var mirror = new Vector2(-1, 1);
        return new Curve(curve.Start * mirror, curve.First * mirror, curve.Second * mirror, curve.End * mirror);
    }
}
