/*
 * Plays the splash as one routine, started at creation, which steps through the cat's atlas
 * frames, sets off sounds and tweens between them and then loads the next scene. Show sets a frame
 * and returns the wait that paces it, so frame counts and waits together form the timeline.
 * BeforePeaksFrame ties the lights, the paws and the voice to frames of the last part. A tap may
 * reach LoadNextScene before the routine does, and a flag lets only the first call through.
 */
using ZimoCore.Analytics;

namespace ZimoCore;

/// <summary>The logo animation: the cat peeks out, leaps over the logo, and looks over it while its letters light up.</summary>
public sealed partial class CompanySplashManager : Component
{
    private const string CAT_PEAKING = "cat_peaking";
    private const string CAT_JUMP = "cat_jump";
    private const string CAT_PEAKS = "cat_peaks";
    private const float FRAMES_PER_SECONDES = 0.05f;

    private const string Voice = "ZIMO_Voice_8";
    private const int PeakingFrames = 39, JumpFrames = 17, PeaksFrames = 26, BlinkFrame = 15;
    /// <summary>
    /// JumpTime equals JumpFrames times the frame time, 17 × 0.05 = 0.85, so the leap's movement
    /// and its pictures end together. Change them together.
    /// </summary>
    private const float JumpTime = 0.85f, LightUpTime = 0.15f, PawsTime = 0.1f;
    private const float EarliestSkip = 0.1f;

    private static readonly Vector2 JumpOffset = new(102, -35), PeaksPosition = new(204, -35);

    private Image catImage = null!;
    private Image catPawsImage = null!;
    private SceneObject pawsTarget = null!;
    private SpriteAtlas cateAtlas = null!;
    private SceneObject screen = null!;
    private SceneObject logoLetter1Full = null!, logoLetter2Full = null!, logoLetter3Full = null!, logoLetter4Full = null!;
    private bool _didCallLoadNextScene;
    private Vector2 _pawsRest;

    /// <summary>When set, runs in place of loading the home scene.</summary>
    public static Action? OverrideNextSceneAction { get; set; }

    /// <summary>A tap skips the splash, except on the very first launch.</summary>
    public void MoveToTheNextScreen()
    {
        // Taps in the scene's first moments are ignored, and so are those made while the launch
        // count is 1 or less.
        if (Scenes.Active.Age >= EarliestSkip && Preferences.GetInt(Loader.LaunchCountKey) > 1)
        {
            LoadNextScene();
            // The voice goes on while the scene changes, so its clip is kept referenced for its
            // whole length.
            SoundManager.instance.Play(Voice, forceKeepReference: true);
        }
    }

    public void LoadNextScene()
    {
        if (_didCallLoadNextScene)
        {
            return;
        }

        // Set before the action runs and never cleared, so a call from inside the action, or from
        // the routine after a tap, returns at once.
        _didCallLoadNextScene = true;
        if (OverrideNextSceneAction is { } action)
        {
            action();
        }
        else
        {
            Utils.LoadFirstGameScene(SceneName.Home, "Home");
        }
    }

    protected override void OnCreate() => StartRoutine(TransitAfterAnimationEnd());

    private static void Play(string clipName) => SoundManager.instance.Play(clipName);

    private static void LightUp(SceneObject letter) => Tween.ColorTo(letter.Get<Image>(), Color.White, LightUpTime);

    private IEnumerator<Wait> TransitAfterAnimationEnd()
    {
        // Matches the landing time of the first cube in Layout, so the sound starts with the first
        // knock.
        yield return Wait.Seconds(0.14f);
        Play("01_Cubes");
        yield return Wait.Seconds(0.76f);
        Play("02_Meow");
        Play("02_LogoMusic");

        for (int frame = 1; frame <= PeakingFrames; frame++)
        {
            // The blink sounds after 14 frames, 14 × 0.05 = 0.7 seconds into the peeking.
            if (frame == BlinkFrame)
            {
                Play("03_Blink");
            }

            yield return Show(CAT_PEAKING, frame);
        }

        Play("04_Leap");
        yield return Show(CAT_PEAKING, 1);

        SceneObject cat = catImage.Owner;
        // Moving the pivot from the left edge to the centre would shift the cat left by half its
        // width, so the position below adds that half back. The width is that of the frame just
        // shown. JumpOffset is a further shift for the leap's frames.
        cat.Pivot = new Vector2(0.5f);
        cat.AnchoredPosition += JumpOffset + new Vector2(cat.Width / 2, 0);
        // Not waited for: the cat moves while the loop below changes its pictures.
        Tween.MoveBy(cat, new Vector2(-Screen.Width / 2f, 0), JumpTime);
        for (int frame = 1; frame <= JumpFrames; frame++)
        {
            yield return Show(CAT_JUMP, frame);
        }

        // The first peeking frame is empty: the cat is out of sight while it changes places.
        catImage.Sprite = Frame(CAT_PEAKING, 1);
        yield return Wait.Seconds(FRAMES_PER_SECONDES);

        cat.Anchors = Anchors.Center;
        cat.AnchoredPosition = PeaksPosition;
        Play("05_KittenPeeks");
        for (int frame = 1; frame <= PeaksFrames; frame++)
        {
            BeforePeaksFrame(frame);
            yield return Show(CAT_PEAKS, frame);
        }

        yield return Wait.Seconds(0.9f);
        LoadNextScene();
    }

    /// <summary>
    /// Called before its frame is shown, so cue and picture coincide. Frame n comes (n - 1) × 0.05
    /// seconds into this part: the last letter, at frame 11, lights up after 0.5 seconds.
    /// </summary>
    private void BeforePeaksFrame(int frame)
    {
        switch (frame)
        {
            case 2:
                Play("06_LogoBells");
                LightUp(logoLetter1Full);
                break;
            case 4:
                // The resting place must be read before the first move, because frame 6 sends the
                // paws back to it. Two frames last 0.1 seconds, which is PawsTime, so the way up
                // is due to end as the way back begins.
                _pawsRest = catPawsImage.Owner.Position;
                MovePaws("cat_Peaks_pawRight", pawsTarget.Position);
                break;
            case 5:
                LightUp(logoLetter2Full);
                break;
            case 6:
                MovePaws("cat_peaks_paws", _pawsRest);
                Play(Voice);
                break;
            case 8:
                LightUp(logoLetter3Full);
                break;
            case 11:
                LightUp(logoLetter4Full);
                break;
        }
    }

    private void MovePaws(string spriteName, Vector2 to)
    {
        catPawsImage.Sprite = cateAtlas.GetSprite(spriteName);
        Tween.MoveTo(catPawsImage.Owner, to, PawsTime);
    }

    /// <summary>
    /// Frame numbers start at 1 and are padded to four digits: the first peeking frame is
    /// "cat_peaking0001".
    /// </summary>
    private Sprite? Frame(string prefix, int number) => cateAtlas.GetSprite($"{prefix}{number:0000}");

    private Wait Show(string prefix, int number)
    {
        catImage.Sprite = Frame(prefix, number);
        // Fits the object to the new sprite, which would otherwise be drawn at the size left by
        // the frame before.
        catImage.SetNativeSize();
        // The wait takes effect only when the routine yields it; calling Show alone would not hold
        // the frame.
        return Wait.Seconds(FRAMES_PER_SECONDES);
    }
}
