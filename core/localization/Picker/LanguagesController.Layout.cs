/*
 * Lays out the picker's scene: a canvas with a drifting background, a grid for the cubes and a bar
 * with the title and two corner buttons. Layout creates the LanguagesController first and stores
 * the parts in its fields, because the buttons call its methods and its OnStart animates those
 * parts. The grid stays empty here, and the controller fills it with cubes. FlipLayout on the grid
 * and on the bar mirrors both for languages read from right to left.
 */
namespace ZimoCore;

public sealed partial class LanguagesController
{
    internal const string Art = "ZimoCore/Art/Languages/";

    private const int OverTheCornerButtons = 100;
    /// <summary>
    /// BalloonRoom keeps the balloons' x at least 125 inside the canvas's sides: a canvas 1700 wide
    /// allows 1700 / 2 - 125 = 725, even where the layout would like 960.
    /// </summary>
    private const float BarDepth = 125, CornerInset = 105, CornerFaceScale = 1.15f, BalloonRoom = 125;

    /// <summary>
    /// The orientation is read when the scene's content is built, not when this property is read.
    /// </summary>
    public static SceneDefinition Scene => new(SceneName, () => [Layout(Utils.GetScreenType().IsLandscape())]);

    internal static Button Clicking(Action onClick) => new(() =>
    {
        SoundManager.instance.Play("Library_ButtonClick");
        onClick();
    });

    /// <summary>The smallest canvas that holds the title and all the cubes.</summary>
    private static Vector2 Room(bool isLandscape) => isLandscape ? new(1700, 1280) : new(1024, 1960);

    private static SceneObject Layout(bool isLandscape)
    {
        var picker = new LanguagesController { bg = Background(isLandscape), title = Title() };
        // Five cubes and their gaps take 5 * 290 + 4 * 22 = 1538 of the 1700 units in landscape,
        // and three take 914 of 1024 in portrait. A larger cube or gap has to stay within Room.
        var grid = new GridGroup { CellSize = FlagCubeController.Size, Spacing = new(22, 18), Columns = isLandscape ? 5 : 3, ChildAlignment = Alignment.MiddleCenter };
        picker.FlagsContainer = new SceneObject("Flags", grid, new FlipLayout()) { Anchors = Anchors.Fill, AnchoredPosition = new(0, -80) };
        // PopIn ends with the outer object at XButtonScale, 0.7, so the inner button is enlarged
        // by 1.15 / 0.7 to come out at 1.15, the same as the back button.
        picker.xButton = CornerButton("Close", PopupLook.Art + "close", Anchors.TopRight, picker.Close, CornerFaceScale / XButtonScale);
        picker.backButton = CornerButton("Back", PopupLook.Art + "back", Anchors.TopLeft, picker.OnTapBack, CornerFaceScale);
        // Hidden on the level of countries. OnBackKey also reads this flag to tell which level is
        // showing.
        picker.backButton.Active = false;
        // FlipLayout moves the button to the other corner but does not mirror its picture, so the
        // negative scale does that. PopIn would overwrite this scale, and is not used on this
        // button.
        picker.backButton.Scale = new Vector2(Localization.currentLanguage.isRTL ? -1 : 1, 1);

        var scaler = new CanvasScaler { ReferenceResolution = Room(isLandscape), Expand = true };
        return new SceneObject(SceneName, new Canvas { SortingOrder = OverTheCornerButtons }, scaler, picker)
        {
            Children =
            {
                picker.bg,
                picker.FlagsContainer,
                new SceneObject("Bar", new FlipLayout()) { Anchors = Anchors.AlongTop, AnchoredPosition = new(0, -BarDepth), Children = { picker.title, picker.xButton, picker.backButton } },
            },
        };
    }

    /// <summary>It covers the scene underneath, and is a control so that the scene can tell a touch is not its own.</summary>
    private static SceneObject Background(bool isLandscape)
    {
        // The canvas's real size in its own units, by the scaler's rule that all of Room must fit.
        // A 1920 x 1080 screen in landscape has ratios of 1.129 and 0.844; dividing by the smaller
        // gives about 2276 x 1280.
        Vector2 ratio = Screen.Size / Room(isLandscape), size = Screen.Size / Math.Min(ratio.X, ratio.Y);
        SceneObject hills = new Image(Art + "hills").At("Hills", anchors: Anchors.Bottom);
        // Enlarges the hills to span a wider canvas, but never shrinks them.
        hills.Scale = new Vector2(Math.Max(1, size.X / hills.Width));

        // Beside the cubes where there is room for that, else behind them.
        float beside = Math.Min(isLandscape ? 960 : 605, size.X / 2 - BalloonRoom);
        return new SceneObject("Background", new Image(Art + "sky") { TakesPointer = true }, new Control())
        {
            Anchors = Anchors.Fill,
            Children =
            {
                Drifting("cloud", -beside + 80, 0.8f, new(70, 0), 9),
                Drifting("cloud", beside - 60, 0.68f, new(-60, 0), 8),
                Drifting("cloud", -beside - 40, 0.36f, new(50, 0), 7),
                Drifting("cloud", beside + 30, isLandscape ? 0.3f : 0.48f, new(-70, 0), 10),
                hills,
                Drifting("balloon_pink", -beside, isLandscape ? 0.57f : 0.68f, new(0, 50), 3.2f),
                Drifting("balloon_sun", beside, isLandscape ? 0.48f : 0.31f, new(0, -50), 2.7f),
            },
        };
    }

    /// <param name="height">As a share of the screen's.</param>
    private static SceneObject Drifting(string picture, float x, float height, Vector2 drift, float seconds)
    {
        SceneObject thing = new Image(Art + picture).At(picture, x, 0, Anchors.At(0.5f, height));
        // The share runs from 0 to 1 and back, so a drift of (70, 0) over 9 seconds moves the
        // picture 70 to the right and then returns it.
        Tween.Value(thing, 0, 1, share => thing.AnchoredPosition = new Vector2(x, 0) + drift * share, seconds, Ease.InOutSine).PingPong();
        return thing;
    }

    private static SceneObject Title() => new("Title", new Image(PopupLook.Art + "ribbon"))
    {
        AnchoredPosition = new(0, -8),
        Size = new(640, 150),
        Children = { PopupLook.Inset("Words", PopupLook.Label(60), new Edges(80, 38, 80, 12)).Localized("choose_language") },
    };

    /// <summary>
    /// Two nested objects keep two scales apart: the outer one is free for PopIn and mirroring, and
    /// the inner one holds the size of the face.
    /// </summary>
    private static SceneObject CornerButton(string name, string picture, Anchors corner, Action onClick, float scale)
    {
        SceneObject button = Clicking(onClick).Showing("Button", picture, Anchors.Center, Vector2.Zero);
        button.Scale = new Vector2(scale);
        // The inset points inward, so its sign depends on the corner: 105 from the left, -105 from
        // the right.
        return new SceneObject(name) { Anchors = corner, AnchoredPosition = new(corner == Anchors.TopLeft ? CornerInset : -CornerInset, 0), Children = { button } };
    }
}
