/*
 * Plays a mascot's entrance, idle and exit animations in one of three moods. Show starts the
 * entrance, whose end starts the Idle routine; Hide stops that routine and plays the exit. Layout
 * builds the object with its skeleton player and a default placement, which OnStart may replace
 * with one for the present screen type. Both Show and Hide stop a running idle routine first, as
 * it would otherwise set its own animations over theirs.
 */
namespace ZimoCore;

/// <summary>The mascot that keeps a popup company.</summary>
public sealed class BottomCat(BottomCat.Type mood, BonePlayer player, bool fitToScreen = true) : Component
{
    /// <summary>
    /// Seconds between the starts of two idle rounds.
    /// </summary>
    private const float IdleCycle = 5;

    private readonly Type _type = mood;
    private readonly BonePlayer _skeletonGraphic = player;
    private readonly bool _fitToScreen = fitToScreen;
    /// <summary>
    /// Null until an entrance has finished for the first time.
    /// </summary>
    private TimedRoutine? _idleRoutine;

    public enum Type
    {
        Loving = 0,
        Thinking = 1,
        Hurray = 2,
    }

    /// <summary>Placed for a very wide screen, the one type that <see cref="FitToScreen"/> leaves alone.</summary>
    public static SceneObject Layout(Type mood)
    {
        // One player serves twice: as a component of the new object and as the player that
        // BottomCat drives.
        var player = new BonePlayer(BoneRig.Load("ZimoCore/Mascot"));
        return new SceneObject(nameof(BottomCat), player, new BottomCat(mood, player)) { AnchoredPosition = new(-730, -180), Scale = new(0.8f) };
    }

    /// <summary>
    /// Thinking turns "Idle" into "Idle_Thinking". The names of the enum's members are therefore
    /// part of the animation names and must match those in the rig.
    /// </summary>
    public string GetAnimationName(string nameBase) => $"{nameBase}_{_type}";

    public void Show()
    {
        _idleRoutine?.Stop();
        _skeletonGraphic.SetAnimation(GetAnimationName("Enter"), loop: false, () => _idleRoutine = StartRoutine(Idle()));
    }

    public void Hide()
    {
        _idleRoutine?.Stop();
        _skeletonGraphic.SetAnimation(GetAnimationName("Exit"), loop: false);
    }

    public void FitToScreen()
    {
        // The numbers are a scale and a position for each type. A screen type without a case gives
        // null, and the object keeps the placement it has.
        Placement? placement = Utils.GetScreenType() switch
        {
            ScreenType.PortraitTablet => new(0.82871f, new(-72, -298)),
            ScreenType.Tall or ScreenType.VeryTall => new(1, new(-106, -334)),
            ScreenType.Wide => new(0.571f, new(-657, -254)),
            ScreenType.LandscapeTablet => new(0.516f, new(-520, -179)),
            _ => null,
        };
        placement?.ApplyTo(Owner);
    }

    protected override void OnStart()
    {
        if (_fitToScreen)
        {
            FitToScreen();
        }
    }

    private IEnumerator<Wait> Idle()
    {
        string idle = GetAnimationName("Idle");
        // This mood celebrates once and then idles in a loop, so the routine has nothing left to
        // repeat and ends.
        if (_type == Type.Hurray)
        {
            _skeletonGraphic.SetAnimation("Hurray", loop: false);
            _skeletonGraphic.QueueAnimation(idle, loop: true);
            yield break;
        }

        while (true)
        {
            // One round plays the idle once, the movement once, then the idle in a loop. That loop
            // fills what is left of the five seconds, until the next round sets a new animation.
            _skeletonGraphic.SetAnimation(idle, loop: false);
            _skeletonGraphic.QueueAnimation(GetAnimationName("Movement"), loop: false);
            _skeletonGraphic.QueueAnimation(idle, loop: true);
            yield return Wait.Seconds(IdleCycle);
        }
    }
}
