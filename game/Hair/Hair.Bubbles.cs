public sealed partial class Hair
{
    private const int MostBubbles = 11;
    private const float BubbleScatter = 100, BubbleFadeTime = 0.2f, PushedOutBubbleTime = 1;

    private static readonly Vector2[] bubbleSizes = [new(38), new(28), new(18)];

    /// <summary>Oldest first.</summary>
    private readonly Queue<SceneObject> bubbleClones = [];

    public int BubbleCount => bubbleClones.Count;

    /// <summary>Adds a bubble near the finger.</summary>
    public void Soap()
    {
        // A shaved strand has nothing to lather, and its zero length would be the divisor in the
        // anchor's share below.
        if (Height == 0 || IsShieldedByHead)
        {
            return;
        }

        SceneObject clone = bubble.Instantiate(Owner);
        Vector2 place = Owner.ToLocal(Finger + new Vector2(Chance.Between(-BubbleScatter, BubbleScatter), Chance.Between(-BubbleScatter, BubbleScatter)));
        clone.Angle = 0;
        Tween.ColorFrom(clone.Get<Image>(), Color.White.Faded(0), BubbleFadeTime);

        // Anchored by its share of the length, the bubble rides along when the strand is cut or grows.
        clone.Anchors = Anchors.At(0.5f, place.Y / Height);
        clone.Size = bubbleSizes[Chance.Below(bubbleSizes.Length)];
        clone.LocalPosition = place;

        bubbleClones.Enqueue(clone);
        // The twelfth bubble pushes out the first. That one leaves the queue at once, so the count
        // is back at 11 while the object itself lingers for another second.
        if (bubbleClones.Count > MostBubbles)
        {
            bubbleClones.Dequeue().Destroy(PushedOutBubbleTime);
        }
    }

    /// <summary>
    /// Empties the queue straight away, so BubbleCount is 0 while the bubbles are still shrinking.
    /// Each is destroyed after the same 0.2 seconds that its shrinking takes.
    /// </summary>
    public void RemoveBubblesAnim()
    {
        while (bubbleClones.TryDequeue(out SceneObject? clone))
        {
            Tween.ScaleTo(clone, Vector2.Zero, BubbleFadeTime, Ease.InOutSine);
            clone.Destroy(BubbleFadeTime);
        }
    }

    /// <summary>
    /// For a strand that loses its length in the same step, when there is no time for an animation.
    /// </summary>
    public void RemoveBubbles()
    {
        while (bubbleClones.TryDequeue(out SceneObject? clone))
        {
            clone.Destroy();
        }
    }
}
