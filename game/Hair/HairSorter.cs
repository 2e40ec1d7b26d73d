/// <summary>Orders strands that point the same way so that each covers the roots of those ahead of it, like tiles on a roof.</summary>
public sealed class HairSorter(Hair[] hairs)
{
    private readonly Lie[] _lies = new Lie[hairs.Length];

    private enum Direction
    {
        None,
        Up,
        Left,
        Right,
        Down,
    }

    /// <summary>Into -180 to 180.</summary>
    public static float WrapAngle(float angle) => (angle % 360) switch
    {
        > 180 and var rest => rest - 360,
        < -180 and var rest => rest + 360,
        var rest => rest,
    };

    /// <summary>One pass over all pairs. It is not repeated until nothing moves: the next frame's pass carries on.</summary>
    public void SortAllHair()
    {
        Lie[] lies = _lies;
        for (int i = 0; i < lies.Length; i++)
        {
            lies[i] = LieOf(hairs[i]);
        }

        for (int i = 0; i < lies.Length; i++)
        {
            Lie one = lies[i];
            for (int j = i + 1; j < lies.Length && one.Direction != Direction.None; j++)
            {
                Lie other = lies[j];
                if (other.Direction == one.Direction && other.IsFront == one.IsFront && other.Rank != one.Rank
                    && one.Rank > other.Rank != one.Strand.SiblingIndex > other.Strand.SiblingIndex)
                {
                    SwitchSiblingIndex(hairs[i], hairs[j]);
                }
            }
        }
    }

    private static Lie LieOf(Hair hair)
    {
        Vector2 root = hair.Owner.Position;
        (Direction direction, float rank) = WrapAngle(hair.Owner.Angle) switch
        {
            _ when hair.Height == 0 => (Direction.None, 0),
            >= -45 and <= 45 => (Direction.Up, -root.Y),
            > 45 and < 135 => (Direction.Left, root.X),
            > -135 and < -45 => (Direction.Right, -root.X),
            _ => (Direction.Down, root.Y),
        };
        return new Lie(hair.Owner, hair.IsFront, direction, rank);
    }

    private static void SwitchSiblingIndex(Hair h1, Hair h2)
    {
        h1.Owner.Parent!.Children.Swap(h1.Owner, h2.Owner);
        (h1.indexBeforeCut, h2.indexBeforeCut) = (h1.Owner.SiblingIndex, h2.Owner.SiblingIndex);
    }

    /// <param name="Rank">Of two strands that point the same way, the higher rank goes in front.</param>
    private readonly record struct Lie(SceneObject Strand, bool IsFront, Direction Direction, float Rank);
}
