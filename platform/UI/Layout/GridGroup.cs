/*
 * Turns a member's index into a column and a row of equal cells, counted from the chosen corner;
 * Measure and Arrange both read CellsInRow, so the block's size and the places in it agree.
 */
namespace Zimo.Platform;

/// <summary>Children in equal cells, row by row.</summary>
public sealed class GridGroup : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); }
    public Vector2 Spacing { get; set => Change(ref field, value); }
    public GridCorner StartCorner { get; set => Change(ref field, value); }

    /// <summary>0 takes as many as fit the width.</summary>
    public int Columns { get; set => Change(ref field, value); }

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// A row of n cells has only n - 1 gaps, hence the added spacing: width 320, cells of 100 and
    /// spacing 10 give 330 / 110 = 3.
    /// </summary>
    private int CellsInRow => Columns > 0 ? Columns : Math.Max(1, (int)((Padding.Shrink(Owner.Rect).Width + Spacing.X) / Pitch.X));

    /// <summary>
    /// Rows are rounded up: 7 members in rows of 3 take (7 + 2) / 3 = 3. Without members only
    /// -Spacing would remain, which Max lifts to zero.
    /// </summary>
    protected override Vector2 Measure(List<SceneObject> members) =>
        Vector2.Max(Vector2.Zero, new Vector2(Math.Min(members.Count, CellsInRow), (members.Count + CellsInRow - 1) / CellsInRow) * Pitch - Spacing);

    protected override void Arrange(List<SceneObject> members, Rect block, Rect room)
    {
        var start = new Vector2(StartCorner is GridCorner.UpperRight or GridCorner.LowerRight ? 1 : 0, StartCorner is GridCorner.UpperLeft or GridCorner.UpperRight ? 1 : 0);
        // Steps lead away from the corner: UpperRight has start (1, 1), so step is -Pitch.
        Vector2 first = block.At(start) - CellSize * start, step = Pitch * (Vector2.One - 2 * start);
        for (int i = 0; i < members.Count; i++)
        {
            Put(members[i], new Rect(first + step * new Vector2(i % CellsInRow, i / CellsInRow), CellSize));
        }
    }
}

public enum GridCorner
{
    UpperLeft,
    UpperRight,
    LowerLeft,
    LowerRight,
}
