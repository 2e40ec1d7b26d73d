namespace Zimo.Tests;

public sealed class ScreenFitTests
{
    /// <summary>How high every scene's panel places the middle of its scenery above the foot of the canvas.</summary>
    private const float PanelMiddle = 1050;

    private static readonly Vector2 Start = new(100);

    [Theory]
    [InlineData("630x1000", 0, 1, 1)]
    [InlineData("625x1000", 10, 0.94f, 0.94f)]
    [InlineData("500x1000", 20, 0.94f, 0.84f)]
    [InlineData("1000x500", 0, 1, 1)]
    public void Only_thin_screens_move_shrink_and_stretch(string size, float shift, float positionFactor, float scale)
    {
        using TestApp app = Open(size);
        Vector2 thin = new(10), veryThin = new(20);
        Near.Equal(Start + new Vector2(shift), Put(new TallScreenPositioner { positionThin = thin, positionVaryThin = veryThin }).AnchoredPosition);

        SceneObject scaled = Put(new TallScreenScaler());
        Assert.Equal((Start * positionFactor, new Vector2(scale)), (scaled.AnchoredPosition, scaled.Scale));

        LayoutElement least = new(), preferred = new();
        Assert.Equal(Start + new Vector2(shift), Put(Stretcher(changeMin: false)).Size);
        Put(least, Stretcher(changeMin: true));
        Put(preferred, Stretcher(changeMin: false));
        Assert.Equal((new Vector2(shift), new Vector2(0, 2 * shift)), (least.MinSize, preferred.PreferredSize));

        TallScreenRectStretcher Stretcher(bool changeMin) => new() { stretchSizeThin = thin, stretchSizeVaryThin = veryThin, changeMin = changeMin };
    }

    [Theory]
    [InlineData("500x1000", 2000, 1000)]
    [InlineData("1600x400", 1600, 800)]
    public void A_background_covers_the_screen_undistorted_once_it_has_its_picture(string size, float width, float height)
    {
        using TestApp app = Open(size);
        var image = new Image();
        Put(image, new ExpandBgBySizeDelta());
        app.Frames(3);
        image.Sprite = new Sprite(new Texture(new Pixels(2, 1)));
        app.Frames(1);

        Near.Equal(new(width, height), image.Owner.WorldBounds.Size);
        Near.Equal(Screen.Size / 2, image.Owner.WorldBounds.Center);
    }

    [Theory]
    [InlineData(FitContentToScreen.EffectType.XY, 8)]
    [InlineData(FitContentToScreen.EffectType.X, 8)]
    [InlineData(FitContentToScreen.EffectType.Y, 4)]
    public void Content_is_fitted_by_the_sides_asked_for(FitContentToScreen.EffectType effect, float scale)
    {
        using TestApp app = Open("800x400");
        SceneObject content = Put(new FitContentToScreen(app.Find("Empty"), effect));
        app.Frames(1);

        Assert.Equal(new Vector2(scale), content.Scale);
    }

    /// <summary>
    /// Each scene with a piece that stands on its scenery, and how far the scenery stands above the middle of its panel on
    /// the six screen types, then on a very thin screen beyond the usual shapes and on a very wide one. Only a very thin
    /// screen raises it. On any upright screen the home screen lifts it by 60 as well, for a deeper pavement, unless the
    /// raise already lifts it further.
    /// </summary>
    [Theory]
    [InlineData("Home", "Play", "60 60 200 0 0 0 200 0")]
    [InlineData("Select", "Cards", "0 0 200 0 0 0 200 0")]
    [InlineData("GamePlay", nameof(Character), "0 0 200 0 0 0 200 0")]
    [InlineData(PhotoScene.Name, null, "0 0 200 0 0 0 200 0")]
    public void The_scenes_cover_the_screen_and_stand_raised_on_very_thin_ones(string scene, string? standing, string raises)
    {
        List<string> uncovered = [];
        List<float> raised = [], standingOnScenery = [];
        foreach (string size in (string[])[.. TestSetup.Sizes, "1080x2400", "3000x1000"])
        {
            using TestApp app = scene == PhotoScene.Name ? PhotoScene.OpenAndWatchIntro(TestSetup.With("--size", size)) : TestApp.In(scene, TestSetup.With("--size", size));
            app.Wait(1);
            SceneObject backdrop = app.Find("Backdrop"), canvas = backdrop.FindAbove<CanvasScaler>()!.Owner;
            Assert.NotNull(backdrop.Find<ExpandBgBySizeDelta>());
            if (Vector2.Distance(Screen.Size, backdrop.WorldBounds.Intersect(new Rect(Vector2.Zero, Screen.Size)).Size) > 0.01f)
            {
                uncovered.Add(size);
            }

            raised.Add(HeightOf(backdrop) - PanelMiddle);
            if (standing is not null)
            {
                standingOnScenery.Add(HeightOf(app.Find(standing)) - HeightOf(backdrop));
            }

            // Above the foot of the canvas, in its units.
            float HeightOf(SceneObject thing) => MathF.Round(canvas.ToLocal(thing.Position).Y + canvas.Size.Y / 2);
        }

        Assert.Empty(uncovered);
        Assert.Equal(raises, string.Join(' ', raised));
        Assert.All(standingOnScenery, height => Assert.Equal(standingOnScenery[0], height));
    }

    private static TestApp Open(string size) => TestApp.In("Empty", TestSetup.With("--size", size) with { Scenes = [EmptyCanvas.Scene("Empty")] });

    private static SceneObject Put(params Component[] components)
    {
        var box = new SceneObject("Box", components) { AnchoredPosition = Start, Size = Start };
        Scenes.Active.Roots[0].Children[0].Children.Add(box);
        return box;
    }
}
