/// <summary>The character's expressions. The animator's clips keep the time and call back here for each frame.</summary>
public sealed partial class Face : Component
{
    public const string IdolTrigger = "Idol", SurprisedTrigger = "Surprised", HairDryTrigger = "HairDry", RelaxingTrigger = "Relaxing", HappyTrigger = "Happy";

    private const int VoiceChannel = 1;
    private const int EyesShutFrame = 2;
    private const float ChangeOfMindTime = 1;
    private const string FirstCharacter = "character01", NeutralFrame = "character01_blink_00.png";

    /// <summary>While true, every request for an expression is ignored. Lifting the finger clears it.</summary>
    public bool LockIdol;

    public Image face = null!, eyebrows = null!, pupils = null!, headBack_white = null!;

    private SpriteAtlas faceAtlas = null!;
    private TextAsset animationsJson = null!;
    private Sprite? happyFace;
    private string characterName = "";
    private AnimationData animationData = null!;
    private Animator animator = null!;
    private string currentTrigger = IdolTrigger;

    private AnimationCollection Frames => animationData.animations;

    /// <summary>An idle face reacts at once and aloud; one that is showing an expression changes a moment later, silently.</summary>
    public void SetTrigger(string trigger)
    {
        if (LockIdol || trigger == currentTrigger)
        {
            return;
        }

        if (currentTrigger != IdolTrigger)
        {
            StartRoutine(ShowLater(trigger));
            return;
        }

        Show(trigger);
        SoundManager.instance.PlayEvent(trigger, VoiceChannel);
    }

    public void BackToNormal()
    {
        SetEyebrowsSprite("character01_eyebrows_00.png");
        SetFaceSprite(NeutralFrame);
    }

    /// <summary>Holds the big smile for the photo; no expression follows it.</summary>
    public void FreezeAndSmile()
    {
        animator.Enabled = false;
        SetEyesOpen(true);
        face.Sprite = happyFace;
        face.SetNativeSizeAndPivot();
    }

    /// <summary>An expression has run its course. The face then stays idle for the rest of the stroke.</summary>
    public void Idol()
    {
        SetTrigger(IdolTrigger);
        LockIdol |= Input.PointerHeld;
    }

    public void Blink(int i) => SetFaceSprite(Frames.blink.frames[i]);

    public void Surprised(int i)
    {
        SetFaceSprite(Frames.surprised.frames[i]);
        SetEyebrowsSprite(Frames.eyebrows.frames[i]);
    }

    public void Happy(int i) => ShowShuttingEyes(Frames.happy, i);

    public void HairDry(int i) => ShowShuttingEyes(Frames.hairDry, i);

    public void Relaxing(int i) => ShowShuttingEyes(Frames.relaxing, i);

    protected override void OnCreate()
    {
        happyFace = face.Sprite;
        animator = Owner.Get<Animator>();
        characterName = $"character{GameSessionData.ChosenCharacter:00}";
        animationData = JsonRecords.Read<AnimationData>(animationsJson.Text)!;
    }

    private IEnumerator<Wait> ShowLater(string trigger)
    {
        yield return Wait.Seconds(ChangeOfMindTime);
        if (currentTrigger != trigger)
        {
            Show(trigger);
        }
    }

    private void Show(string trigger)
    {
        currentTrigger = trigger;
        animator.SetTrigger(trigger);
    }

    private void ShowShuttingEyes(AnimationObject animation, int i)
    {
        SetEyesOpen(i != EyesShutFrame);
        SetFaceSprite(animation.frames[i]);
    }

    private void SetEyesOpen(bool open) => headBack_white.Enabled = pupils.Enabled = open;

    private void SetFaceSprite(string spriteName)
    {
        if (spriteName == NeutralFrame)
        {
            SetEyesOpen(true);
        }

        // A character who lacks one of these two frames uses the other.
        string standIn = spriteName switch
        {
            "character01_relaxing_01.png" => "character01_happy_01.png",
            "character01_happy_01.png" => "character01_relaxing_01.png",
            _ => spriteName,
        };
        face.Sprite = faceAtlas.GetSprite(OwnName(spriteName)) ?? faceAtlas.GetSprite(OwnName(standIn));
        face.SetNativeSizeAndPivot();
    }

    private void SetEyebrowsSprite(string spriteName)
    {
        // Character 5 wears character 3's eyebrows.
        if (faceAtlas.GetSprite(OwnName(spriteName).Replace("character05", "character03")) is not { } sprite)
        {
            Log.Info(OwnName(spriteName));
            return;
        }

        eyebrows.Sprite = sprite;
        eyebrows.SetNativeSizeAndPivot();
    }

    private string OwnName(string spriteName) => spriteName.Replace(FirstCharacter, characterName);
}
