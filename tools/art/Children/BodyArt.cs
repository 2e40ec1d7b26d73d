using static Zimo.Art.Children.Ink;

namespace Zimo.Art.Children;

/// <summary>The one pose that all children stand in, so that every garment fits every child.</summary>
internal static class BodyArt
{
    private const string Trunk = "M-26 120H26V157C26 173 40 178 62 182L70 240L56 330H-56L-70 240L-62 182C-40 178-26 173-26 157Z";

    private const string Arm = "M60 181.7C84 185 96 189 104 206C116 232 131 262 140 288C150 312 159 340 166 362"
        + "C171 374 181 383 187 395C191 404 184 408 180 403C184 412 175 417 170 409C173 419 162 423 159 413C160 422 150 423 147 415"
        + "C145 409 145 403 144 398C142 404 139 410 134 409C127 407 130 399 132 392C134 385 138 380 137 372"
        + "C127 350 113 326 105 302C95 280 82 256 70 232H60Z";

    private const string Leg = "M4 400H71C72 450 63 490 61 520C61 536 63 550 62 570C61 596 55 618 54 640L60 664H16L19 640"
        + "C18 616 11 594 11 568C11 550 13 536 12 520C9 486 4 450 4 400Z";

    /// <param name="atlas">The atlas of the picture that this goes into, from which the drawn clothes are found.</param>
    public static string Draw(Child child, string atlas)
    {
        Skin skin = child.Skin;
        string artFolder = string.Concat(atlas.Split('/').Select(_ => "../"));
        string details = Line("M180 403L174 392M170 409L165 397M159 413L155 401M144 398L144.5 391", skin.Outline, 2.2f)
            + Line("M27 526Q36 532 46 526M112 297Q117 298 121 295", skin.Shade)
            + Oval(35, 514, 14, 11, skin.Blush, 0.16f);
        return Mirrored(Line(Arm + Leg, skin.Outline, 2 * OutlineWidth)) + Line(Trunk, skin.Outline, 2 * OutlineWidth)
            + Limbs(1) + Limbs(-1)
            + Clipped(child.Name + "-neck", Trunk, Fill(Trunk, skin.Base) + Oval(3, 136, 46, 29, skin.Shade))
            + Mirrored(details)
            + $"""<use href="{artFolder}Children/_outfit{child.Number}.svg#outfit{child.Number}"/>""";

        // The light comes from the left on both sides of the body.
        string Limbs(int side) => Moved($"scale({side} 1)", Clipped(
            $"{child.Name}-limbs{side}",
            Arm + Leg,
            Fill(Arm + Leg, skin.Base) + Line(side > 0 ? ShadeOutside : ShadeInside, skin.Shade, 15)));
    }

    private const string ShadeOutside = "M104 198C119 232 131 262 140 288C150 312 159 340 166 362C171 374 183 383 192 400"
        + "M71 400C72 450 63 490 61 520C61 536 63 550 62 570C61 596 55 618 54 660";

    private const string ShadeInside = "M66 228C82 256 95 280 105 302C113 326 127 350 135 372L125 396"
        + "M4 400C4 450 9 486 12 520C13 536 11 550 11 568C11 594 18 616 19 660";
}
