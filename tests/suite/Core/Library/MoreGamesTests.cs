/*
 * Checks the button on Home that leads to the catalogue: how it slides in, what a tap does, and
 * how long its icon stays in memory. Most tests boot the storefront and wait for the slide before
 * they look at the button. Its icon is a shared texture, so the tests also open and close the
 * catalogue over it to see who keeps it alive.
 */
using System.Text.Json.Nodes;
using ZimoCore.Library;

namespace Zimo.Tests;

public sealed class MoreGamesTests
{
    private const string Button = "MoreGamesButton (copy)";

    [Fact]
    public void From_Home_a_parent_reaches_a_page_the_gate_and_the_store_and_comes_back()
    {
        const int NewGames = 1, Dinosaur = 5;
        using TestApp app = Storefront.Boot(new TestSetup());
        int clicks = 0;
        MoreGamesButton.OnClickAction += () => clicks++;
        app.Wait(1);
        app.Tap(Button);
        app.WaitForScene(LibraryManager.SceneName);
        app.ShowPictures();
        Assert.Equal((1, 1), (clicks, app.TimesPlayed("Library_ButtonClick")));

        app.OpenPage(NewGames, Dinosaur);
        // The button is looked for below the page, because the featured game has one with the same
        // name.
        app.Tap(app.Find("LibraryGameWindow").Branch().Single(part => part.Name == "MainButton").WorldBounds.Center);
        Assert.Empty(app.Launcher.WebAddresses);
        app.AnswerMathGate();
        Assert.EndsWith("/store/apps/details?id=" + LibraryDataManager.Instance.CurrentData!.GetGame(Dinosaur)!.GetBundleId(), Assert.Single(app.Launcher.WebAddresses));

        app.Tap("ClosePage");
        app.PressBack();
        app.WaitForScene("Home");
        app.Wait(1);
        // Coming back to Home must show the icon again and not an empty button.
        Assert.True(app.Find("Icon").Get<Image>().Enabled);
    }

    [Fact]
    public void The_button_slides_to_its_place_after_a_pause_and_works_without_an_icon()
    {
        using TestApp app = TestApp.In("Select", new TestSetup { Service = Storefront.Serving(LoseRoundIcons) });
        // The catalogue arrives in another scene first, so that errors from its loading can be
        // dropped before the button appears.
        app.WaitForCatalogue();
        app.TakeErrors();
        Scenes.Load("Home");
        app.WaitUntil(SceneButtonsCanvasBase.IsReady);
        SceneObject button = app.Find(Button);
        Vector2 outside = button.LocalPosition;
        // The button waits before it moves: after 0.45 seconds it is still fully opaque beyond the
        // right edge, and after 0.8 in all it is wholly on screen.
        app.Wait(0.45);
        Assert.Equal((1, outside), (button.Get<CanvasGroup>().Alpha, button.LocalPosition));
        Assert.True(button.WorldBounds.Min.X > Screen.Width);

        app.Wait(0.35);
        Assert.True(button.WorldBounds.Max.X < Screen.Width);
        // When the icon fails to load, its image is switched off and no loading sign stays behind.
        Assert.Equal((false, 0), (app.Find("Icon").Get<Image>().Enabled, app.FindAll(nameof(TextureLoading)).Count));
        app.ExpectError("Failed to download shared texture with iconUrl[");
        app.Tap(Button);
        Assert.True(LibraryManager.IsSceneOpen);
        app.TakeErrors();

        // Gives every game a round icon that cannot be loaded, so the result does not depend on
        // which game the button picks.
        static void LoseRoundIcons(JsonNode catalogue) => catalogue["games"]!.AsArray().ToList().ForEach(game => game!["roundUrl"] = "{service}/media/none.png");
    }

    [Fact]
    public void With_an_adapter_the_slide_ends_at_the_adapted_place()
    {
        using TestApp app = Storefront.Boot(new TestSetup());
        var place = new Vector2(-300, 500);
        // The holder starts inactive so that the adapter can be added before the button comes to
        // life. It is switched on only afterwards.
        SceneObject canvas = new Template("Holder", () => new SceneObject("", new Canvas()) { Active = false }).Instantiate();
        SceneObject button = Resources.Require<Template>("ZimoCore/Buttons/MoreGamesButton").Instantiate(canvas);
        button.Add(new UniversalRectTransfromToScreen { _positionPortrait = place });
        canvas.Active = true;
        app.Wait(1);
        Assert.True(Vector2.Distance(place, button.AnchoredPosition) < 0.01f);
    }

    [Fact]
    public void The_icon_outlives_a_catalogue_opened_over_it_but_not_its_button()
    {
        using TestApp app = Storefront.Boot(new TestSetup());
        app.Wait(1);
        Texture icon = app.Find("Icon").Get<Image>().Sprite!.Texture;
        app.OpenCatalogue();
        app.PressBack();
        app.Frames(3);
        // Closing the catalogue frees its pictures, but the button still shows this one.
        Assert.False(icon.IsDestroyed);

        HomeLayout.Instance!.ClearBottomRight();
        app.Frames(2);
        app.OpenCatalogue();
        app.PressBack();
        app.Frames(3);
        // With the button gone nobody uses the icon, so after the next closing it must be
        // destroyed.
        Assert.True(icon.IsDestroyed);
    }
}
