namespace Zimo.Platform;

/// <summary>A child that a <see cref="Carousel"/> places, scales and fades.</summary>
public sealed class CarouselBox : Component
{
    private CanvasGroup? _group;

    internal void Place(float x, float scale, float alpha)
    {
        Owner.LocalPosition = Owner.Parent!.Rect.Center + new Vector2(x, 0);
        Owner.Scale = new Vector2(scale);
        _group ??= Owner.Add(new CanvasGroup());
        (_group.Alpha, _group.TakesPointer) = (alpha, alpha > 0);
    }
}
