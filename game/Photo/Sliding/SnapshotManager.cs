/*
 * Drives the sliding photo scene. OnStart plays the sound and a white flash, while the entry
 * animation waits for the loading screen's callback, which also hands over the carried character.
 * A press on the save button hides the controls, grabs the finished frame and starts a gallery
 * save, then either confirms it or lets the player try again. The buttons are switched on and off
 * themselves but scaled through their parent holders, so the two effects don't disturb each other.
 */
using ZimoCore.EndSession;

/// <summary>
/// Runs a photo scene that is reached by a slide which carries the character over, and that photographs its own
/// screen. The game's flow uses <see cref="NewSnapshot.SnapshotManager"/> instead.
/// </summary>
public sealed partial class SnapshotManager : Component
{
    private const int ScenesBackToHome = 3;
    private const float FlashFadeTime = 0.1f, FlashTime = 0.3f, TickTime = 3;
    private const float EntryTime = 1, ButtonsDelay = 0.5f, ButtonExitTime = 0.5f;

    private static readonly Vector2 CarriedPlace = new(0, 545), FrameStartScale = new(5);
    private static readonly Color Clear = Color.White.Faded(0);

    private SceneObject snapshotButton = null!;
    private SceneObject playAginButton = null!;
    private SceneObject whiteScreen = null!;
    private Template vIcon = null!;
    private SceneObject frame = null!;
    private string vSoundName = "";
    private string snapshotStartEvent = "";
    private SceneObject screen = null!;
    private Canvas _canvas = null!;

    public void PressPlayAgainButton() => Stage.SlideBy(-ScenesBackToHome);

    /// <summary>
    /// Hides the controls first, so that they are missing from the picture. This also blocks a
    /// second press until the grab is over.
    /// </summary>
    public void PressSnapshotButton()
    {
        snapshotButton.Active = playAginButton.Active = false;
        EndSessionLayout.Instance?.Hide();
        StartRoutine(TakeSnapshot());
    }

    protected override void OnCreate()
    {
        // These are static events, so OnDestroy has to remove the same handlers, or they would go
        // on calling a destroyed component.
        GlobalEvents.OnCoreSceneOpen += Hide;
        GlobalEvents.OnCoreSceneClose += Show;
        ScreenLoader.OnEndLoadingScreenCallback += Enter;
        Utils.IncrementPrefsInt(Utils.FinishedGamesKey);
    }

    protected override void OnStart()
    {
        Utils.OnGamePlaySessionEnded();
        SoundManager.instance.PlayEvent(snapshotStartEvent);
        StartRoutine(Flash());
    }

    protected override void OnDestroy()
    {
        GlobalEvents.OnCoreSceneOpen -= Hide;
        GlobalEvents.OnCoreSceneClose -= Show;
        ScreenLoader.OnEndLoadingScreenCallback -= Enter;
    }

    /// <summary>
    /// Reads the present scale as the target before overwriting it, so the thing must be at its
    /// resting scale when this is called. A frame resting at 1 is set to 5 and shrinks back to 1
    /// within a second.
    /// </summary>
    private static Tween ScaleFrom(SceneObject thing, Vector2 from, Ease ease)
    {
        Tween tween = Tween.ScaleTo(thing, thing.Scale, EntryTime, ease);
        thing.Scale = from;
        return tween;
    }

    private void Hide(string sceneName) => SetVisible(false);

    private void Show(string sceneName) => SetVisible(true);

    private void SetVisible(bool visible)
    {
        _canvas.Enabled = visible;
        EndSessionLayout.Instance?.SetCanvasVisible(visible);
    }

    private void Enter(SceneObject? carried)
    {
        // Without a living character the frame stays empty, and the entry still plays.
        if (carried.IsAlive())
        {
            // The new parent comes first, since the values set next are relative to it. Index 1
            // puts the character between the frame's image and its tapes.
            carried.SetParent(frame);
            (carried.SiblingIndex, carried.Scale, carried.LocalAngle, carried.AnchoredPosition) = (1, Vector2.One, 0, CarriedPlace);
        }

        ScaleFrom(frame, FrameStartScale, Ease.OutExpo);
        // The scale drops to zero at once and grows after the delay, so the buttons are back at
        // full size 1.5 seconds after entry.
        ScaleFrom(snapshotButton.Parent!, Vector2.Zero, Ease.OutElastic).After(ButtonsDelay);
        ScaleFrom(playAginButton.Parent!, Vector2.Zero, Ease.OutElastic).After(ButtonsDelay);
    }

    private IEnumerator<Wait> TakeSnapshot()
    {
        // Waits until a frame without the controls has been drawn; an earlier grab would still
        // show them.
        yield return Wait.EndOfFrame;
        Task<bool> saved;
        Button button = snapshotButton.Get<Button>();
        try
        {
            Texture photo = Screen.Grab();
            saved = PhotoAlbum.BeginSave(photo);
            photo.Destroy();
        }
        finally
        {
            // Runs even if the grab throws, so the player is not left without buttons.
            snapshotButton.Active = playAginButton.Active = true;
        }

        // The button is visible again but must not start a second save while this one is pending.
        // A failure makes it pressable again; after a success it stays disabled and its holder
        // shrinks away.
        button.Interactable = false;
        yield return Wait.Until(() => saved.IsCompleted);
        if (!saved.Result)
        {
            button.Interactable = true;
            EndSessionLayout.Instance?.Show();
            yield break;
        }

        vIcon.Instantiate(screen, vIcon.Name).Destroy(TickTime);
        SoundManager.instance.Play(vSoundName);
        TimedRoutine flash = StartRoutine(Flash());
        yield return Wait.Until(() => !flash.IsRunning);
        EndSessionLayout.Instance?.Show();
        Tween.ScaleTo(snapshotButton.Parent!, Vector2.Zero, ButtonExitTime, Ease.InElastic);
    }

    /// <summary>
    /// Fades in for 0.1 seconds, stays white until 0.3, and fades out by about 0.4.
    /// </summary>
    private IEnumerator<Wait> Flash()
    {
        Image white = whiteScreen.Get<Image>();
        whiteScreen.Active = true;
        Tween.ColorFrom(white, Clear, FlashFadeTime);
        yield return Wait.Seconds(FlashTime);
        Tween.ColorTo(white, Clear, FlashFadeTime);
        yield return Wait.Until(() => !Tween.AnyOn(whiteScreen));
        whiteScreen.Active = false;
        // The fade-out leaves the image clear, and the next flash fades in towards the image's own
        // colour, so that must be white again.
        white.Color = Color.White;
    }
}
