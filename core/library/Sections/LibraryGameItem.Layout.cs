/*
 * Builds the scene object of one item for a given appearance: a round or framed picture as the
 * button's face, with a badge, an installed mark and, for numbered appearances, a rank number on
 * it. The parts are handed to the components here, so that LibraryGameItem.Init,
 * LibraryGameBadge.Init and SetProperNumber can fill them in later.
 */
using Appearance = ZimoCore.Library.LibraryGame.AppearanceType;

namespace ZimoCore.Library;

public partial class LibraryGameItem
{
    /// <summary>How far a rank number stands out to the left of its picture, at scale 1.</summary>
    private const float NumberRoom = 44;

    /// <summary>Of the framed picture alone.</summary>
    internal static Vector2 SizeOf(Appearance appearance) => appearance switch
    {
        Appearance.Round => new(220),
        Appearance.RoundBig => new(330),
        Appearance.RegularBig or Appearance.NumberedBig => LibraryLook.FramedSize(620),
        _ => LibraryLook.FramedSize(410),
    };

    internal static SceneObject Layout(Appearance appearance)
    {
        bool isRound = appearance is Appearance.Round or Appearance.RoundBig;
        // Scales both the marks and their offsets, so that they keep their place relative to the
        // corner on smaller pictures.
        float marks = appearance switch { Appearance.Round => 0.68f, Appearance.Regular or Appearance.Numbered => 0.75f, Appearance.RoundBig => 0.85f, _ => 1 };
        Vector2 size = SizeOf(appearance);
        var picture = LibraryTextureComponent.Create("Picture");
        SceneObject face = isRound ? LibraryLook.Plated("Face", size.X, picture.Owner, isRound) : LibraryLook.Framed("Face", size.X, picture.Owner);

        var badgeImage = new Image();
        Text badgeText = PopupLook.Label(27);
        SceneObject badge = Mark(new SceneObject("Badge", badgeImage) { Children = { new SceneObject("Label", badgeText) } }, Anchors.TopRight, new(isRound ? -52 : -74, -56));
        SceneObject play = Mark(new Image(LibraryLook.Art + "play").At("Installed"), Anchors.At(1, 0), new(isRound ? -52 : -64, isRound ? 52 : 62));
        // Both stay hidden until the Init methods find a reason to show them.
        badge.Active = play.Active = false;

        // The shadow is taken as the first child of the face, so nothing may be put in front of it
        // there.
        var root = new SceneObject(
            nameof(LibraryGameItem),
            new Image { TakesPointer = true },
            new Button { Face = face },
            new LibraryGameItem { _item = picture, _playButton = play, _shadow = face.Children[0] },
            new LibraryGameBadge(badgeImage, badgeText))
        {
            Size = size,
            Children = { face },
        };
        // For Numbered the root grows by 44 * 0.75 = 33 and the face moves right by half of that,
        // 16.5. The added room thus lies wholly on the left, under the number.
        if (appearance.IsNumbered())
        {
            var number = new Image();
            Mark(new SceneObject("Rank", number) { Pivot = Vector2.Zero }, Anchors.At(0, 0), new(-NumberRoom - 14, -30));
            root.With(new LibraryNumberedComponent(number)).Width += NumberRoom * marks;
            face.AnchoredPosition = new Vector2(NumberRoom * marks / 2, 0);
        }

        return root;

        SceneObject Mark(SceneObject mark, Anchors corner, Vector2 offset)
        {
            mark.Scale = new Vector2(marks);
            face.Children.Add(mark.Placed(corner, offset * marks));
            return mark;
        }
    }
}
