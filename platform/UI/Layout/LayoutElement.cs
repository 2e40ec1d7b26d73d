namespace Zimo.Platform;

/// <summary>Asks a layout group for a size other than the object's own. A side left at 0 in both sizes is not changed.</summary>
public sealed class LayoutElement : Component
{
    public Vector2 MinSize { get; set => Change(ref field, value); }
    public Vector2 PreferredSize { get; set => Change(ref field, value); }

    internal static Vector2 SizeOf(SceneObject child)
    {
        Vector2 own = child.Rect.Size;
        Vector2 asked = child.Find<LayoutElement>() is { } element ? Vector2.Max(element.MinSize, element.PreferredSize) : Vector2.Zero;
        return new Vector2(asked.X > 0 ? asked.X : own.X, asked.Y > 0 ? asked.Y : own.Y);
    }

    protected override void OnCreate() => LayoutController.Invalidate(Owner.Parent);

    private void Change(ref Vector2 size, Vector2 value)
    {
        size = value;
        LayoutController.Invalidate(Owner?.Parent);
    }
}
