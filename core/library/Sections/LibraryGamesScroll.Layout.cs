/*
 * Builds an empty section for one appearance: an icon and a title above a viewport whose row of
 * items scrolls sideways. The row, the scroll view and the item template are wired into the
 * component here, and LibraryGamesScroll.Init then adds the items and fits the whole to the
 * screen.
 */
namespace ZimoCore.Library;

public sealed partial class LibraryGamesScroll
{
    private const float TitleRoom = 84, SideRoom = 40, ItemGap = 30;

    /// <summary>For the badges above the items, and the shadows and rank numbers below them.</summary>
    private const float HeadRoom = 22, FootRoom = 30;

    /// <summary>The big cards get no extra height when they are fitted to the screen, so they bring their own.</summary>
    private const float BigFootRoom = 66;

    /// <summary>
    /// The height is the sum of title, head, item and foot; for Round that is 84 + 22 + 220 + 30 =
    /// 356. HeadRoom is also part of the row's padding, so both uses must change together.
    /// </summary>
    internal static SceneObject Layout(LibraryGame.AppearanceType appearance)
    {
        var row = new HorizontalGroup { Spacing = ItemGap, Padding = new Edges(SideRoom, 0, SideRoom, HeadRoom) };
        var items = new SceneObject("Items", row, new SizeFitter { FitsWidth = true }) { Anchors = Anchors.AlongLeft, Pivot = new(0, 1) };
        var scroll = new LibraryGamesScroll
        {
            _scrollRect = new InnerScrollRect { Horizontal = true, Content = items },
            _itemTemplate = new Template(nameof(LibraryGameItem), () => LibraryGameItem.Layout(appearance)),
            _icon = new Image(),
            _title = new Text { FontSize = 42, MinFontSize = 20, Bold = true, Color = PopupLook.Ink, Alignment = Alignment.MiddleLeft },
        };
        float footRoom = appearance is LibraryGame.AppearanceType.RegularBig or LibraryGame.AppearanceType.NumberedBig ? BigFootRoom : FootRoom;
        return new SceneObject(nameof(LibraryGamesScroll), scroll)
        {
            Size = new(1024, TitleRoom + HeadRoom + LibraryGameItem.SizeOf(appearance).Y + footRoom),
            Children =
            {
                new SceneObject("Icon", scroll._icon) { Anchors = Anchors.TopLeft, AnchoredPosition = new(62, -TitleRoom / 2) },
                new SceneObject("Title", scroll._title) { Anchors = Anchors.AlongTop, Pivot = new(0, 1), AnchoredPosition = new(108, -2), Size = new(-140, TitleRoom) },
                new SceneObject("Viewport", scroll._scrollRect, new Image { TakesPointer = true })
                {
                    // With Fill anchors the height is relative to the parent. Moving the top down
                    // by TitleRoom and taking the same amount off the height keeps the bottom edge
                    // on the section's: 356 leaves a viewport of 272.
                    Anchors = Anchors.Fill,
                    Pivot = new(0, 1),
                    AnchoredPosition = new(0, -TitleRoom),
                    Height = -TitleRoom,
                    Children = { items },
                },
            },
        };
    }
}
