/*
 * Reports presses, moves and releases and checks which callbacks they cause, and in what order.
 * Target and the button and toggle handlers write words to the shared Notes list, which
 * AssertNotes compares with the expected sequence. Calls on Input report events with no frame
 * between them, while the App helpers act out gestures over time, so both very quick and ordinary
 * gestures are covered.
 */
namespace Zimo.Tests;

public sealed class PointerTests : EmptyCanvas
{
    /// <summary>
    /// The points differ by 400 in X alone, which is the distance the drag tests expect.
    /// </summary>
    private static readonly Vector2 Inside = new(500, 500), Outside = new(900, 500);

    [Fact]
    public void Taps_quicker_than_a_frame_are_each_a_click_and_a_wobble_is_no_drag()
    {
        Put(Solid(), new Target(Notes));
        for (int tap = 0; tap < 2; tap++)
        {
            Input.ReportPress(Inside);
            // The release is about 7 units from the press, which must still count as a tap. No
            // frame runs between the two taps, so neither may swallow the other.
            Input.ReportRelease(Inside + new Vector2(5, 5));
        }

        App.Frames(6);
        AssertNotes("down up click down up click");
    }

    [Fact]
    public void A_stroke_quicker_than_a_frame_is_a_whole_drag()
    {
        Put(Solid(), new Target(Notes));
        Input.ReportPress(Inside);
        Input.ReportRelease(Outside);
        App.Frames(3);
        // Press and release arrive together, yet the drag must begin, cover its 400 units in one
        // step and end, with no click.
        AssertNotes("down begin drag:400 up end");
    }

    [Theory]
    [InlineData(true, 0, "down up")]
    [InlineData(true, 50, "down begin drag:50 up end")]
    [InlineData(false, 50, "down begin drag:50 up end")]
    public void A_pause_or_switching_off_ends_the_gesture_without_a_click(bool byPause, float distance, string expected)
    {
        Put(Solid(), new Target(Notes));
        App.Press(Inside);
        // At distance 0 no drag begins, so the interruption owes just an "up"; at 50 it owes "up"
        // and then "end".
        App.MoveTo(Inside + new Vector2(distance, 0), frames: 1);
        if (byPause)
        {
            App.PauseAndResume();
        }
        else
        {
            EventSystem.Enabled = false;
        }

        // Returning to the starting point and releasing there would look like a click if the
        // gesture were still alive. It must add nothing.
        App.MoveTo(Inside);
        App.Release();
        AssertNotes(expected);
    }

    [Fact]
    public void A_button_clicks_only_when_released_on_it_while_it_is_there_and_interactable()
    {
        var button = new Button(() => Notes.Add("click"));
        SceneObject box = Put(Solid(), button);
        App.Drag(Inside, Outside);
        // The press alone selects the object, even though the release outside makes no click.
        Assert.Same(box, EventSystem.Selected);

        App.Press(Inside);
        // The button vanishes between press and release, and next it is present but not
        // interactable. With the drag above, that makes three attempts without a click.
        box.Active = false;
        App.Release();
        (box.Active, button.Interactable) = (true, false);
        App.Tap(Inside);
        AssertNotes("");

        button.Interactable = true;
        App.Tap(Inside);
        AssertNotes("click");
    }

    [Fact]
    public void Hits_follow_the_drawing_order_and_respect_clips_and_groups()
    {
        SceneObject lifted = Put(new Image { TakesPointer = true, SortingOrder = 1 }), back = Put(Solid()), front = Put(Solid());
        // This graphic is in a group that takes no pointer, and the next one is large enough to
        // lie under the point but is clipped to a 100 by 100 corner. Neither may be hit.
        Put(Put(new CanvasGroup { TakesPointer = false }), new Rect(0, 0, 200, 200), Solid());
        Put(Put(Root, new Rect(0, 0, 100, 100), new ClipArea()), new Rect(0, 0, 1000, 1000), Solid());
        // Topmost comes first: the sorting order lifts the object that was put first, and of the
        // other two the later one is drawn over the earlier.
        Assert.Equal([lifted, front, back], EventSystem.HitAll(Inside));
    }

    [Fact]
    public void The_toggle_that_gives_way_reports_before_the_one_that_takes_over()
    {
        SceneObject group = Put(Root, new Rect(0, 0, 200, 100), new ToggleGroup());
        foreach (int index in (int[])[0, 1])
        {
            Put(group, new Rect(100 * index, 0, 100, 100), Solid()).Add(new Toggle()).ValueChanged += on => Notes.Add($"{index}:{on}");
        }

        // The toggles lie side by side, each 100 wide, so x = 50 hits the first and x = 150 the
        // second. The third tap turns the second off again, leaving the group with none on.
        App.Tap(new Vector2(50, 50));
        App.Tap(new Vector2(150, 50));
        App.Tap(new Vector2(150, 50));
        AssertNotes("0:True 0:False 1:True 1:False");
    }

    /// <summary>
    /// Writes one word per callback into the caller's list, so the order of calls can be compared
    /// as plain text.
    /// </summary>
    private sealed class Target(List<string> notes) : Component, IPressTarget, IClickTarget, IDragTarget
    {
        public void OnPointerDown(PointerEvent pointer) => notes.Add("down");

        public void OnPointerUp(PointerEvent pointer) => notes.Add("up");

        public void OnPointerClick(PointerEvent pointer) => notes.Add("click");

        public void OnBeginDrag(PointerEvent pointer) => notes.Add("begin");

        public void OnDrag(PointerEvent pointer) => notes.Add($"drag:{pointer.Delta.X}");

        public void OnEndDrag(PointerEvent pointer) => notes.Add("end");
    }
}
