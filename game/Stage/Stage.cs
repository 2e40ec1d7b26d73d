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

    private static readonly Vector2 SmallestCanvas = new(1152, 2048);

    /// <summary>The canvas's size on this screen, for layouts that are built before they are on it.</summary>
    public static Vector2 Size => Screen.Size / Math.Min(Screen.Width / SmallestCanvas.X, Screen.Height / SmallestCanvas.Y);

    /// <summary>How far the scenery is raised: a screen taller than needed shows some more floor and some more wall.</summary>
    public static float Lift => Math.Min(200, (Size.Y - SmallestCanvas.Y) * 0.45f);

    /// <summary>The root that the scene loader looks for.</summary>
    public static SceneObject Root(Canvas canvas, params IEnumerable<SceneObject> screen) =>
        new(ScreenLoader.CanvasName, canvas, new CanvasScaler { ReferenceResolution = SmallestCanvas, Expand = true }) { Children = { screen } };

    public static SceneObject CameraRoot() => new(nameof(Camera), new Camera());

    /// <summary>The full-screen panel that slides, with the atlas's backdrop as its first child.</summary>
    public static SceneObject Panel(string atlas)
    {
        SceneObject backdrop = new Image(atlas + "/background").At("Backdrop", 0, BackdropCenter + Lift, Anchors.Bottom);

        // Only screens beyond the usual shapes need it larger.
        Vector2 reach = new(Size.X / 2, Size.Y - backdrop.AnchoredPosition.Y);
        backdrop.Scale = new Vector2(Math.Max(1, Math.Max(2 * reach.X / backdrop.Width, 2 * reach.Y / backdrop.Height)));
        return new SceneObject("Screen", new ClipArea()) { Anchors = Anchors.Fill, Children = { backdrop } };
    }

    /// <summary>Places an object against the scenery, by its distance from the centre line and its height.</summary>
    public static SceneObject Stand(this SceneObject thing, float x, float height)
    {
        thing.Anchors = Anchors.Bottom;
        thing.AnchoredPosition = new Vector2(x, height + Lift);
        return thing;
    }

    /// <summary>A round button in a top corner.</summary>
    public static SceneObject CornerButton(string name, string picture, Anchors corner, Action? onClick) => new Button(onClick)
        .Showing(name, $"{ButtonsAtlas}/{picture}", corner, new Vector2(corner == Anchors.TopLeft ? CornerInset : -CornerInset, -CornerInset))
        .With(new ClickSoundEvent { eventName = ButtonSound });

    /// <summary>Slides to the scene that many places further on in the build order.</summary>
    public static void SlideBy(int scenes) => ScreenLoader.instance.MoveToScene(Scenes.Active.BuildIndex + scenes, ScreenLoader.SlideTime, ScreenTransition.Slide);
}
