// Each operation says whether it changed the strand.
public sealed partial class Hair
{
    private const float SmallestCut = 10, CutTime = 0.1f, GrowthStep = 5;

    private Tween? cutHairTweenId;
    private float growRotation;

    public bool HasStubble => bristleImage.Owner.Active;

    /// <summary>Shortens the strand to where the finger is.</summary>
    public bool CutHair()
    {
        // A cut still in progress blocks the next one, so each cut measures from a settled length.
        // A strand already at its shortest, or shaved, has nothing to give.
        if (IsShieldedByHead || cutHairTweenId is { IsRunning: true } || Height is MIN_HAIR_HEIGHT or 0)
        {
            return false;
        }

        float at = Owner.ToLocal(Finger).Y;
        // A finger below 60 cuts to 60. One beyond the tip gives the present length, a cut of
        // nothing, which the next check turns away.
        float target = at < MIN_HAIR_HEIGHT ? MIN_HAIR_HEIGHT : Math.Min(at, Height);
        // From 200 to 195 is too little to count as a cut. From 65 to 60 is just as small but
        // passes, because otherwise a strand could stop just short of the minimum.
        if (target != MIN_HAIR_HEIGHT && Height - target < SmallestCut)
        {
            return false;
        }

        cutHairTweenId = Tween.Value(Owner, Height, target, height => UpdateHairLength(Owner.Size with { Y = height }), CutTime, Ease.Linear);
        SetPivot();
        return true;
    }

    /// <summary>Takes the strand off, leaving stubble where it was rooted on the head.</summary>
    public bool ShaveHair()
    {
        if (Height == 0)
        {
            return false;
        }

        TakeOff();
        // Stubble that already shows stays, and a root that lies off the head gets none.
        bristleImage.Owner.Active |= GamePlayManager.IsTouchingHead(Owner.Position);
        // Stubble stands at angle 0, so the strand's direction is kept here for GrowHair to
        // restore.
        growRotation = Owner.Angle;
        Owner.Angle = 0;
        return true;
    }

    /// <summary>Takes the stubble off, or else the strand, leaving nothing.</summary>
    public bool RazorShaveHair()
    {
        if (HasStubble)
        {
            bristleImage.Owner.Active = false;
            growRotation = Owner.Angle;
            return true;
        }

        if (Height == 0)
        {
            return false;
        }

        TakeOff();
        return true;
    }

    public bool GrowHair()
    {
        // Must come before the new height is set, since a height of 0 is the sign that the strand
        // is returning rather than just lengthening.
        if (Height == 0)
        {
            Owner.Angle = growRotation;
            ReturnToPlaceInLayer();
        }

        // The first step from 0 lands on 60, not 5. Near the top, 293 becomes 295, and the step
        // after that changes nothing and returns false.
        float height = Math.Clamp(Height + GrowthStep, MIN_HAIR_HEIGHT, MAX_HAIR_HEIGHT);
        if (height == Height)
        {
            return false;
        }

        Owner.Height = height;
        SetPivot();
        bristleImage.Owner.Active = false;
        return true;
    }

    /// <summary>Shows only the part of the strand above <paramref name="height"/>.</summary>
    public void SetFillAmount(float preHeight, float height) => hairImage.FillAmount = highlightsImage.FillAmount = 1 - height / preHeight;

    /// <summary>
    /// Call it after SetFillAmount, whose result it reads. The fill hangs from the top, so with 0.4
    /// showing, the visible part spans 0.6 to 1 and its centre is 1 - 0.4 / 2 = 0.8.
    /// </summary>
    public void SetPivotInFillCenter() => Owner.Pivot = Owner.Pivot with { Y = 1 - hairImage.FillAmount / 2 };

    public void FadeOut(float time, float delay)
    {
        Tween.ColorTo(hairImage, hairImage.Color.Faded(0), time, Ease.Linear).After(delay);
        Tween.ColorTo(highlightsImage, Color.White.Faded(0), time, Ease.Linear).After(delay);
    }

    private void UpdateHairLength(Vector2 hairSize) => Owner.Size = hairSize;

    /// <summary>
    /// The bubbles go along with the length they are anchored to. The bald strand moves behind its
    /// siblings, where ReturnToPlaceInLayer expects to find such strands.
    /// </summary>
    private void TakeOff()
    {
        Owner.Height = 0;
        RemoveBubbles();
        Owner.SiblingIndex = 0;
    }

    private void ReturnToPlaceInLayer()
    {
        // Finds the frontmost sibling that is bald or was sorted below this strand, and goes
        // directly in front of it. With no such sibling the strand goes to the very back.
        SceneObject? behind = Owner.Parent!.Children.LastOrDefault(other => other.Height == 0 || other.Get<Hair>().indexBeforeCut < indexBeforeCut);
        Owner.SiblingIndex = behind?.SiblingIndex + 1 ?? 0;
    }
}
