using System.Runtime.InteropServices;

namespace Zimo.Platform;

public sealed partial class SceneObject
{
    internal ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>On an object that is active in a scene, the component is created at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        component.FollowOwner();
        return component;
    }

    /// <summary>Adds components in the middle of a layout expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (Component component in components)
        {
            Add(component);
        }

        return this;
    }

    public T? Find<T>()
        where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>A component that the layout is known to have.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"[{this}] has no {typeof(T).Name}");

    /// <summary>The nearest one at or above this object.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>All at or below this object, on inactive objects too, in drawing order.</summary>
    public IEnumerable<T> FindAllBelow<T>() => Branch().SelectMany(member => member._components).OfType<T>();

    /// <summary>This object and its descendants, in drawing order.</summary>
    public IEnumerable<SceneObject> Branch() => Children.SelectMany(child => child.Branch()).Prepend(this);

    internal void Remove(Component component) => _components.Remove(component);
}
