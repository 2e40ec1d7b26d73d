/*
 * Lets groups, fitters, the canvas scaler and clip areas place objects, then compares sizes and
 * positions with worked values. The group tests run one frame after a change, and that frame must
 * be enough to settle the layout. The scaler's result is read without running one.
 */
namespace Zimo.Tests;

public sealed class LayoutTests : EmptyCanvas
{
    [Fact]
    public void A_fitted_row_follows_its_children_as_they_hide_grow_and_go()
    {
        SceneObject row = Put(new HorizontalGroup { Spacing = 10, Padding = new(5, 0, 15, 0), ChildAlignment = Alignment.MiddleLeft }, new SizeFitter { FitsWidth = true });
        SceneObject[] cells = [.. Enumerable.Range(0, 3).Select(_ => Put(row, new Rect(0, 0, 100, 50)))];
        // Padding of 20, three cells of 100 and two gaps of 10 make 340. The row is centred on
        // 500, so it starts at 330 and the third cell's middle is 330 + 5 + 220 + 50 = 605.
        AssertWidth(340);
        Near.Equal(new(605, 500), cells[2].Position);

        cells[0].Active = false;
        AssertWidth(230);
        // The least width wins over the cell's own 100: 20 + 150 + 10 + 100 = 280.
        cells[1].Add(new LayoutElement { MinSize = new(150, 0) });
        AssertWidth(280);
        cells[2].Destroy();
        AssertWidth(170);

        void AssertWidth(float width)
        {
            App.Frames(1);
            Assert.Equal(width, row.Width);
        }
    }

    [Theory]
    [InlineData(GridCorner.UpperLeft, 440, 470)]
    [InlineData(GridCorner.UpperRight, 530, 470)]
    [InlineData(GridCorner.LowerLeft, 440, 560)]
    public void A_grid_wraps_at_its_width_from_its_start_corner(GridCorner corner, float x, float y)
    {
        SceneObject grid = Put(new GridGroup { CellSize = new(80), Spacing = new(10), StartCorner = corner });
        SceneObject[] cells = [.. Enumerable.Range(0, 3).Select(_ => Put(grid, Rect.Unit))];
        App.Frames(1);
        // Two cells of 80 and a gap of 10 fit across, so the third opens a second row, 90 away in
        // y. From a lower corner the rows go up, which gives 560 instead of 470; from the right it
        // takes x = 530.
        Near.Equal(new(x, y), cells[2].Position);
    }

    [Fact]
    public void A_column_makes_room_for_wrapped_text_within_the_frame()
    {
        SceneObject column = Put(new VerticalGroup { StretchAcross = true }, new SizeFitter { FitsHeight = true });
        var text = new Text { Value = "Hi" };
        Put(column, Rect.Unit, text, new SizeFitter { FitsHeight = true });
        SceneObject below = Put(column, new Rect(0, 0, 10, 30));
        App.Frames(1);
        float line = text.Owner.Height;

        // Each word wraps to a line of its own, so the text must grow and push the cell below down
        // within one frame.
        text.Value = "Hello Hello Hello";
        App.Frames(1);
        Assert.Equal(3 * line + 30, column.Height, 0.01f);
        Near.Equal(text.Owner.WorldBounds.Min, below.WorldBounds.At(Vector2.UnitY));
    }

    [Theory]
    [InlineData(0, false, 500, 500)]
    [InlineData(1, false, 2000, 2000)]
    [InlineData(0.5f, false, 1000, 1000)]
    [InlineData(0, true, 2000, 2000)]
    public void The_scaler_sizes_the_canvas_and_stretched_children_follow(float match, bool expand, float width, float height)
    {
        // On a screen of 1000 by 1000, width alone gives a scale of 1000 / 500 = 2 and height
        // alone 1000 / 2000 = 0.5. Halfway they cancel out to 1, and expanding takes the smaller,
        // so the whole reference fits.
        Root.Parent!.Add(new CanvasScaler { ReferenceResolution = new(500, 2000), MatchWidthOrHeight = match, Expand = expand });
        Near.Equal(new(width, height), Root.Rect.Size);
        Near.Equal(Screen.Size, Root.WorldBounds.Size);
    }

    [Fact]
    public void A_picture_reports_leaving_and_entering_its_clip_also_when_the_clip_itself_is_hidden()
    {
        SceneObject inner = Put(Put(new ClipArea()), new Rect(0, 0, 100, 100), new ClipArea());
        Image picture = Solid();
        Put(inner, new Rect(-10, -10, 120, 120), picture);
        picture.CullStateChanged += culled => Notes.Add($"{culled}");
        foreach (SceneObject moved in (SceneObject[])[picture.Owner, inner])
        {
            foreach (float step in (float[])[300, -300])
            {
                // Moving inner carries the picture along, so nothing changes between those two; it
                // is the outer clip that hides both.
                moved.AnchoredPosition += new Vector2(step, 0);
                App.Frames(2);
            }

            AssertNotes("True False");
        }
    }
}
