/// <summary>Makes the image on its object cover the screen without distortion.</summary>
public sealed class ExpandBgBySizeDelta : Component
{
    protected override void OnStart() => StartRoutine(Expand(Owner.Get<Image>()));

    private IEnumerator<Wait> Expand(Image image)
    {
        (Owner.Pivot, Owner.AnchoredPosition, Owner.Anchors, Owner.Size) = (new Vector2(0.5f), Vector2.Zero, Anchors.Fill, Vector2.Zero);
        float screenAspect = Camera.Aspect;
        // The picture's shape is needed below, so this waits a frame at a time until the image has
        // its sprite.
        while (image.Sprite is null)
        {
            yield return Wait.NextFrame;
        }

        // Only one side grows. With a screen of 0.5 and a picture of 0.75, the width gains 0.75 /
        // 0.5 - 1 = half of itself; with a screen of 1, the height gains a third.
        float pictureAspect = image.Sprite.Size.X / image.Sprite.Size.Y;
        Owner.Size += screenAspect < pictureAspect
            ? new Vector2((pictureAspect / Camera.Aspect - 1) * Owner.Rect.Width, 0)
            : new Vector2(0, (screenAspect / pictureAspect - 1) * Owner.Rect.Height);
        Owner.Scale = Vector2.One;
    }
}
