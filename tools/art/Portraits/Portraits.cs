/*
 * Composes three pictures for each entry in Wallpaper.All: a framed card, a round badge and a
 * standing figure. Draw is lazy and numbers the children by their place in that list. The hair is
 * drawn once per child, while body and head are drawn anew for each atlas; the local Figure stacks
 * them, and Card, Badge and Standing wrap the result in an SVG document.
 */
using System.Numerics;
using Zimo.Art.Children;
using Zimo.Art.Hair;

namespace Zimo.Art.Portraits;

/// <summary>The children with the hair they come into the salon with: on the selection cards, the play-next buttons and the home screen.</summary>
public sealed class Portraits : IPictureFamily
{
    private const string CardAtlas = "Select/Cards";
    private const string BadgeAtlas = "PlayNext";
    private const string StandingAtlas = "Home/Children";

    public IEnumerable<Picture> Draw(string assets)
    {
        foreach ((int index, Wallpaper wallpaper) in Wallpaper.All.Index())
        {
            int child = index + 1;
            HeadOfHair hair = HeadOfHair.Draw(assets, child);
            yield return new Picture(CardAtlas, $"character{child:00}", Card(Figure(CardAtlas), wallpaper));
            yield return new Picture(BadgeAtlas, $"{child:00}", Badge(Figure(BadgeAtlas), wallpaper));
            yield return new Picture(StandingAtlas, $"character{child:00}", Standing(Figure(StandingAtlas)));

            string Figure(string atlas)
            {
                ChildFigure bald = ChildFigure.Draw(child, atlas);
                // SVG paints in document order, so the back hair must come before the body and the
                // front hair after the head.
                return hair.Definitions + hair.Back + bald.Body + bald.Head + hair.Front;
            }
        }
    }

    /// <summary>
    /// The figure follows the glass outline, so that hair can cover the rim. The aboveSill clip
    /// stops at 1027 because the glass ends at 1030 and half of its 6-wide stroke lies above that,
    /// which keeps the bottom rim visible.
    /// </summary>
    private static string Card(string figure, Wallpaper wallpaper)
    {
        const string Frame = "M6 380A374 374 0 0 1 754 380V990Q754 1062 682 1062H78Q6 1062 6 990Z";
        const string Glass = "M38 380A342 342 0 0 1 722 380V984Q722 1030 676 1030H84Q38 1030 38 984Z";
        string edge = Palette.Shade(wallpaper.Color, 0.12);

        // Wide hair may lie over the rim; only the bottom of the glass cuts the child off.
        return Svg.Document((0, 0, 760, 1080), $"""
            <clipPath id="glass"><path d="{Glass}"/></clipPath>
            <clipPath id="aboveSill"><path d="M0 0H760V1027H0Z"/></clipPath>
            <path d="{Frame}" transform="translate(0 16)" fill="{Palette.Plum}" fill-opacity=".2"/>
            <path d="{Frame}" fill="#fff" stroke="{edge}" stroke-width="6"/>
            <g clip-path="url(#glass)">
              {wallpaper.Draw(760, 1080, glowY: 480)}
              <path d="M0 420L420 0H520L0 520ZM0 556L556 0H586L0 586Z" fill="#fff" fill-opacity=".25"/>
            </g>
            <path d="{Glass}" fill="none" stroke="{edge}" stroke-width="6"/>
            <g clip-path="url(#aboveSill)"><g transform="translate(380 486) scale(1.44)">{figure}</g></g>
            """);
    }

    /// <summary>
    /// The wallpaper is drawn at 720 and halved, which brings the glow from 360 to the centre at
    /// 180. The clip radius of 166 ends beneath the white ring, which covers 161 to 177.
    /// </summary>
    private static string Badge(string figure, Wallpaper wallpaper) => Svg.Document((0, 0, 360, 360), $"""
        <clipPath id="glass"><circle cx="180" cy="180" r="166"/></clipPath>
        <g clip-path="url(#glass)">
          <g transform="scale(.5)">{wallpaper.Draw(720, 720, glowY: 360)}</g>
          <g transform="translate(180 176) scale(.64)">{figure}</g>
        </g>
        <circle cx="180" cy="180" r="169" fill="none" stroke="#fff" stroke-width="16"/>
        <circle cx="180" cy="180" r="177" fill="none" stroke="{Palette.Shade(wallpaper.Color, 0.12)}" stroke-width="4"/>
        """);

    /// <summary>
    /// The pivot lies 10 units above the lower edge of the view, which is at -300 + 990 = 690.
    /// </summary>
    private static string Standing(string figure) => Svg.Document((-300, -300, 600, 990), figure, pivot: new Vector2(0, 680), density: 1.1f);
}
