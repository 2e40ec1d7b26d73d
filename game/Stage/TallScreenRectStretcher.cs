/// <summary>Enlarges its object, or what its layout element asks for, at creation on tall and very tall screens.</summary>
public sealed class TallScreenRectStretcher : Component
{
    public Vector2 stretchSizeThin, stretchSizeVaryThin;

    /// <summary>Change the layout element's minimum size instead of its preferred one.</summary>
    public bool changeMin;

    protected override void OnCreate()
    {
        if (!Utils.IsTallScreen())
        {
            return;
        }

        Vector2 stretch = Utils.IsVeryTallScreen() ? stretchSizeVaryThin : stretchSizeThin;
        if (Owner.Find<LayoutElement>() is not { } element)
        {
            Owner.Size += stretch;
        }
        else if (changeMin)
        {
            // The thin screen's values say which sides stretch, on very thin screens too.
            element.MinSize += new Vector2(stretchSizeThin.X > 0 ? stretch.X : 0, stretchSizeThin.Y > 0 ? stretch.Y : 0);
        }
        else
        {
            // Both values go into the height.
            element.PreferredSize += new Vector2(0, Math.Max(0, stretch.X) + Math.Max(0, stretch.Y));
        }
    }
}
