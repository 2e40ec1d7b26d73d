/*
 * Draws a child's body as one SVG fragment, from shared path strings and the child's own skin
 * colours and outfit. The trunk path spans both sides, while arm and leg are given for the right
 * side and mirrored. Draw lays down the outlines first, then the clipped skin over them, then
 * small strokes on hands and knees, and last a link to the outfit, which therefore covers the
 * skin.
 */
using static Zimo.Art.Children.Ink;

namespace Zimo.Art.Children;

/// <summary>The one pose that all children stand in, so that every garment fits every child.</summary>
internal static class BodyArt
{
    private const string Trunk = "M-26 120H26V157C26 173 40 178 62 182L70 240L56 330H-56L-70 240L-62 182C-40 178-26 173-26 157Z";

    private const string Arm = "M60 181.7C84 185 96 189 104 206C116 232 131 262 140 288C150 312 159 340 166 362"
        + "C170 372 178 381 184 393C189 403 188 408 184 409Q182 409 180 406C184 416 176 421 172 413C175 424 165 427 161 417"
        + "C162 425 153 425 150 416C148 409 146 402 144 396C141 401 137 407 132 407C126 406 127 400 130 394C134 386 139 381 137 372"
        + "C127 350 113 326 105 302C95 280 82 256 70 232H60Z";

    private const string Leg = "M4 400H71C72 450 63 490 61 520C61 536 63 550 62 570C61 596 55 618 54 640L60 664H16L19 640"
        + "C18 616 11 594 11 568C11 550 13 536 12 520C9 486 4 450 4 400Z";

    /// <summary>
    /// Runs along the right-hand edges of arm and leg. It is stroked 15 wide inside the clip, so
    /// about 7.5 units of shade stay visible.
    /// </summary>
    private const string ShadeOutside = "M104 198C119 232 131 262 140 288C150 312 159 340 166 362C171 374 183 383 190 410"
        + "M71 400C72 450 63 490 61 520C61 536 63 550 62 570C61 596 55 618 54 660";

    private const string ShadeInside = "M66 228C82 256 95 280 105 302C113 326 127 350 135 372L125 396"
        + "M4 400C4 450 9 486 12 520C13 536 11 550 11 568C11 594 18 616 19 660";

    /// <param name="atlas">The atlas of the picture that this goes into, from which the drawn clothes are found.</param>
    public static string Draw(Child child, string atlas)
    {
        Skin skin = child.Skin;
        // One step up for each part of the atlas name, the last included: three parts give
        // ../../../.
        string artFolder = string.Concat(atlas.Split('/').Select(_ => "../"));
        string details = Line("M181 408L175 396M172 414L166 401M161 418L156 405M143.5 398Q145 394 145 390", skin.Outline, 2.2f)
            + Line("M28 524Q36 530 45 524", skin.Shade);
        // These strokes have twice the wanted width because the skin then hides their inner half.
        // Painting the skin after all of them also keeps lines from crossing the joints.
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
}
