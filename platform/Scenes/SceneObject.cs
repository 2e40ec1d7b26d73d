namespace Zimo.Platform;

/// <summary>
/// A node of a scene: a rectangle with components and children. It is built outside any scene, and comes to life
/// when it is put into one.
/// </summary>
public sealed partial class SceneObject : IDestructible
{
    private readonly List<Component> _components = [];
    private Scene? _rootOf;

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        Children = new ChildList(this);
        With(components);
    }

    public string Name { get; set; }
    public string? Tag { get; set; }
    public SceneObject? Parent { get; private set; }
    public ChildList Children { get; }
    public Scene? Scene => Parent is null ? _rootOf : Parent.Scene;

    /// <summary>The object's own switch; see <see cref="IsActiveInScene"/> for the outcome.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                LayoutController.Invalidate(Parent);
                UpdateActivity();
            }
        }
    } = true;

    /// <summary>In a scene, and switched on along with all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Destroyed, or due to be at the end of this frame.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the parent's children; later ones are drawn over earlier ones. Setting it moves the object there.</summary>
    public int SiblingIndex
    {
        get => IndexInParent;
        set => Parent?.Children.Move(this, value);
    }

    internal int IndexInParent { get; set; }

    /// <summary>
    /// Moves the object, with or without its place on the screen, to the end of another's children. A destroyed object
    /// goes nowhere, and one given to a destroyed parent shares its fate.
    /// </summary>
    public void SetParent(SceneObject parent, bool keepWorldPlace = false)
    {
        if (IsDestroyed || parent.IsDestroyed)
        {
            Destroy();
            return;
        }

        if (parent.IsAtOrBelow(this))
        {
            throw new InvalidOperationException($"[{this}] cannot be put inside itself");
        }

        (Vector2 position, float angle, Vector2 scale) = keepWorldPlace ? (Position, Angle, WorldScale) : default;
        Detach();
        Parent = parent;
        parent.Children.Append(this);
        Resized();
        if (keepWorldPlace)
        {
            (Position, Angle, Scale) = (position, angle, scale / parent.WorldScale);
        }

        UpdateActivity();
    }

    /// <summary>Keeps this root object, with its children, when scenes are replaced.</summary>
    public void SurviveSceneLoads() => MoveTo(Scenes.Survivors);

    /// <summary>Destroys the object and its children at the end of the frame, or of the first frame after a delay.</summary>
    public void Destroy(float delay = 0)
    {
        if (delay > 0)
        {
            new TimedRoutine(DestroyAfter(delay)).Begin();
        }
        else if (!IsDoomed)
        {
            IsDoomed = true;
            Lifecycle.DestroyLater(this);
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void MoveTo(Scene scene)
    {
        if (!IsDestroyed)
        {
            BecomeRootOf(scene);
            UpdateActivity();
        }
    }

    internal void BecomeRootOf(Scene scene)
    {
        Detach();
        _rootOf = scene;
        scene.RootList.Add(this);
        Resized();
    }

    /// <summary>The whole branch changes state before any handler runs, so that no handler meets it half-switched.</summary>
    internal void UpdateActivity()
    {
        if (IsActiveInScene == ShouldBeActive)
        {
            return;
        }

        List<Component> affected = [];
        MarkActivity(affected);
        affected.ForEach(static component => component.FollowOwner());
    }

    void IDestructible.DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SceneObject[] branch = [.. Branch()];
        foreach (SceneObject member in branch)
        {
            member.IsDoomed = member.IsDestroyed = true;
        }

        UpdateActivity();
        foreach (Component component in branch.SelectMany(member => member._components).ToArray())
        {
            component.EndLife();
        }

        Detach();
    }

    private bool ShouldBeActive => Active && !IsDestroyed && (Parent?.IsActiveInScene ?? _rootOf is not null);

    private bool IsAtOrBelow(SceneObject other) => this == other || Parent?.IsAtOrBelow(other) == true;

    private void MarkActivity(List<Component> affected)
    {
        if (IsActiveInScene != ShouldBeActive)
        {
            IsActiveInScene = !IsActiveInScene;
            affected.AddRange(_components);
            foreach (SceneObject child in Children)
            {
                child.MarkActivity(affected);
            }
        }
    }

    private void Detach()
    {
        Parent?.Children.Remove(this);
        _rootOf?.RootList.Remove(this);
        (Parent, _rootOf) = (null, null);
    }

    private IEnumerator<Wait> DestroyAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        Destroy();
    }
}
