public sealed partial class Face
{
    public const string Atlas = "Gameplay/Characters/FaceAtlas";

    private const float FrameStep = 0.06f, SquintCheckTime = 1;

    /// <summary>One sprite from each page that a character's face is on.</summary>
    public static IEnumerable<string> PagesFor(int number) => [$"{Atlas}/character{number:00}_blink_00.png", $"{Atlas}/character01_eyebrows_00.png"];

    /// <summary>The head's layers. The eyes are seen through two holes in the head, so the pupils can move behind it.</summary>
    public static Face Layout(Image skin, Image whites, Image pupils, Image head, Image features)
    {
        var face = new Face
        {
            faceAtlas = Resources.Require<SpriteAtlas>(Atlas),
            animationsJson = Resources.Require<TextAsset>("model/FaceAnimations"),
            face = features,
            eyebrows = new Image(),
            pupils = pupils,
            headBack_white = whites,
        };
        _ = new SceneObject(nameof(Face), face.Expressions(), face)
        {
            Children = { skin.At("Skin"), whites.At("Whites"), pupils.At("Pupils").With(new Pupils()), head.At("Head"), features.At("Features"), face.eyebrows.At("Eyebrows") },
        };
        return face;
    }

    private Animator Expressions()
    {
        AnimationClip idle = new AnimationClip(7.5f) { Cues = [(0, BackToNormal), .. Blinking(1.8f), .. Blinking(5.2f), .. Blinking(5.55f)] }.Looping();

        // A request that was kept waiting can start the squint after the finger has gone, and then nothing else would end it.
        AnimationClip squint = new AnimationClip(SquintCheckTime) { Cues = [(SquintCheckTime, IdolUnlessTouched)] }.Looping();
        return new Animator(idle)
        {
            Triggers =
            {
                [IdolTrigger] = idle,
                [SurprisedTrigger] = Passing(Surprised, hold: 0.9f),
                [HappyTrigger] = Passing(Happy, hold: 1),
                [RelaxingTrigger] = Passing(Relaxing, hold: 1.1f),

                // The squint lasts for as long as the dryer blows.
                [HairDryTrigger] = new(3 * FrameStep) { Cues = Rising(HairDry), Next = squint },
            },
        };

        AnimationClip Passing(Action<int> show, float hold) => new(hold + 2 * FrameStep)
        {
            Cues = [.. Rising(show), (hold, () => show(1)), (hold + FrameStep, () => show(0)), (hold + 2 * FrameStep, Idol)],
            Next = idle,
        };
    }

    private void IdolUnlessTouched()
    {
        if (!Input.PointerHeld)
        {
            Idol();
        }
    }

    /// <summary>Starts from the neutral face, since the expression before may have left the eyes shut or the brows up.</summary>
    private (float, Action)[] Rising(Action<int> show) => [(0, BackToNormal), (0, () => show(0)), (FrameStep, () => show(1)), (2 * FrameStep, () => show(2))];

    private (float, Action)[] Blinking(float at) => [(at, () => Blink(1)), (at + 0.04f, () => Blink(2)), (at + 0.13f, () => Blink(1)), (at + 0.18f, () => Blink(0))];
}
