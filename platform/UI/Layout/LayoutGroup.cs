namespace Zimo.Platform;

/// <summary>Places its active children, whatever their scale. They stay where they are when the group is removed.</summary>
public abstract class LayoutGroup : LayoutController, IMeasured
{
    public Edges Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children sit when they need less room than there is.</summary>
    public Alignment ChildAlignment { get; set => Change(ref field, value); }

    Vector2 IMeasured.PreferredSize => Measure(Members()) + Padding.Total;

    protected sealed override void Apply()
    {
        List<SceneObject> members = Members();
        Rect room = Padding.Shrink(Owner.Rect);
        Arrange(members, ChildAlignment.Place(Measure(members), room), room);
    }

    protected abstract Vector2 Measure(List<SceneObject> members);

    /// <param name="block">What the members take together, already aligned in <paramref name="room"/>.</param>
    protected abstract void Arrange(List<SceneObject> members, Rect block, Rect room);

    protected static void Put(SceneObject member, Rect place)
    {
        member.Anchors = Anchors.TopLeft;
        member.Size = place.Size;
        member.LocalPosition = place.At(member.Pivot);
    }

    private List<SceneObject> Members() => [.. Owner.Children.Where(child => child.Active)];
}
