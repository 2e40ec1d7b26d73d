using static Zimo.Tests.SalonView;

namespace Zimo.Tests;

public sealed class HairTests : IDisposable
{
    private readonly TestApp _app = SalonPlay.Boot();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(255, 250, 255)]
    [InlineData(255, 244, 244)]
    [InlineData(255, 30, 60)]
    [InlineData(65, 30, 60)]
    [InlineData(60, 30, 60)]
    [InlineData(40, 30, 60)]
    [InlineData(0, 0, 0)]
    public void A_cut_takes_a_fair_piece_and_never_the_last(float height, float fingerAt, float expected)
    {
        Hair hair = Hairs.First(hair => hair.IsFront);
        Tween.StopAllOn(Salon.character);
        hair.Owner.Height = height;
        _app.Press(hair.Owner.ToWorld(new Vector2(0, fingerAt)));

        Assert.Equal(expected != height, hair.CutHair());
        Assert.False(hair.CutHair());
        _app.Wait(0.15);
        Assert.Equal(expected, hair.Height, 0.01f);
    }

    [Fact]
    public void A_regrown_strand_returns_one_place_later_over_the_next_strand()
    {
        List<Hair> layer = [.. Hairs.Where(hair => hair.IsFront)];
        layer.ForEach(hair => hair.indexBeforeCut = hair.Owner.SiblingIndex);
        Hair strand = layer.Single(hair => hair.indexBeforeCut == 10);
        strand.ShaveHair();
        Assert.Equal(0, strand.Owner.SiblingIndex);

        strand.GrowHair();
        Assert.Equal((11, 10, 12), (strand.Owner.SiblingIndex, SiblingIndexOf(11), SiblingIndexOf(12)));

        int SiblingIndexOf(int before) => layer.Single(hair => hair.indexBeforeCut == before).Owner.SiblingIndex;
    }

    [Fact]
    public void The_sorter_gives_the_order_of_a_plain_pass_over_all_pairs()
    {
        var random = new Random(5);
        var sorter = new HairSorter([.. Hairs]);
        for (int round = 0; round < 20; round++)
        {
            // Coarse values, so that equal places and the exact borders between directions are common.
            foreach (Hair hair in Hairs)
            {
                hair.Owner.LocalPosition = new Vector2(random.Next(-9, 9), random.Next(-9, 9)) * 10;
                hair.Owner.Angle = random.Next(-48, 48) * 15;
                hair.Owner.Height = random.Next(8) * 40;
                hair.Owner.SiblingIndex = random.Next(hair.Owner.Parent!.Children.Count);
            }

            (int Index, int Remembered)[] expected = Order();
            PlainPass(expected);
            Assert.NotEqual(expected, Order());
            sorter.SortAllHair();
            Assert.Equal(expected, Order());
        }
    }

    private static (int Index, int Remembered)[] Order() => [.. Hairs.Select(hair => (hair.Owner.SiblingIndex, hair.indexBeforeCut))];

    private static void PlainPass((int Index, int Remembered)[] order)
    {
        for (int i = 0; i < order.Length; i++)
        {
            for (int j = i + 1; j < order.Length; j++)
            {
                if (Hairs[i].Height == 0 || Hairs[j].Height == 0 || Hairs[i].IsFront != Hairs[j].IsFront)
                {
                    continue;
                }

                (int one, int other) = (order[i].Index, order[j].Index);
                if (one < other ? GoesInFront(Hairs[i].Owner, Hairs[j].Owner) : GoesInFront(Hairs[j].Owner, Hairs[i].Owner))
                {
                    (order[i], order[j]) = ((other, other), (one, one));
                }
            }
        }
    }

    private static bool GoesInFront(SceneObject one, SceneObject other)
    {
        float a = Angles.Turn(0, one.Angle), b = Angles.Turn(0, other.Angle);
        return (Math.Abs(a) <= 45 && Math.Abs(b) <= 45 && one.Position.Y < other.Position.Y)
            || (a is > 45 and < 135 && b is > 45 and < 135 && one.Position.X > other.Position.X)
            || (a is > -135 and < -45 && b is > -135 and < -45 && one.Position.X < other.Position.X)
            || (Math.Abs(a) >= 135 && Math.Abs(b) >= 135 && one.Position.Y > other.Position.Y);
    }
}
