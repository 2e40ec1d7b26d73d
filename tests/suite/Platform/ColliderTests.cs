/*
 * Checks point tests against a collider's shape, scale and tag, and the calls a listener gets
 * while two colliders overlap and after they part.
 */
namespace Zimo.Tests;

public sealed class ColliderTests : EmptyCanvas
{
    [Theory]
    [InlineData(true, 690, 500, true)]
    [InlineData(true, 710, 500, false)]
    [InlineData(true, 680, 590, false)]
    [InlineData(false, 680, 590, true)]
    public void A_point_test_goes_by_shape_scale_and_tag(bool round, float x, float y, bool inside)
    {
        // Doubled, the collider reaches 200 across and 100 up from (500, 500). So x = 690 is
        // inside and 710 outside, while (680, 590) is in the box but beyond the round shape.
        SceneObject head = Put(new Collider { Size = new(200, 100), IsRound = round });
        (head.Tag, head.Scale) = ("Head", new(2));

        Assert.Equal((inside, false), (Collider.AnyAt(new(x, y), "Head"), Collider.AnyAt(new(x, y), "Foot")));
        head.Active = false;
        Assert.False(Collider.AnyAt(new(x, y), "Head"));
    }

    [Fact]
    public void An_overlap_is_reported_every_frame_and_its_end_once_however_it_ends()
    {
        Put(new Collider { Size = new(100) }, new Listener(Notes));
        SceneObject other = Put(new Collider { Size = new(100) });
        App.Frames(2);
        // Two colliders 100 wide are apart at 101; going back by 2 makes them overlap by 1 again.
        other.AnchoredPosition += new Vector2(101, 0);
        App.Frames(2);
        AssertNotes("stay stay exit");

        other.AnchoredPosition -= new Vector2(2, 0);
        // Destruction waits for the end of the frame, so one more stay comes before the exit.
        other.Destroy();
        App.Frames(3);
        AssertNotes("stay exit");
    }

    private sealed class Listener(List<string> notes) : Component, ITriggerTarget
    {
        public void OnTriggerStay(Collider other) => notes.Add("stay");

        public void OnTriggerExit(Collider other) => notes.Add("exit");
    }
}
