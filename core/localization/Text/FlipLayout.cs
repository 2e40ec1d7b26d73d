/*
 * Mirrors a layout from left to right when the current language is read from right to left.
 * OnCreate waits for LocalizationManager and then calls Flip once. If the object has a
 * LayoutGroup, its order and alignment are changed; otherwise each child's anchors, pivot and
 * position are mirrored, except where its FlipParams forbids it.
 */
namespace ZimoCore;

/// <summary>Mirrors its object's children, once, for a language that is read from right to left.</summary>
public sealed class FlipLayout : Component
{
    /// <summary>Mirror a grid's alignment as well as its order.</summary>
    public bool gridChildAlignment;

    /// <summary>
    /// Not repeatable: a second call mirrors everything back.
    /// </summary>
    public void Flip()
    {
        if (Owner.Find<LayoutGroup>() is { } group)
        {
            FlipGroup(group);
            return;
        }

        foreach (SceneObject child in Owner.Children)
        {
            // A child without FlipParams gets a fresh FlipParam, whose flags are all false, so it
            // is mirrored in full.
            FlipChild(child, child.Find<FlipParams>()?.param ?? new FlipParams.FlipParam());
        }
    }

    protected override void OnCreate() => LocalizationManager.WhenReady(this, () =>
    {
        if (LocalizationManager.instance.currentLanguage.isRTL)
        {
            Flip();
        }
    });

    private void FlipGroup(LayoutGroup group)
    {
        if (group is GridGroup grid)
        {
            grid.StartCorner = grid.StartCorner switch
            {
                GridCorner.UpperLeft => GridCorner.UpperRight,
                GridCorner.UpperRight => GridCorner.UpperLeft,
                GridCorner.LowerLeft => GridCorner.LowerRight,
                _ => GridCorner.LowerLeft,
            };
        }
        else if (group is HorizontalGroup)
        {
            // Reverses the order by moving the last child to each index in turn: A B C becomes C A
            // B, then C B A.
            for (int index = 0; index < Owner.Children.Count; index++)
            {
                Owner.Children[^1].SiblingIndex = index;
            }
        }

        if (group is not GridGroup || gridChildAlignment)
        {
            group.ChildAlignment = group.ChildAlignment.Mirrored();
        }
    }

    private static void FlipChild(SceneObject child, FlipParams.FlipParam param)
    {
        if (param.dontFlip)
        {
            return;
        }

        (Vector2 min, Vector2 max) = child.Anchors;
        // Only anchors fixed to the left or right edge change sides. Stretched and centred ones
        // stay, as do those at any other fraction.
        if (!param.dontChangeAnchor && min.X == max.X && min.X is 0 or 1)
        {
            child.Anchors = new Anchors(Mirrored(min), Mirrored(max));
        }

        if (!param.dontChangePivot)
        {
            child.Pivot = Mirrored(child.Pivot);
        }

        if (!param.dontChangePosition)
        {
            // With its anchor mirrored too, a child 105 inside the left edge ends up 105 inside
            // the right one.
            child.AnchoredPosition *= new Vector2(-1, 1);
        }

        static Vector2 Mirrored(Vector2 fraction) => fraction with { X = 1 - fraction.X };
    }
}
