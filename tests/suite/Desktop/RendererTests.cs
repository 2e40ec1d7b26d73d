/*
 * Checks drawn pixels: a test puts objects on a black root, draws a frame, takes a screenshot and
 * compares chosen points with values worked out by hand. AssertDrawn does this for plain colours,
 * while the fade and text tests read the screenshot themselves. The screen is 1000 by 1000, and an
 * object put without a rectangle is a square from 400 to 600 both ways, on which the coordinates
 * rely.
 */
namespace Zimo.Tests;

public sealed class RendererTests : EmptyCanvas
{
    private static readonly Color Black = new(0, 0, 0), Red = new(1, 0, 0), Green = new(0, 1, 0);

    /// <summary>
    /// The black ground fixes the colour of uncovered points and of what shows through a half
    /// transparent picture.
    /// </summary>
    public RendererTests() => Root.Add(new Image { Sprite = Sprite.White, Color = Black });

    /// <summary>
    /// Half of (1, 0.5, 0) over black gives (0.5, 0.25, 0), and x = 399 lies one pixel outside the
    /// picture.
    /// </summary>
    [Fact]
    public void Tint_and_group_alpha_multiply_the_picture() =>
        AssertDrawn(
            () => Put(new CanvasGroup { Alpha = 0.5f }, new Image { Sprite = Sprite.White, Color = new Color(1, 0.5f, 0) }),
            (500, 500, new Color(0.5f, 0.25f, 0)), (399, 500, Black));

    /// <summary>
    /// The shown half runs from y = 500 to 600. Squeezed into it, the green would lie between 533
    /// and 567, and the point at 505 would be red.
    /// </summary>
    [Fact]
    public void A_fill_uncovers_the_picture_without_squeezing_it() =>
        AssertDrawn(
            () => Put(new Image { Sprite = new Sprite(Framed()), FillOrigin = FillOrigin.Top, FillAmount = 0.5f }),
            (500, 590, Red), (500, 505, Green), (500, 495, Black));

    /// <summary>Each way to fill, with the way into the picture from the cut.</summary>
    public static TheoryData<FillOrigin, int, int> FillOrigins => new()
    {
        { FillOrigin.Top, 0, 1 },
        { FillOrigin.Bottom, 0, -1 },
        { FillOrigin.Left, -1, 0 },
        { FillOrigin.Right, 1, 0 },
    };

    /// <summary>Half of a white square 200 wide, fading in over a tenth of it from the cut in its middle.</summary>
    [Theory]
    [MemberData(nameof(FillOrigins))]
    public void A_fill_fades_in_from_its_edge(FillOrigin origin, int x, int y)
    {
        var inward = new Vector2(x, y);
        // Negative distances lie on the side of the cut that is not shown.
        Vector2 At(float distance) => new Vector2(500) + inward * distance;
        Put(new Image { Sprite = new Sprite(new Texture(new Pixels(2, 2, [.. Enumerable.Repeat((byte)255, 16)]))), FillOrigin = origin, FillAmount = 0.5f, FillFade = 0.1f });
        App.Frames(1);
        Pixels screen = App.Screenshot();
        float[] seen = [.. ((float[])[-5, 2, 10, 18, 30]).Select(distance => screen.At((int)At(distance).X, (int)At(distance).Y).R)];
        // A tenth of 200 is 20 pixels, so 2, 10 and 18 pixels in give 0.1, 0.5 and 0.9, and 30 is
        // past the fade.
        Assert.Equal([0, 0.1f, 0.5f, 0.9f, 1], seen, (a, b) => Math.Abs(a - b) < 0.05f);
    }

    /// <summary>The same half square, whose sides along the fill fade in over a quarter of its width from both edges.</summary>
    [Theory]
    [MemberData(nameof(FillOrigins))]
    public void The_long_sides_fade_in_from_their_edges_as_the_cut_does(FillOrigin origin, int x, int y)
    {
        // The second vector is at right angles to the fill and has no minus sign, so fromSide runs
        // from 0 to 200 with 100 in the middle.
        Vector2 inward = new(x, y), across = new(Math.Abs(y), Math.Abs(x));
        Vector2 At(float fromCut, float fromSide) => new Vector2(500) + inward * fromCut + across * (fromSide - 100);
        Put(new Image { Sprite = new Sprite(new Texture(new Pixels(2, 2, [.. Enumerable.Repeat((byte)255, 16)]))), FillOrigin = origin, FillAmount = 0.5f, FillFade = 0.1f, SideFade = 0.25f });
        App.Frames(1);
        Pixels screen = App.Screenshot();
        (float FromCut, float FromSide)[] places = [(30, -5), (30, 5), (30, 25), (30, 45), (30, 100), (30, 175), (30, 195), (10, 100), (5, 25), (10, 10), (5, 175), (10, 190)];
        // The side fade is 50 pixels wide, that of the cut 20. At (5, 25) they give 0.25 and 0.5,
        // so 0.25 is expected; multiplied they would give 0.125, which is beyond the tolerance.
        float[] seen = [.. places.Select(place => screen.At((int)At(place.FromCut, place.FromSide).X, (int)At(place.FromCut, place.FromSide).Y).R)];
        // Where both fade, the fainter of the two holds.
        Assert.Equal([0, 0.1f, 0.5f, 0.9f, 1, 0.5f, 0.1f, 0.5f, 0.25f, 0.2f, 0.25f, 0.2f], seen, (a, b) => Math.Abs(a - b) < 0.05f);
    }

    /// <summary>
    /// The border of 12 holds the frame of 10 and 2 pixels of green, so 7 pixels in is red and 13
    /// is green. Plain stretching would make the frame 267 wide.
    /// </summary>
    [Fact]
    public void A_border_keeps_its_size_when_the_picture_is_stretched() =>
        AssertDrawn(
            () => Put(Root, new Rect(100, 100, 800, 400), new Image { Sprite = new Sprite(Framed()) { Border = new(12, 12, 12, 12) } }),
            (107, 300, Red), (113, 300, Green), (886, 486, Green), (886, 493, Red));

    [Fact]
    public void A_clip_cuts_what_is_below_it_and_nothing_drawn_after() =>
        AssertDrawn(
            () =>
            {
                // This child spans -400 to 600 in x and 200 to 1200 in y, so only the clip keeps
                // (200, 250) black, and only the later picture makes (500, 500) white.
                Put(Put(Root, new Rect(100, 700, 200, 100), new ClipArea()), new Rect(-500, -500, 1000, 1000), Solid());
                Put(Solid());
            },
            (100, 700, Color.White), (299, 799, Color.White), (99, 750, Black), (200, 800, Black), (200, 250, Black), (500, 500, Color.White));

    [Fact]
    public void A_texture_that_was_drawn_shows_its_new_pixels()
    {
        var texture = new Texture(new Pixels(1, 1, [255, 0, 0, 255]));
        AssertDrawn(() => Put(new RawImage { Texture = texture }), (500, 500, Red));
        // Nothing new is put here: the picture already drawn once is drawn again after its texture
        // has changed.
        AssertDrawn(() => texture.Update(new Pixels(1, 1, [0, 255, 0, 255])), (500, 500, Green));
    }

    [Fact]
    public void Text_too_long_for_its_rectangle_shrinks_into_it()
    {
        Rect room = Put(new Text { Value = "A long sentence for such a very small box", FontSize = 120, MinFontSize = 10 }).WorldBounds;
        App.Frames(1);
        Pixels screen = App.Screenshot();
        Vector2[] ink = [.. from x in Enumerable.Range(0, 1000) from y in Enumerable.Range(0, 1000) where screen.At(x, y).R > 0.5f select new Vector2(x, y)];
        // The count keeps an empty screen from passing, as All holds when there are no pixels to
        // test.
        Assert.True(ink.Length > 1000 && ink.All(room.Contains));
    }

    /// <summary>A green square of 10 pixels in a red frame as wide.</summary>
    private static Texture Framed() =>
        new(new Pixels(30, 30, [.. Enumerable.Range(0, 900).SelectMany(i => (byte[])(i % 30 / 10 == 1 && i / 300 == 1 ? [0, 255, 0, 255] : [255, 0, 0, 255]))]));

    private void AssertDrawn(Action build, params (int X, int Y, Color Color)[] points)
    {
        build();
        App.Frames(1);
        Pixels screen = App.Screenshot();
        Assert.All(points, point => Assert.Equal(0, Vector4.Distance(Channels(point.Color), Channels(screen.At(point.X, point.Y))), 0.02f));

        static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);
    }
}
