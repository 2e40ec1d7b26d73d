/*
 * Shows a button that opens the ConnectDevices window. OnCreate makes it transparent; OnStart
 * shifts it by the offset, starts the slide back and makes it opaque a frame later, so it is not
 * seen at its final place beforehand.
 */
namespace ZimoCore;

/// <summary>Slides into the bottom-left corner of the home screen.</summary>
public sealed class OpenConnectDevicesButton(Vector2 animateInOffset) : ButtonBase
{
    private const float SlideDelay = 0.5f, SlideTime = 0.25f;

    private readonly Vector2 _animateInOffset = animateInOffset;
    private CanvasGroup _canvasGroup = null!;

    internal static Template Template => new(SceneButtonsCanvasBase.TemplatesFolder + "ConnectDevicesButton", () => new Button()
        .Showing("ConnectDevicesButton", ParentsLook.Art + "connect_button", Anchors.At(0, 0), new(120))
        .With(new CanvasGroup(), new OpenConnectDevicesButton(new Vector2(-320, 0))));

    public override void OnClick() => WindowManager.instance.OpenWindow(nameof(ConnectDevices));

    protected override void OnCreate()
    {
        base.OnCreate();
        _canvasGroup = Owner.Get<CanvasGroup>();
        _canvasGroup.Alpha = 0;
    }

    protected override void OnStart()
    {
        // Read before the shift, as the slide ends here. The template's offset starts it 320 to
        // the left.
        Vector2 place = Owner.LocalPosition;
        Owner.LocalPosition += _animateInOffset;
        Tween.MoveLocalTo(Owner, place, SlideTime).After(SlideDelay);
        Utils.ExecuteNextFrame(this, () => _canvasGroup.Alpha = 1);
    }
}
