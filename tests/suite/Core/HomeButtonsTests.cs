/*
 * Checks when the Home scene's button canvas reports ready and where its buttons then sit on
 * screens of different shapes. The tests arrive at Home by the back key from Select or start there
 * directly, and wait for SceneButtonsCanvasBase.IsReady before reading the layout through its
 * static Current. Readiness depends on the slide between scenes and on the catalogue, which the
 * last test does without.
 */
using ZimoCore.Creative;
using ZimoCore.Library;

namespace Zimo.Tests;

public sealed class HomeButtonsTests
{
    /// <summary>
    /// Needs a current canvas. Children that hold a CreativeWidgetArea are not counted as buttons.
    /// </summary>
    private static List<SceneObject> Buttons => [.. SceneButtonsCanvasBase.Current!.Owner.Children.Where(child => child.Find<CreativeWidgetArea>() is null)];

    [Theory]
    [InlineData("1536x2048", 0.745f, 1024, 0, 0)]
    [InlineData("1152x2048", 0, 1024, 0, 0)]
    [InlineData("1080x2340", 0, 1024, 0, 60)]
    [InlineData("2048x1536", 0.5f, 2048, 0, 0)]
    [InlineData("2048x1152", 1, 2048, 0, 0)]
    [InlineData("2340x1080", 1, 2048, -60, 0)]
    public void The_buttons_come_after_the_slide_and_fit_the_screen(string size, float match, float referenceWidth, float shiftX, float shiftY)
    {
        using TestApp app = TestApp.In("Select", TestSetup.With("--size", size) with { Service = new() });
        app.WaitUntil(() => LibraryDataManager.Instance.IsReady);
        app.PressBack();
        app.Wait(0.3);
        // Home is the active scene before its buttons are ready, so the scene name alone is no
        // sign that they can be used.
        Assert.Equal(("Home", false), (Scenes.Active.Name, SceneButtonsCanvasBase.IsReady()));

        app.WaitUntil(SceneButtonsCanvasBase.IsReady, atMostSeconds: 0.5);
        SceneObject canvas = SceneButtonsCanvasBase.Current!.Owner;
        Assert.Equal((match, referenceWidth), (canvas.Get<CanvasScaler>().MatchWidthOrHeight, canvas.Get<CanvasScaler>().ReferenceResolution.X));

        app.Wait(1);
        SceneObject unfitted = Resources.Require<Template>("ZimoCore/Buttons/MoreGamesButton").Instantiate(new SceneObject("Nowhere"));
        // The copy under a bare parent keeps the template's own position, so the shift is what
        // fitting adds: 60 in y at 1080x2340, -60 in x at 2340x1080.
        Assert.True(Vector2.Distance(unfitted.AnchoredPosition + new Vector2(shiftX, shiftY), Buttons[1].AnchoredPosition) < 0.01f);
        foreach (SceneObject button in Buttons)
        {
            Rect bounds = button.WorldBounds;
            Assert.True(bounds.Width >= 0.09f * Math.Min(Screen.Width, Screen.Height));
            Assert.DoesNotContain(app.All<Control>(), other => other.Owner != button && other.Owner.IsActiveInScene && other.Owner.WorldBounds.Overlaps(bounds));
        }

        app.Tap("Play");
        app.WaitForScene("Select");
        Assert.False(SceneButtonsCanvasBase.IsReady());
    }

    [Theory]
    [InlineData(0, 0, "RateUsButton (copy)")]
    [InlineData(60, 0, "RateUsButton (copy)")]
    [InlineData(60, 1, "")]
    public void A_reserved_corner_stays_empty_and_a_hidden_rate_button_hidden(int framesBeforeReserving, int hideRateUs, string left)
    {
        using TestApp app = TestApp.In("Select", new TestSetup { Service = new() }, () => Preferences.SetInt("zimocore_hide_rate_us_forever", hideRateUs));
        app.WaitUntil(() => LibraryDataManager.Instance.IsReady);
        app.PressBack();
        // The corner is reserved 2 or 62 frames after the key press, and the outcome must be the
        // same.
        app.Frames(2 + framesBeforeReserving);
        HomeLayout.Instance!.ClearBottomRight();
        app.WaitUntil(SceneButtonsCanvasBase.IsReady);
        app.Frames(1);

        // Joining the names checks the count too: an empty string means that no button is left.
        Assert.Equal(left, string.Concat(Buttons.Select(button => button.Name)));
    }

    [Fact]
    public void The_buttons_wait_three_seconds_for_a_catalogue_that_does_not_come()
    {
        using TestApp app = TestApp.In("Home");
        app.Wait(2.9);
        Assert.False(SceneButtonsCanvasBase.IsReady());
        app.Wait(0.2);
        Assert.True(SceneButtonsCanvasBase.IsReady());

        app.Wait(2);
        // The button still exists without a catalogue, but stays fully transparent.
        Assert.Equal(0, app.All<MoreGamesButton>().Single().Owner.Get<CanvasGroup>().Alpha);
    }
}
