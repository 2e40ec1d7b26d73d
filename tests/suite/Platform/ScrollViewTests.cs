/*
 * Drags, flings and wheel turns are applied to scroll views, and the tests check where the
 * content's lower left corner ends up. Mount builds a clipped 400 by 400 view with content of a
 * given size, Nested puts a horizontal view inside a vertical one, Corner reads the position and
 * Turn sends the wheel. Y grows upwards, so content taller than its view shows its top when its
 * corner is at a negative Y. Inertia is switched off where exact positions after a drag matter.
 */
namespace Zimo.Tests;

public sealed class ScrollViewTests : EmptyCanvas
{
    private static readonly Rect View = new(0, 0, 400, 400);
    private static readonly Vector2 Middle = View.Center;

    [Fact]
    public void A_flung_list_coasts_until_a_finger_catches_it_even_on_a_button()
    {
        ScrollView list = Mount(new ScrollView { Horizontal = true }, Root, new(9000, 400));
        list.Content.Add(new Button(() => Notes.Add("click")));
        App.Press(new(350, 200));
        // The finger also moves 60 in Y, which a list that is only horizontal has to ignore.
        App.MoveTo(new(50, 260));
        Near.Equal(new(-300, 0), Corner(list));
        App.Release();
        App.Wait(0.2);
        // The drag left the corner at -300, so the list has coasted another 200 to 500 units. The
        // content is 9000 wide, so no end interferes.
        Assert.InRange(Corner(list).X, -800, -500);
        AssertNotes("");

        // The press lands on the button that covers the content, and must stop the list all the
        // same.
        App.Press(Middle);
        Vector2 caught = Corner(list);
        App.Wait(0.5);
        Assert.Equal(caught, Corner(list));
    }

    [Theory]
    [InlineData(ScrollMovement.Elastic, 100, 0)]
    [InlineData(ScrollMovement.Clamped, 0, 0)]
    [InlineData(ScrollMovement.Unrestricted, 400, 400)]
    public void Past_its_end_the_content_moves_as_its_kind_allows(ScrollMovement movement, float pulled, float rest)
    {
        ScrollView list = Mount(new ScrollView { Horizontal = true, Movement = movement, Inertia = false }, Root, new(1000, 400));
        App.Press(Middle);
        // The content starts at its left end, so all of this 400 is beyond it: the elastic list
        // gives 100, the clamped one nothing, the unrestricted one everything.
        App.MoveTo(Middle + new Vector2(400, 0));
        Near.Equal(new(pulled, 0), Corner(list));
        // Ends the drag without a release. The elastic list must then still return to 0, while the
        // unrestricted one stays where it was.
        App.PauseAndResume();
        App.Wait(1);
        Near.Equal(new(rest, 0), Corner(list));
    }

    [Fact]
    public void A_hard_fling_comes_to_rest_at_the_end()
    {
        ScrollView list = Mount(new ScrollView { Vertical = true }, Root, new(400, 1000));
        // The finger covers 380 of the 600 units between the ends (1000 - 400). The fling has to
        // supply the other 220 and settle exactly at the end.
        App.Drag(new(200, 390), new(200, 10), frames: 3);
        App.Wait(2);
        Near.Equal(new(0, 1), list.NormalizedPosition, 0.001f);
    }

    [Theory]
    [InlineData(1000, -600)]
    [InlineData(100, 300)]
    public void Scrolling_to_the_top_shows_the_top_at_once_however_short_the_content(float height, float bottom)
    {
        ScrollView list = Mount(new ScrollView { Vertical = true }, Root, new(400, height));
        list.Content.Pivot = new(0.5f, 1);
        list.NormalizedPosition = new(0, 1);
        // The top edges meet at 400, so the corner is at 400 - 1000 = -600, or at 400 - 100 = 300
        // for content shorter than the view. No frame runs first, so setting the position must act
        // at once.
        Near.Equal(new(0, bottom), Corner(list));
    }

    [Theory]
    [InlineData(true, -1, -60)]
    [InlineData(true, -99, -600)]
    [InlineData(false, -1, 0)]
    public void The_wheel_turns_a_free_list_as_far_as_its_end_and_leaves_a_pager_alone(bool followsWheel, float notches, float expected)
    {
        ScrollView list = Mount(new ScrollView { Horizontal = true, FollowsWheel = followsWheel }, Root, new(1000, 400));
        // One notch moves 60 units. Ninety-nine would move 5940, but the content has just 1000 -
        // 400 = 600 to give.
        Turn(new(0, notches));
        Near.Equal(new(expected, 0), Corner(list));
    }

    [Fact]
    public void Nested_lists_share_drags_and_the_wheel_by_direction()
    {
        (ScrollView page, ScrollView row) = Nested();
        App.Drag(Middle, Middle + new Vector2(-50, -50), frames: 1);
        // The row lies within the page, so its corner shows both movements: X is its own, Y is the
        // page's. An exact diagonal goes to the row, and the slightly steeper drag that follows
        // goes to the page.
        Near.Equal(new(-50, 0), Corner(row));
        App.Drag(Middle, Middle + new Vector2(-40, -50), frames: 1);
        Near.Equal(new(-50, -50), Corner(row));

        Turn(new(0.1f, 1));
        // The larger part of the turn picks the list: the page goes from -50 to -110, then the row
        // does the same in X.
        Near.Equal(new(0, -110), Corner(page));
        Turn(new(1, 0.1f));
        Near.Equal(new(-110, -110), Corner(row));
    }

    [Fact]
    public void The_outer_list_springs_back_when_the_inner_one_vanishes_in_mid_drag()
    {
        (ScrollView page, ScrollView row) = Nested();
        App.Press(Middle);
        App.MoveTo(Middle + new Vector2(0, 300));
        // The row received the press and is destroyed before any release, so the page, pulled past
        // its end, must notice the end of the drag by itself.
        row.Owner.Destroy();
        App.Wait(1);
        Near.Equal(Vector2.Zero, Corner(page));
    }

    [Theory]
    [InlineData(-1730)]
    [InlineData(1730)]
    public void An_endless_strip_stays_filled_and_keeps_up_with_the_finger(float distance)
    {
        // A pitch is an icon of 100 plus the spacing of 10. A round has six of them, as one of the
        // seven icons is inactive and takes no room.
        const float Pitch = 110, Round = 6 * Pitch;
        ScrollView strip = Mount(new EndlessScrollView(), Root, new(Round - 10, 400));
        strip.Content.Add(new HorizontalGroup { Spacing = 10 });
        SceneObject[] icons = [.. Enumerable.Range(0, 7).Select(_ => Put(strip.Content, new Rect(0, 0, 100, 100)))];
        icons[3].Active = false;
        App.Press(Middle);
        App.MoveTo(Middle + new Vector2(distance, 0), frames: 40);

        // The strip's left edge stays within one pitch outside the view, so no gap opens there
        // however far the finger goes.
        Assert.InRange(Corner(strip).X, -Pitch, 0);
        // Icons may be moved by whole rounds of 660, so the distance is compared modulo a round.
        // After 1730 an icon that began at 0 may be at 410, as 410 - 1730 = -2 * 660.
        Assert.Equal(0, MathF.IEEERemainder(icons[0].WorldBounds.Min.X - distance, Round), 0.1f);
    }

    private static Vector2 Corner(ScrollView view) => view.Content.WorldBounds.Min;

    private static ScrollView Mount(ScrollView view, SceneObject parent, Vector2 contentSize)
    {
        // The outer object carries the view and its clip, the inner one the content, which starts
        // in the view's lower left corner.
        view.Content = Put(Put(parent, View, view, new ClipArea()), new Rect(Vector2.Zero, contentSize), Solid());
        return view;
    }

    private static (ScrollView Page, ScrollView Row) Nested()
    {
        ScrollView page = Mount(new ScrollView { Vertical = true, Inertia = false }, Root, new(400, 1000));
        return (page, Mount(new InnerScrollRect { Horizontal = true, Inertia = false }, page.Content, new(1000, 400)));
    }

    private void Turn(Vector2 notches)
    {
        // The pointer has to be over the lists before the wheel turns, and the frame lets both
        // reports take effect.
        Input.ReportMove(Middle);
        Input.ReportWheel(notches);
        App.Frames(1);
    }
}
