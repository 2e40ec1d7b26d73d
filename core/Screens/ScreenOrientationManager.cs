/*
 * Changes the display orientation on request and reports back once the measured orientation
 * agrees. The public methods all reduce to Request, which takes the busy flag, sets the
 * orientation and starts a routine that polls until the turn is seen or the wait runs out. The
 * immediate and the awaited path both end in Complete, which calls back and frees the flag. The
 * orientation recorded when the manager becomes the instance is the one a return goes back to.
 */
namespace ZimoCore;

/// <summary>
/// Turns the screen for scenes that need the other orientation, and back again. Each request reports whether the
/// screen turned in time; one made while another is in progress is dropped without a report.
/// </summary>
public sealed class ScreenOrientationManager : PersistentManager<ScreenOrientationManager>
{
    private const float LongestWait = 3;

    private bool _isOutOfGameOrientation;
    private bool _isBusy;

    public static ScreenOrientationManager Instance => Live;

    public ScreenOrientation GameScreenOrientation { get; private set; }
    public ScreenType GameScreenType { get; private set; }
    public (int Width, int Height) GameResolution { get; private set; }

    /// <summary>A request made now would be dropped.</summary>
    public bool IsBusy => _isBusy;

    public void EnterPortrait(Action<bool>? onFinish) => EnterOrientation(portrait: true, onFinish);

    public void EnterLandscape(Action<bool>? onFinish) => EnterOrientation(portrait: false, onFinish);

    public void ReturnToGameOrientationIfNeeded(Action<bool>? onFinish) =>
        Request(_isOutOfGameOrientation, GameScreenOrientation, GameScreenType.IsPortrait(), leavesGameOrientation: false, onFinish);

    protected override void OnBecomeInstance()
    {
        GameScreenOrientation = Screen.Display.Orientation;
        GameScreenType = Utils.GetScreenType();
        GameResolution = (Screen.Width, Screen.Height);
    }

    private void EnterOrientation(bool portrait, Action<bool>? onFinish)
    {
        // The shortcut is for portrait alone. A landscape request goes on to set LandscapeLeft
        // even in a landscape game, and the later return restores the recorded orientation.
        bool isThereAlready = portrait && GameScreenType.IsPortrait() && !_isOutOfGameOrientation;
        Request(!isThereAlready, portrait ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft, portrait, leavesGameOrientation: true, onFinish);
    }

    private void Request(bool needed, ScreenOrientation orientation, bool portrait, bool leavesGameOrientation, Action<bool>? onFinish)
    {
        if (_isBusy)
        {
            return;
        }

        _isBusy = true;
        if (!needed)
        {
            Complete(onFinish, true);
            return;
        }

        Screen.Display.Orientation = orientation;
        // Set before the turn is confirmed, so a turn that times out still counts as made and
        // ReturnToGameOrientationIfNeeded will still set the game's own orientation again.
        _isOutOfGameOrientation = leavesGameOrientation;
        StartRoutine(WaitForOrientation(portrait, onFinish));
    }

    private IEnumerator<Wait> WaitForOrientation(bool portrait, Action<bool>? onFinish)
    {
        if (Utils.IsPortrait() == portrait)
        {
            Complete(onFinish, true);
            yield break;
        }

        WindowManager.instance.ShowClickBlocker();
        // The orientation is tested before the time, so the loop ends on the frame that sees the
        // turn, or on the first one where the summed deltas exceed LongestWait.
        for (float timer = 0; Utils.IsPortrait() != portrait && timer <= LongestWait; timer += Time.Delta)
        {
            yield return Wait.NextFrame;
        }

        bool turned = Utils.IsPortrait() == portrait;
        if (!turned)
        {
            Utils.SystemLogError("Error: Waiting for screen orientation for too long!");
        }

        WindowManager.instance.HideClickBlocker();
        Complete(onFinish, turned);
    }

    private void Complete(Action<bool>? onFinish, bool success)
    {
        // The flag is freed only after the callback returns, so a request made from inside the
        // callback is dropped. The finally keeps a throwing callback from leaving the manager busy
        // for good.
        try
        {
            onFinish?.Invoke(success);
        }
        finally
        {
            _isBusy = false;
        }
    }
}
