/// <summary>The pieces that the photo layouts are built from.</summary>
public static class PhotoLook
{
    public const string Atlas = "Snapshot/Art";

    private const float TapeScale = 0.72f, TapeAngle = 42;

    /// <summary>A white frame around a picture of the given size, taped on at its corners. The picture is its second child.</summary>
    public static SceneObject Frame(Vector2 size, params IEnumerable<SceneObject> picture) => new("Photo")
    {
        Size = size + new Vector2(2 * PhotoPlan.FrameBorder),
        Children =
        {
            new SceneObject("Frame", new Image(Atlas + "/frame")) { Anchors = Anchors.Fill },
            picture,
            Tape(size, -1, 1),
            Tape(size, 1, -1),
        },
    };

    public static SceneObject Tick() => new("Tick") { Children = { new Image(Stage.ButtonsAtlas + "/tick").At("Face") } };

    /// <summary>The camera's flash, switched off.</summary>
    public static SceneObject WhiteCover() => new("WhiteCover", new Image { Sprite = Sprite.White }) { Anchors = Anchors.Fill, Active = false };

    private static SceneObject Tape(Vector2 size, int side, int end)
    {
        SceneObject tape = new Image(Atlas + "/tape").At("Tape", side * size.X / 2, end * size.Y / 2);
        (tape.Scale, tape.LocalAngle) = (new Vector2(TapeScale), -side * end * TapeAngle);
        return tape;
    }
}
