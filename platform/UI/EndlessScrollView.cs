/*
 * After the base view has moved the content, carries children from one end to the other until the
 * view is covered. Each move shifts the content by the child's step, so that the remaining
 * children keep their place on screen.
 */
namespace Zimo.Platform;

/// <summary>A horizontal view whose content, a <see cref="HorizontalGroup"/>, wraps around: a child that leaves on one side returns on the other.</summary>
public sealed class EndlessScrollView : ScrollView
{
    public EndlessScrollView() => (Horizontal, Movement) = (true, ScrollMovement.Unrestricted);

    protected override void OnFrame()
    {
        base.OnFrame();
        ChildList children = Content.Children;
        // At most one move per child and frame, so the loop ends even after a long jump.
        for (int moves = children.Count; moves > 0 && ContentBounds.Width > Owner.Rect.Width; moves--)
        {
            float hiddenLeft = Owner.Rect.Min.X - ContentBounds.Min.X;
            // With a step of 120 and 130 hidden, the first child goes last and 10 stay hidden.
            if (hiddenLeft > Step(children[0]))
            {
                ShiftContent(new Vector2(Step(children[0]), 0));
                children[0].SiblingIndex = children.Count - 1;
            }
            else if (hiddenLeft < 0)
            {
                ShiftContent(new Vector2(-Step(children[^1]), 0));
                children[^1].SiblingIndex = 0;
            }
        }
    }

    private float Step(SceneObject child) => child.Active ? (child.Rect.Width + Content.Get<HorizontalGroup>().Spacing) * Content.Scale.X : 0;
}
