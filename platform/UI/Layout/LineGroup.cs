/*
 * Lays children in one line, using the unit vector along and its complement Across as masks, so
 * the same arithmetic serves rows and columns. Measure adds up sizes along the line and keeps the
 * largest across it.
 */
namespace Zimo.Platform;

/// <summary>Children one after another, left to right or top to bottom.</summary>
public abstract class LineGroup(Vector2 along) : LayoutGroup
{
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Stretches every child across the line: a column's to its width, a row's to its height.</summary>
    public bool StretchAcross { get; init; }

    private Vector2 Across => Vector2.One - along;

    protected override Vector2 Measure(List<SceneObject> members)
    {
        Vector2 total = along * Spacing * Math.Max(0, members.Count - 1), largest = Vector2.Zero;
        foreach (Vector2 size in members.Select(LayoutElement.SizeOf))
        {
            total += size * along;
            largest = Vector2.Max(largest, size * Across);
        }

        return total + largest;
    }

    protected override void Arrange(List<SceneObject> members, Rect block, Rect room)
    {
        // Y grows upwards, so the line begins at the block's top left corner, while each child's
        // rectangle is given by its bottom left one.
        Vector2 corner = block.At(Vector2.UnitY);
        foreach (SceneObject member in members)
        {
            Vector2 size = LayoutElement.SizeOf(member);
            size = StretchAcross ? size * along + room.Size * Across : size;
            Vector2 inLine = corner - size * Vector2.UnitY;
            // Across the line each child is aligned in the whole room by itself, not within the
            // block.
            Put(member, new Rect(inLine * along + ChildAlignment.Place(size, room).Min * Across, size));
            // Moves right by the width in a row and down by the height in a column.
            corner += (size + new Vector2(Spacing)) * along * new Vector2(1, -1);
        }
    }
}

public sealed class HorizontalGroup() : LineGroup(Vector2.UnitX);

public sealed class VerticalGroup() : LineGroup(Vector2.UnitY);
