namespace NewSnapshot;

/// <summary>Ends a play session: shows the photo, and takes no input until the intro has brought in the buttons.</summary>
public sealed partial class SnapshotManager : Component
{
    public const string StartSound = "Snapshot Start";

    private const string HomeScene = "Home";

    private SceneObject _rateUsWidget = null!;
    private SnapshotScreenshot _screenshot = null!;
    private SnapshotFitToScreenBase _fitToScreen = null!;
    private SnapshotAnimatorBase _animator = null!;
    private SnapshotLocalization _localization = null!;

    public void OnHomeButtonClick() => Scenes.Load(HomeScene);

    protected override void OnStart() => StartRoutine(Begin());

    private IEnumerator<Wait> Begin()
    {
        if (Utils.IsEditor && !SoundManager.Exists)
        {
            foreach (Wait wait in Loader.RunBesideScene(thenUnload: true))
            {
                yield return wait;
            }
        }

        Utils.OnGamePlaySessionEnded();
        SoundManager.instance.PlayEvent(StartSound);
        _fitToScreen.FitToScreen();
        _screenshot.SetScreenshot();
        _rateUsWidget.Active = Utils.ShouldRateUsButtonBeVisible();

        // If the back key cuts the intro short, loading the next scene switches the input on again.
        EventSystem.Enabled = false;
        _animator.Animate(onFinish: () => EventSystem.Enabled = true);
    }
}
