/*
 * Drives a ring of boxes through moves, drags and taps, and reads the outcome from the notes, the
 * centred box and the positions. Mount fills the ring, subscribes to its stops and initializes it,
 * so it comes first in a test. The ring starts on the last box, with lower indexes following to
 * the right. AssertStopsOn waits out the motion and expects one stop and no click.
 */
namespace Zimo.Tests;

public sealed class CarouselTests : EmptyCanvas
{
    private const float Spacing = 300;

    private static readonly Vector2 Middle = new(500, 500), Step = new(Spacing, 0);

    private readonly Carousel _carousel = new() { Spacing = Spacing };

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(8)]
    public void Stepping_down_brings_each_box_in_from_the_right_round_and_round(int count)
    {
        Mount(count);
        _carousel.MoveTo(count - 1);
        AssertStopsOn(count - 1);
        for (int step = 2; step <= 2 * count + 1; step++)
        {
            // Goes down by one and wraps: with 3 boxes, steps 2, 3 and 4 give 1, 0 and 2. Starting
            // from 3 * count keeps the left side of the remainder positive up to the last step.
            int index = (3 * count - step) % count;
            _carousel.MoveTo(index);
            App.Frames(3);
            Assert.InRange(_carousel.Boxes[index].Owner.Position.X, Middle.X + 1, Middle.X + Spacing - 1);
            AssertStopsOn(index);
        }
    }

    [Theory]
    [InlineData(8, -0.08f, 7)]
    [InlineData(8, -0.2f, 6)]
    [InlineData(8, 0.2f, 0)]
    [InlineData(8, -1.2f, 6)]
    [InlineData(8, -1.6f, 5)]
    [InlineData(2, -0.3f, 0)]
    [InlineData(2, 0.3f, 0)]
    public void A_drag_snaps_to_a_box_and_clicks_nothing(int count, float steps, int index)
    {
        Mount(count);
        // From box 7 of 8, a drag of -0.08 steps (24 units) falls back, -0.2 goes on to 6 and 0.2
        // wraps to 0, while -1.2 ends one box on and -1.6 two.
        App.Drag(Middle, Middle + steps * Step);
        AssertStopsOn(index);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void The_other_of_two_boxes_shows_on_whichever_side_the_finger_uncovers(int direction)
    {
        Mount(2);
        App.Tap(Middle + Step);
        AssertNotes("");
        App.Press(Middle);
        App.MoveTo(Middle + direction * Step / 2);
        // The other box takes the uncovered side: a finger 150 to the right puts box 0 at 350,
        // left of the middle.
        Near.Equal(Middle - direction * Step / 2, _carousel.Boxes[0].Owner.Position);
        Assert.All(_carousel.Boxes, box => Assert.Equal(1, box.Owner.Get<CanvasGroup>().Alpha, 0.01f));
    }

    [Fact]
    public void Taps_click_and_a_dragging_finger_wins_over_a_move()
    {
        Mount(5);
        App.Tap(Middle);
        App.Tap(Middle + Step);
        AssertNotes("click4 click3");
        App.Press(Middle);
        App.MoveTo(Middle - Step);
        // The held finger has brought box 3 to the middle, so this move has no effect.
        _carousel.MoveTo(0);
        App.Wait(1);
        App.PauseAndResume();
        AssertStopsOn(3);
    }

    [Fact]
    public void Disabled_it_rests_on_a_box_and_does_not_move()
    {
        Mount(3);
        App.Press(Middle);
        App.MoveTo(Middle - 0.7f * Step);
        _carousel.Enabled = false;
        App.Release();
        App.Drag(Middle, Middle - Step);
        _carousel.MoveTo(0);
        _carousel.Enabled = true;
        App.Wait(1);
        // The finger had gone 0.7 of a step from box 2, so switching off settles on box 1, with no
        // stop noted.
        Near.Equal(Middle, _carousel.Boxes[1].Owner.Position);
        AssertNotes("");
    }

    [Fact]
    public void Its_boxes_can_be_taken_away_in_the_middle_of_a_move()
    {
        Mount(3);
        _carousel.MoveTo(0);
        App.Frames(2);
        _carousel.Boxes.ForEach(box => box.Owner.Destroy());
        _carousel.Boxes = [];
        App.Wait(1);
        Assert.Null(_carousel.CenteredBox);
        AssertNotes("");
    }

    private void Mount(int count)
    {
        SceneObject ring = Put(Root, new Rect(0, 400, 1000, 200), _carousel);
        for (int i = 0; i < count; i++)
        {
            // Built outside the lambda, which would otherwise capture the shared i and note its
            // final value.
            string click = $"click{i}";
            _carousel.Boxes.Add(Put(ring, new Rect(0, 0, 280, 200), Solid(), new Button(() => Notes.Add(click))).Add(new CarouselBox()));
        }

        _carousel.Stopped += box => Notes.Add($"stop{_carousel.Boxes.IndexOf(box)}");
        _carousel.Initialize();
        App.Frames(1);
    }

    private void AssertStopsOn(int index)
    {
        App.Wait(1);
        AssertNotes($"stop{index}");
        Assert.Same(_carousel.Boxes[index], _carousel.CenteredBox);
        Near.Equal(Middle, _carousel.Boxes[index].Owner.Position);
    }
}
