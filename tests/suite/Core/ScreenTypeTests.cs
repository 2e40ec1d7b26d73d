namespace Zimo.Tests;

public sealed class ScreenTypeTests
{
    [Theory]
    [InlineData("2048x1024", ScreenType.VeryWide, 6)]
    [InlineData("1600x1000", ScreenType.Wide, 4)]
    [InlineData("1599x1000", ScreenType.LandscapeTablet, 2)]
    [InlineData("1024x1024", ScreenType.PortraitTablet, 7)]
    [InlineData("1001x1600", ScreenType.PortraitTablet, 1)]
    [InlineData("1000x1600", ScreenType.Tall, 4)]
    [InlineData("1000x2000", ScreenType.VeryTall, 1)]
    public void The_aspect_ratio_decides_the_type_and_what_the_adapters_apply(string size, ScreenType type, float scale)
    {
        using var app = new TestApp(TestSetup.With("--size", size));
        app.Frames(1);
        Assert.Equal(type, Utils.GetScreenType());

        SceneObject scaled = Place(new TransformScaler { _scaleDefaultLandscape = 2, _scaleWide = 2, _scaleVeryWide = 3, _scaleTall = 4 });
        SceneObject placed = Place(new UniversalRectTransfromToScreen
        {
            _positionLandscape = new(0),
            _positionWide = new(1),
            _positionVeryWide = new(2),
            _positionPortrait = new(3),
            _positionTall = new(4),
            _positionVeryTall = new(5),
            _scaleWide = 2,
        });
        app.Frames(1);
        Assert.Equal(scale, scaled.Scale.X);
        Assert.Equal(((int)type, type == ScreenType.Wide ? 2 : 7), (placed.AnchoredPosition.X, placed.Scale.X));
    }

    [Fact]
    public void An_adapter_for_the_other_orientation_moves_nothing_but_still_completes()
    {
        using var app = TestApp.In("Home", TestSetup.With("--size", "1152x2048"));
        var landscape = new PositionToLandscapeScreen { _wide = new(1) };
        bool completed = false;
        landscape.OnApplyCompleted += () => completed = true;
        (SceneObject unmoved, SceneObject moved) = (Place(landscape), Place(new PositionToPortraitScreen { _tall = new(2) }));
        app.Frames(1);
        app.ExpectError("No case found for screenType[Tall]");
        Assert.Equal((true, 9, 2), (completed, unmoved.AnchoredPosition.X, moved.AnchoredPosition.X));
    }

    [Theory]
    [InlineData("1536x2048", 0.805f, 262, 0.82871f, -72)]
    [InlineData("2048x1152", 1, 0, 0.571f, -657)]
    public void A_mascot_window_opens_to_its_place_for_the_screen(string size, float bodyScale, float bodyY, float catScale, float catX)
    {
        using var app = TestApp.In("Home", TestSetup.With("--size", size));
        WindowWithCat window = RateUs.OpenWindow()!.Owner.Get<WindowWithCat>();
        app.Wait(0.4);
        Assert.True(window.IsTweenInProgress);
        app.Wait(0.1);
        (SceneObject body, SceneObject cat) = (app.Find("Panel"), app.Find("BottomCat"));
        Assert.Equal((bodyScale, bodyY, catScale, catX), (body.Scale.X, body.AnchoredPosition.Y, cat.Scale.X, cat.AnchoredPosition.X));
    }

    private static SceneObject Place(Component adapter) =>
        new Template("Adapted", () => new SceneObject("", adapter) { Scale = new(7), AnchoredPosition = new(9) }).Instantiate();
}
