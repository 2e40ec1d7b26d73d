/*
 * Holds the children of one object in drawing order and keeps each child's IndexInParent equal to
 * its place in the list. Add leaves the work to the child's SetParent, while Append, Remove and
 * Move change only the list and its numbers. Each change of order ends by invalidating the
 * parent's layout.
 */
using System.Collections;

namespace Zimo.Platform;

/// <summary>An object's children, back to front.</summary>
public sealed class ChildList : IReadOnlyList<SceneObject>
{
    private readonly SceneObject _parent;
    private readonly List<SceneObject> _children = [];

    internal ChildList(SceneObject parent) => _parent = parent;

    public int Count => _children.Count;

    public SceneObject this[int index] => _children[index];

    public void Add(SceneObject child) => child.SetParent(_parent);

    /// <summary>Lets a layout list a whole family among its other children.</summary>
    public void Add(IEnumerable<SceneObject> children)
    {
        foreach (SceneObject child in children)
        {
            Add(child);
        }
    }

    /// <summary>Exchanges the places of two children and leaves all others in theirs.</summary>
    public void Swap(SceneObject one, SceneObject other)
    {
        (one.IndexInParent, other.IndexInParent) = (other.IndexInParent, one.IndexInParent);
        (_children[one.IndexInParent], _children[other.IndexInParent]) = (one, other);
        // The indices were exchanged first, so each child was stored at its new place. Swap skips
        // Renumber and must invalidate the layout itself.
        LayoutController.Invalidate(_parent);
    }

    public List<SceneObject>.Enumerator GetEnumerator() => _children.GetEnumerator();

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Append(SceneObject child)
    {
        _children.Add(child);
        Renumber(Count - 1);
    }

    internal void Remove(SceneObject child)
    {
        _children.RemoveAt(child.IndexInParent);
        // The removed child still holds its old index, which is the first place to shift.
        Renumber(child.IndexInParent);
    }

    internal void Move(SceneObject child, int index)
    {
        index = Math.Clamp(index, 0, Count - 1);
        _children.RemoveAt(child.IndexInParent);
        _children.Insert(index, child);
        // The child's own number is still the old one here, so a move from 4 to 1 and one from 1
        // to 4 both renumber from 1.
        Renumber(Math.Min(index, child.IndexInParent));
    }

    private void Renumber(int from)
    {
        for (int i = from; i < Count; i++)
        {
            _children[i].IndexInParent = i;
        }

        LayoutController.Invalidate(_parent);
    }
}
