using Zimo.Service;
using ZimoCore.Creative;

namespace Zimo.TestHost;

/// <summary>Steps for the creatives that the local service sends.</summary>
public static class CreativePlay
{
    /// <summary>Boots with creatives switched on, to a scene that has none.</summary>
    public static TestApp Boot(TestSetup setup)
    {
        ServiceOptions service = setup.Service ?? new() { PromotesBundles = setup.Options.Platform == DevicePlatform.IOS };
        TestApp app = TestApp.In("Select", setup with { Service = service, Settings = settings => settings.Extra.showCreatives = true });
        app.WaitForCatalogue();
        app.ShowPictures();
        return app;
    }

    /// <summary>Loads Home, and waits until its creatives are to be seen.</summary>
    public static void ArriveAtHome(this TestApp app)
    {
        Scenes.Load("Home");
        app.Frames(2);
        app.WaitUntil(() => app.All<CreativeView>() is [_, ..] views && !views.Exists(view => view.IsLoadingInProgress()));
        app.ShowPictures();
    }

    /// <summary>Taps something, and waits for what it opens or closes.</summary>
    public static void TapAndWait(this TestApp app, string name)
    {
        app.Tap(name);
        app.Wait(0.3);
        app.ShowPictures();
    }
}
