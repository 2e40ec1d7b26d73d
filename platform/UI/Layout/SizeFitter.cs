namespace Zimo.Platform;

/// <summary>Makes its object as large as the layout group or the text on it needs.</summary>
public sealed class SizeFitter : LayoutController
{
    public bool FitsWidth { get; init; }
    public bool FitsHeight { get; init; }

    protected override void Apply()
    {
        if (Owner.Find<IMeasured>() is { } content)
        {
            Owner.Size += (content.PreferredSize - Owner.Rect.Size) * new Vector2(FitsWidth ? 1 : 0, FitsHeight ? 1 : 0);
        }
    }
}
