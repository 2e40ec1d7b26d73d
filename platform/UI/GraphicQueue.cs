/*
 * Walks each canvas tree depth first, so a parent lies behind its children and earlier siblings
 * behind later ones. Alpha, clip and pointer state are passed down by value, so a change reaches a
 * node's subtree but not its siblings. Call Clear, then AddTree for each canvas from back to
 * front, and read Entries only after the last one, since adding can move the list's storage.
 */
using System.Runtime.InteropServices;

namespace Zimo.Platform;

/// <summary>Flattens the canvases into the one order that both drawing and hit tests follow.</summary>
internal sealed class GraphicQueue
{
    private readonly List<Entry> _entries = [];
    private bool _hasOwnOrders;

    /// <param name="Place">Its place in the tree, which decides among graphics of one sorting order.</param>
    public readonly record struct Entry(Graphic Graphic, float Alpha, Rect Clip, bool TakesPointer, int Place)
    {
        public bool IsCulled => Clip.IsEmpty || (Graphic.StaysInRect && !Clip.Overlaps(Graphic.Owner.WorldBounds));
    }

    /// <summary>Back to front.</summary>
    public Span<Entry> Entries => CollectionsMarshal.AsSpan(_entries);

    public void Clear() => _entries.Clear();

    public void AddTree(SceneObject root)
    {
        int first = _entries.Count;
        _hasOwnOrders = false;
        Add(root, 1, new Rect(Vector2.Zero, Screen.Size), takesPointer: true);
        if (_hasOwnOrders)
        {
            // Sorts only this canvas's stretch, so a graphic's order cannot lift it over another
            // canvas. Place keeps tree order among equals, as the sort is not stable.
            Entries[first..].Sort(static (a, b) => (a.Graphic.SortingOrder, a.Place).CompareTo((b.Graphic.SortingOrder, b.Place)));
        }
    }

    private void Add(SceneObject node, float alpha, Rect clip, bool takesPointer)
    {
        Graphic? graphic = null;
        // Goes through all components before adding the entry, so a group or clip area also
        // affects a graphic listed before it. Nested groups of alpha 0.5 give 0.25.
        foreach (Component component in node.Components)
        {
            switch (component)
            {
                case { IsRunning: false }:
                    break;
                case Graphic found:
                    graphic = found;
                    break;
                case CanvasGroup group:
                    alpha *= group.Alpha;
                    takesPointer &= group.TakesPointer;
                    break;
                case ClipArea:
                    clip = clip.Intersect(node.WorldBounds);
                    break;
            }
        }

        if (graphic is not null)
        {
            _hasOwnOrders |= graphic.SortingOrder != 0;
            _entries.Add(new Entry(graphic, alpha, clip, takesPointer && graphic.TakesPointer, _entries.Count));
        }

        foreach (SceneObject child in node.Children)
        {
            if (child.IsActiveInScene)
            {
                Add(child, alpha, clip, takesPointer);
            }
        }
    }
}
