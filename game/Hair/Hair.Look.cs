public sealed partial class Hair
{
    private const int LastSpriteNumber = 20;
    private const float WiggleAngle = 2.5f, SlowWiggle = 0.05f, FastWiggle = 0.02f;

    /// <summary>How far above a pre-coloured sprite's root the colour of its stubble is read.</summary>
    private const float RootSampleHeight = 15;

    private CurlState curlState = CurlState.Straight;
    private int currentSpriteNumber;
    private float originalAngle;
    private Tween? _wiggle;

    public enum CurlState
    {
        Straight = 1,
        SmallCurl = 2,
        BigCurl = 3,
    }

    public CurlState Curl => curlState;

    /// <summary>0 is the plain strand that takes a tint; the others are pre-coloured.</summary>
    public int SpriteNumber => currentSpriteNumber;

    /// <summary>
    /// Shape and number together pick the sprite, so the setters change those fields before they
    /// read this. The arrays must be loaded by then, which the first strand's OnStart does.
    /// </summary>
    private Sprite CurrentSprite => (curlState switch
    {
        CurlState.SmallCurl => hairSpriteSmallCurls,
        CurlState.BigCurl => hairSpriteBigCurls,
        _ => hairSpriteStraights,
    })[currentSpriteNumber];

    public void SetHairColor(Color color, bool relateToMousePosition)
    {
        if (hairImage.Color == color || (relateToMousePosition && IsShieldedByHead))
        {
            return;
        }

        // A tint belongs on the plain strand, since a pre-coloured sprite brings its own colour.
        // The stubble takes the same tint, ready for when the strand is shaved.
        currentSpriteNumber = 0;
        hairImage.Sprite = CurrentSprite;
        hairImage.Color = bristleImage.Color = color;
    }

    public void SetHairSprite(int spriteNumber, bool relateToMousePosition)
    {
        if (spriteNumber == currentSpriteNumber || (relateToMousePosition && IsShieldedByHead))
        {
            return;
        }

        // The number indexes the sprite arrays, so 25 is brought down to 20, and a negative one up
        // to the plain strand.
        currentSpriteNumber = Math.Clamp(spriteNumber, 0, LastSpriteNumber);
        hairImage.Color = Color.White;
        hairImage.Sprite = CurrentSprite;
        // Stubble has a single sprite that is tinted, so its colour is sampled from the new
        // strand, halfway across and close to the root.
        bristleImage.Color = CurrentSprite.ColorAt(new Vector2(CurrentSprite.Size.X / 2, RootSampleHeight));
    }

    /// <returns>Whether the shape changed.</returns>
    public bool SetStraight() => SetShape(CurlState.Straight, hairSpriteStraightHighlights);

    // The two curls wear the highlights named after each other, and the sprites are drawn that way.
    public bool SetSmallCurl() => SetShape(CurlState.SmallCurl, hairSpriteBigCurlHighlights);

    public bool SetBiglCurl() => SetShape(CurlState.BigCurl, hairSpriteSmallCurlHighlights);

    /// <summary>
    /// Starts the wiggle even if the strand already has this shape, so the tool is seen to work;
    /// the result tells only whether the shape changed.
    /// </summary>
    private bool SetShape(CurlState shape, Sprite highlights)
    {
        // While any tween runs on the strand its angle may be in mid-swing, and taking that as the
        // original would leave the strand askew. From 30 degrees, the wiggle starts at 27.5 and
        // swings to 32.5.
        if (!Tween.AnyOn(Owner))
        {
            originalAngle = Owner.LocalAngle;
            Owner.LocalAngle = originalAngle - WiggleAngle;
            _wiggle = Tween.RotateTo(Owner, originalAngle + WiggleAngle, SlowWiggle, Ease.Linear).PingPong().Then(DetermineNextTweenRound);
        }

        if (curlState == shape)
        {
            return false;
        }

        curlState = shape;
        highlightsImage.Sprite = highlights;
        hairImage.Sprite = CurrentSprite;
        // Only the width follows the sprite, because the height is the length of the hair.
        Owner.Width = CurrentSprite.Size.X;
        return true;
    }

    /// <summary>The strand wiggles for as long as the finger stays on it.</summary>
    private void DetermineNextTweenRound()
    {
        if (Input.PointerHeld && IsTouchingHair(Owner.ToLocal(Finger)))
        {
            SetNewTweenTime();
            return;
        }

        // The swing can end up to 2.5 degrees to either side, so the angle is put back by hand.
        Tween.StopAllOn(Owner);
        Owner.LocalAngle = originalAngle;
    }

    /// <summary>
    /// An even chance of the quick or the slow swing keeps the wiggle irregular. It is reached from
    /// the wiggle's own callback, by which time the tween is set.
    /// </summary>
    private void SetNewTweenTime() => _wiggle!.Duration = Chance.Below(2) == 0 ? FastWiggle : SlowWiggle;
}
