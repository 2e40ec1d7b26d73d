using ZimoCore.Library;

namespace Zimo.Tests;

public sealed class HomeButtonsTests
{
    private const string RateUs = "RateUsButton", MoreGames = "MoreGamesButton";

    [Theory]
    [InlineData("1536x2048", 0.745f, 1024, -200, 150)]
    [InlineData("1080x2340", 0, 1024, -200, 210)]
    [InlineData("2048x1536", 0.5f, 2048, -200, 150)]
    [InlineData("2340x1080", 1, 2048, -260, 150)]
    public void The_buttons_come_after_the_slide_and_fit_the_screen(string size, float match, float referenceWidth, float x, float y)
    {
        using TestApp app = TestApp.In("Select", WithButtons(TestSetup.With("--size", size)));
        app.WaitUntil(() => LibraryDataManager.Instance.IsReady);
        app.PressBack();
        app.Wait(0.3);
        Assert.Equal(("Home", false), (Scenes.Active.Name, SceneButtonsCanvasBase.IsReady()));

        app.WaitUntil(SceneButtonsCanvasBase.IsReady, atMostSeconds: 0.5);
        SceneObject canvas = SceneButtonsCanvasBase.Current!.Owner;
        Assert.Equal((match, referenceWidth), (canvas.Get<CanvasScaler>().MatchWidthOrHeight, canvas.Get<CanvasScaler>().ReferenceResolution.X));
        Assert.Equal([new(0, y), new(x, y)], canvas.Children.Select(button => button.AnchoredPosition));

        app.Tap("Play");
        app.WaitForScene("Select");
        Assert.False(SceneButtonsCanvasBase.IsReady());
    }

    [Theory]
    [InlineData(0, 0, RateUs)]
    [InlineData(60, 0, RateUs)]
    [InlineData(60, 1, "")]
    public void A_reserved_corner_stays_empty_and_a_hidden_rate_button_hidden(int framesBeforeReserving, int hideRateUs, string left)
    {
        using TestApp app = TestApp.In("Select", WithButtons(new TestSetup()), () => Preferences.SetInt("zimocore_hide_rate_us_forever", hideRateUs));
        app.WaitUntil(() => LibraryDataManager.Instance.IsReady);
        app.PressBack();
        app.Frames(2 + framesBeforeReserving);
        HomeLayout.Instance!.ClearBottomRight();
        app.WaitUntil(SceneButtonsCanvasBase.IsReady);
        app.Frames(1);

        Assert.Equal(left, string.Concat(SceneButtonsCanvasBase.Current!.Owner.Children.Select(button => button.Tag)));
    }

    [Fact]
    public void The_buttons_wait_three_seconds_for_a_catalogue_that_does_not_come()
    {
        using TestApp app = TestApp.In("Home");
        app.Wait(2.9);
        Assert.False(SceneButtonsCanvasBase.IsReady());
        app.Wait(0.2);
        Assert.True(SceneButtonsCanvasBase.IsReady());
    }

    private static TestSetup WithButtons(TestSetup setup) => setup with { Service = new(), Templates = [Button(RateUs, 0), Button(MoreGames, -200)] };

    private static Template Button(string name, float x) =>
        new(SceneButtonsCanvasBase.TemplatesFolder + name, () => new SceneObject(name) { Tag = name, AnchoredPosition = new(x, 150) });
}
