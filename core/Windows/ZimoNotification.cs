namespace ZimoCore;

/// <summary>The toast. It is only ever switched on and off: it pops up, stays a moment and shrinks away.</summary>
public sealed partial class ZimoNotification : Component
{
    private const float ShowTime = 3;

    private SceneObject window = null!;
    private Text massage = null!;
    private Vector2 startScale;
    private TimedRoutine? _autoCloseRoutine;

    public void SetText(string text) => massage.Value = text;

    public void CloseWindow()
    {
        _autoCloseRoutine?.Stop();
        PopupMotion.Close(window).Then(() => Owner.Active = false);
    }

    protected override void OnCreate() => startScale = window.Scale;

    protected override void OnEnable()
    {
        PopupMotion.Open(window, startScale);
        _autoCloseRoutine = Utils.SetTimer(this, ShowTime, CloseWindow);
    }
}
