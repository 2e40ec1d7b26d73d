/*
 * Describes the scene as one tree: a canvas with the manager on it, and in it a wall, the
 * scrolling sections, the awning and the back button. The manager is created before the tree so
 * that its fields and the button's handler can refer to the same objects.
 */
namespace ZimoCore.Library;

public sealed partial class LibraryManager
{
    private const int OverTheGame = 200;
    private const float FootRoom = 50;

    public static SceneDefinition Scene => new(SceneName, () => [Layout()]);

    private static SceneObject Layout()
    {
        var column = new VerticalGroup { StretchAcross = true, Padding = new Edges(0, FootRoom, 0, 0) };
        // The pivot at the top makes the content grow downwards as sections are added.
        var content = new SceneObject("Content", column, new SizeFitter { FitsHeight = true }) { Anchors = Anchors.AlongTop, Pivot = new(0.5f, 1) };
        var manager = new LibraryManager
        {
            _canvas = new Canvas { SortingOrder = OverTheGame },
            _scrollRect = new ScrollView { Vertical = true, Content = content },
        };

        SceneObject shop = ShopLook.Wall("Shop");
        shop.Children.Add(
        [
            new SceneObject("Sections", manager._scrollRect, new ClipArea(), new Image { TakesPointer = true })
            {
                // Filling the wall with the pivot at the bottom, the negative height takes the
                // awning's depth off the top only.
                Anchors = Anchors.Fill,
                Pivot = Vector2.Zero,
                Height = -ShopLook.AwningDepth,
                Children = { content },
            },
            ShopLook.Awning(),
            ShopLook.CornerButton("LibraryBack", PopupLook.Art + "back", Anchors.TopLeft, manager.OnBackButtonClick),
        ]);
        return new SceneObject(SceneName, manager._canvas, new CanvasScaler { ReferenceResolution = new(1024, 2048) }, manager) { Children = { shop } };
    }
}
