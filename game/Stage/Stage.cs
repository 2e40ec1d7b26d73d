/// <summary>
/// What the game's scenes share. Their canvas is at least 1152 by 2048 units, and each stands on one backdrop that
/// is larger than any screen and is cropped, never stretched.
/// </summary>
public static class Stage
{
    public const string ButtonsAtlas = "Buttons";
    public const string ButtonSound = "Button Press";

    private const float BackdropCenter = 1050;
    private const float CornerInset = 135;

    /// <summary>How far the scenery is raised on a very thin screen, which shows some more floor and some more wall.</summary>
    private const float VeryThinLift = 200;

    private static readonly Vector2 SmallestCanvas = new(1152, 2048);

    /// <summary>The canvas's size on this screen, for layouts that are built before they are on it.</summary>
    public static Vector2 Size => Screen.Size / Math.Min(Screen.Width / SmallestCanvas.X, Screen.Height / SmallestCanvas.Y);

    /// <summary>The root that the scene loader looks for.</summary>
    public static SceneObject Root(Canvas canvas, params IEnumerable<SceneObject> screen) =>
        new(ScreenLoader.CanvasName, canvas, new CanvasScaler { ReferenceResolution = SmallestCanvas, Expand = true }) { Children = { screen } };

    public static SceneObject CameraRoot() => new(nameof(Camera), new Camera());

    /// <summary>Raises a piece of the scenery, with the rest of it, on a very thin screen.</summary>
    public static TallScreenPositioner Raise() => new() { positionVaryThin = new Vector2(0, VeryThinLift) };

    /// <summary>The full-screen panel that slides, with the scenery's view as its first child and the atlas's backdrop in it.</summary>
    public static SceneObject Panel(string atlas)
    {
        SceneObject backdrop = new Image(atlas + "/background").At("Backdrop").With(new ExpandBgBySizeDelta());
        TallScreenPositioner raise = Raise();
        var view = new SceneObject("Scenery", raise)
        {
            Anchors = Anchors.Bottom,
            AnchoredPosition = new Vector2(0, BackdropCenter),
            Size = ViewOf(backdrop.Size, BackdropCenter + raise.Offset.Y),
            Children = { backdrop },
        };
        return new SceneObject("Screen", new ClipArea()) { Anchors = Anchors.Fill, Children = { view } };
    }

    /// <summary>Places an object against the scenery, by its distance from the centre line and its height.</summary>
    public static SceneObject Stand(this SceneObject thing, float x, float height)
    {
        thing.Anchors = Anchors.Bottom;
        thing.AnchoredPosition = new Vector2(x, height);
        return thing.With(Raise());
    }

    /// <summary>A round button in a top corner.</summary>
    public static SceneObject CornerButton(string name, string picture, Anchors corner, Action? onClick) => new Button(onClick)
        .Showing(name, $"{ButtonsAtlas}/{picture}", corner, new Vector2(corner == Anchors.TopLeft ? CornerInset : -CornerInset, -CornerInset))
        .With(new ClickSoundEvent { eventName = ButtonSound });

    /// <summary>Slides to the scene that many places further on in the build order.</summary>
    public static void SlideBy(int scenes) => ScreenLoader.instance.MoveToScene(Scenes.Active.BuildIndex + scenes, ScreenLoader.SlideTime, ScreenTransition.Slide);

    /// <summary>
    /// The box of the screen's shape that the backdrop just covers, so that it keeps its own size. On a screen beyond the
    /// usual shapes it grows until it reaches the screen's sides and top from where it stands; below the floor there is room.
    /// </summary>
    private static Vector2 ViewOf(Vector2 backdrop, float center)
    {
        float aspect = Camera.Aspect;
        Vector2 view = aspect < backdrop.X / backdrop.Y ? new(backdrop.Y * aspect, backdrop.Y) : new(backdrop.X, backdrop.X / aspect);
        return view * Math.Max(1, Math.Max(Size.X / view.X, 2 * (Size.Y - center) / view.Y));
    }
}
