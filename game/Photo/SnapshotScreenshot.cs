namespace NewSnapshot;

/// <summary>Shows the photo in its frame, and destroys it when the scene ends.</summary>
/// <param name="frame">The frame's opening, which the photo fills from side to side.</param>
public sealed class SnapshotScreenshot(RawImage image, Image frame) : Component
{
    public const string MissingError = "GameSessionData.SnapshotScreenshot is null!";

    private readonly RawImage _screenshotImage = image;
    private readonly Image _screenshotFrame = frame;

    public void SetScreenshot()
    {
        if (GameSessionData.SnapshotScreenshot is not { } photo)
        {
            Log.Error(MissingError);
            return;
        }

        _screenshotImage.Texture = photo;
        _screenshotImage.SetNativeSize();
        _screenshotImage.Owner.Scale = new Vector2(_screenshotFrame.Owner.Rect.Width / photo.Width);
    }

    protected override void OnDestroy()
    {
        GameSessionData.SnapshotScreenshot?.Destroy();
        GameSessionData.SnapshotScreenshot = null;
    }
}
