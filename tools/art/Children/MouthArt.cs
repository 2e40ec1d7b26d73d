/*
 * Draws one of three mouths: a rounded one if Ooh is above 0, else an open smile if the opening is
 * above 0, else a closed line over a lower lip. The child gives the resting width, lip colour,
 * fullness and tilt, and the expression adds stretch and opening. Draw works out these sizes, has
 * the shape built about (0, 0), and then turns it and moves it into place on the face.
 */
using System.Numerics;
using static Zimo.Art.Children.Ink;

namespace Zimo.Art.Children;

/// <summary>Mouths, drawn about the point between their corners.</summary>
internal static class MouthArt
{
    private const float CornerY = 96;
    private const string Inside = "#7d2444";
    private const string Tongue = "#ff8496";

    public static string Draw(Child child, Expression expression)
    {
        Lips lips = child.Lips;
        string id = $"{child.Name}-{expression.Name}-mouth";
        // Null keeps the child's resting mouth, while 0 closes it: child 5 rests with an opening
        // of 22, but relaxing_01 shuts the lips.
        float half = lips.HalfWidth + expression.Stretch, open = expression.Open ?? lips.Parted;
        string mouth = expression.Ooh > 0 ? Ooh(child, id, expression.Ooh)
            : (open > 0 ? OpenSmile(child, id, half, open, expression.Grin) : ClosedSmile(child, half)) + Corners(child, half, open);
        return Moved($"translate(0 {CornerY}) rotate({lips.Tilt})", mouth);
    }

    private static string ClosedSmile(Child child, float half)
    {
        Lips lips = child.Lips;
        float depth = 5 + half * 0.42f, lip = half * 0.8f;
        var smile = new Curve(-half, 0, -half * 0.52f, depth, half * 0.52f, depth, half, 0);
        Vector2 left = smile.At(0.1f), right = smile.At(0.9f);
        float under = depth + lips.Fullness * 1.35f;
        var lowerLip = new Curve(left, new(-lip * 0.6f, under), new(lip * 0.6f, under), right);
        // For child 1 at rest the lip's lower edge has its controls at about 22.9, and Sag brings
        // those of the upper edge to 14. That is close enough to the smile's 15.5 for the smile
        // line, painted last, to hide the edge.
        return Fill(lowerLip.Enclose(lowerLip.Sag(depth - under - 1.5f)), lips.Color) + smile.Brush(LineColor(child), 2.6f, 4.2f, 2.6f);
    }

    private static string OpenSmile(Child child, string id, float half, float open, bool grin)
    {
        var top = new Curve(2 - half, -4, -half * 0.4f, 4, half * 0.4f, 4, half - 2, -4);
        // With both inner control points at the same depth, a cubic curve gets about three
        // quarters of the way there, so 1.33 makes up for it: an opening of 30 gives controls at
        // 39.9 and a lowest point near 29.7.
        float belly = half * 0.72f, depth = open * 1.33f;
        string mouth = $"{top.Path}Q{half + 1}-5 {half + 0.5f}-1C{belly} {depth} {-belly} {depth} {-half - 0.5f}-1Q{-half - 1}-5 {2 - half}-4Z";
        float teeth = grin ? open * 0.5f : 8;
        // At x = 0 this edge lies 1.5 below the value of teeth, so the 8 of a plain smile ends at
        // 9.5. Gap is drawn to teeth + 2 and so cuts through the whole row.
        string bite = $"M{-half - 2} {teeth - 7}Q0 {teeth + 10} {half + 2} {teeth - 7}";
        string inside = grin
            ? Fill(mouth, Palette.White) + Line(bite, "#e3c3cf", 1.8f)
            : Fill(mouth, Inside) + Oval(0, open + 1, half * 0.58f, open * 0.42f, Tongue) + Fill($"{bite}V-9H{-half - 2}Z", Palette.White);
        return Moved($"translate(0 {child.Lips.Fullness * 0.4f + 1})", Fill(mouth, child.Lips.Color))
            + Clipped(id, mouth, inside + Gap(child, teeth + 2))
            + Line(mouth, LineColor(child), 2.4f);
    }

    /// <summary>Fuller at the top than at the bottom, which reads as delight and not as fright.</summary>
    private static string Ooh(Child child, string id, float size)
    {
        // At size 1 the mouth is 38 wide and runs from 0 to 31 with its widest point at 7, so the
        // upper arc is 7 high and the lower one 24.
        float half = 19 * size, top = 8 - 8 * size, wide = top + 7 * size, bottom = top + 31 * size;
        string mouth = $"M{-half} {wide}A{half} {wide - top} 0 0 1 {half} {wide}A{half} {bottom - wide} 0 0 1 {-half} {wide}Z";
        return Moved("translate(0 2.5)", Fill(mouth, child.Lips.Color))
            + Clipped(id, mouth, Fill(mouth, Inside) + Oval(0, bottom - 2, half * 0.85f, half * 0.75f, Tongue))
            + Line(mouth, LineColor(child), 2.4f);
    }

    private static string Gap(Child child, float toY) => child.Lips.ToothGap ? Fill($"M1-4H8V{toY}H1Z", Inside) : "";

    private static string Corners(Child child, float half, float open)
    {
        string tuck = new Curve(half - 3, -4, half, -4, half + 3, -2, half + 4, 1).Brush(LineColor(child), 1.2f, 2.4f, 1.2f);
        string dimple = new Curve(half + 8, -8, half + 12, -7, half + 14, -3, half + 13, 1).Brush(child.Skin.Outline, 0.8f, 2.6f, 0.8f);
        return Mirrored((open > 0 ? "" : tuck) + (child.Lips.Dimples ? dimple : ""));
    }

    private static string LineColor(Child child) => Palette.Mix(child.Skin.Outline, "#6b1230", 0.55);
}
