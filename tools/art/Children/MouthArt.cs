using static Zimo.Art.Children.Ink;

namespace Zimo.Art.Children;

/// <summary>Mouths, drawn about the point between their corners.</summary>
internal static class MouthArt
{
    private const float CornerY = 95;
    private const string Inside = "#7d2444";
    private const string Tongue = "#ff8496";

    public static string Draw(Child child, Expression expression)
    {
        Lips lips = child.Lips;
        string id = $"{child.Name}-{expression.Name}-mouth";
        float half = lips.HalfWidth + expression.Stretch, open = expression.Open ?? lips.Parted;
        string mouth = expression.Ooh > 0 ? Ooh(child, id, expression.Ooh)
            : (open > 0 ? OpenSmile(child, id, half, open, expression.Grin) : ClosedSmile(child, half)) + Corners(child, half, open);
        return Moved($"translate(0 {CornerY}) rotate({lips.Tilt})", mouth);
    }

    private static string ClosedSmile(Child child, float half)
    {
        Lips lips = child.Lips;
        float depth = 6 + half * 0.38f, middle = depth * 0.75f, lip = half * 0.72f, lipY = middle * 0.56f;
        var smile = new Curve(-half, 0, -half * 0.52f, depth, half * 0.52f, depth, half, 0);
        var seam = new Curve(-lip, lipY, -lip * 0.4f, middle + 1, lip * 0.4f, middle + 1, lip, lipY);
        float under = middle + lips.Fullness * 1.55f + 1;
        return Fill(seam.Enclose(new Curve(-lip, lipY, -lip * 0.6f, under, lip * 0.6f, under, lip, lipY)), lips.Color)
            + Oval(-3, middle + lips.Fullness * 0.55f, 5, 1.4f, Palette.White, 0.35f)
            + smile.Brush(LineColor(child), 2.6f, 4.2f, 2.6f);
    }

    private static string OpenSmile(Child child, string id, float half, float open, bool grin)
    {
        float dip = 8 - open * 0.1f, depth = (open + 4) / 0.75f, belly = half * (0.5f + open * 0.009f);
        var top = new Curve(-half, -1, -half * 0.45f, dip, half * 0.45f, dip, half, -1);
        var bottom = new Curve(-half, -1, -belly, depth, belly, depth, half, -1);
        string mouth = top.Enclose(bottom);
        string inside = grin
            ? Fill(mouth, Palette.White) + Line(top.Towards(bottom, 0.55f).Path, "#e3c3cf", 1.8f) + Gap(child, open * 0.55f + 4)
            : Fill(mouth, Inside)
                + Oval(0, open + 4, half * 0.56f, open * 0.42f, Tongue)
                + Moved("translate(0 8)", Fill(top.Enclose(new Curve(-half, -14, 0, -14, 0, -14, half, -14)), Palette.White))
                + Gap(child, 14);
        return Fill(top.Enclose(bottom.Sag(child.Lips.Fullness * 0.6f + 1.5f)), child.Lips.Color)
            + Clipped(id, mouth, inside)
            + Line(mouth, LineColor(child), 2.6f);
    }

    private static string Ooh(Child child, string id, float size)
    {
        float rx = 16 * size, ry = 17 * size, y = 13;
        string mouth = $"M0 {y - ry}C{rx * 1.5f} {y - ry} {rx * 1.15f} {y + ry} 0 {y + ry}S{-rx * 1.5f} {y - ry} 0 {y - ry}Z";
        return Moved("translate(0 1)", Line(mouth, child.Lips.Color, 7))
            + Clipped(id, mouth, Fill(mouth, Inside) + Oval(0, y + ry, rx * 0.85f, ry * 0.8f, Tongue))
            + Line(mouth, LineColor(child), 2.4f);
    }

    private static string Gap(Child child, float toY) => child.Lips.ToothGap ? Fill($"M2 0H11V{toY}H2Z", Inside) : "";

    private static string Corners(Child child, float half, float open)
    {
        string tuck = new Curve(half - 3, -4, half, -4, half + 3, -2, half + 4, 1).Brush(LineColor(child), 1.2f, 2.4f, 1.2f);
        string dimple = new Curve(half + 11, -5, half + 15, -2, half + 15, 4, half + 12, 8).Brush(child.Skin.Outline, 0.8f, 2.6f, 0.8f);
        return Mirrored((open > 0 ? "" : tuck) + (child.Lips.Dimples ? dimple : ""));
    }

    private static string LineColor(Child child) => Palette.Mix(child.Skin.Outline, "#6b1230", 0.55);
}
