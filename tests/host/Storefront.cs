using System.Text.Json.Nodes;
using Zimo.Service;
using ZimoCore.Library;

namespace Zimo.TestHost;

/// <summary>Visits the catalogue scene, whose pictures and trailers come from the local service.</summary>
public static class Storefront
{
    /// <summary>The sample catalogue with changes, as a newer one for the service to hand out.</summary>
    public static ServiceOptions Serving(Action<JsonNode> change)
    {
        JsonNode catalogue = CataloguePlay.SampleCatalogue("newer");
        change(catalogue);
        return new ServiceOptions { Catalogue = catalogue.ToJsonString() };
    }

    /// <summary>Boots to Home and waits until the catalogue and its pictures have been fetched.</summary>
    public static TestApp Boot(TestSetup setup)
    {
        TestApp app = TestApp.In("Home", setup with { Service = setup.Service ?? new ServiceOptions() });
        app.WaitForCatalogue();
        return app;
    }

    public static void OpenCatalogue(this TestApp app, LoadMode mode = LoadMode.Additive, string? returnTo = null)
    {
        LibraryManager.OpenScene(LibraryType.Regular, mode, returnTo);
        app.Frames(3);
        app.ShowPictures();
    }

    /// <summary>Until the pictures that were asked for have faded in.</summary>
    public static void ShowPictures(this TestApp app)
    {
        app.Settle();
        app.Wait(0.4);
    }

    /// <summary>Scrolls the lists around something until it is as near to the middle of the screen as it can be.</summary>
    public static SceneObject ScrollTo(this TestApp app, string name)
    {
        SceneObject target = app.Find(name);
        for (ScrollView? view = target.FindAbove<ScrollView>(); view is not null; view = view.Owner.Parent?.FindAbove<ScrollView>())
        {
            view.NormalizedPosition = Utils.GetScrollRectCenteredNormalizedPosition(view, target);
        }

        app.Frames(1);
        return target;
    }

    /// <summary>How many different remote pictures can be seen.</summary>
    public static int PicturesInView(this TestApp app) =>
        app.All<Image>().Where(image => image is { IsRunning: true, IsCulled: false }).Select(image => image.Sprite?.Texture)
            .Where(texture => texture?.Name.StartsWith("SharedTexture", StringComparison.Ordinal) == true).Distinct().Count();

    public static void OpenPage(this TestApp app, int section, int game)
    {
        app.Tap(app.ScrollTo($"Section{section}/Viewport/Items/Game{game}").WorldBounds.Center);
        app.ShowPictures();
    }
}
