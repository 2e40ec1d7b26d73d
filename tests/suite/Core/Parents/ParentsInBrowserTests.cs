/*
 * Drives the parents area through a page that the tests query by script and tap by selector, with
 * a local service behind it or none that answers. Each test gets a settled app from OnHome, enters
 * the area, and ends back in a game scene. What the page shows is then compared with the state
 * outside it: the token the game holds, the session in the service's store, the launcher's records
 * and the screen's orientation.
 */
using Zimo.Service;
using ZimoCore.ZimoCloud;

namespace Zimo.Tests;

public sealed class ParentsInBrowserTests
{
    /// <summary>
    /// The address holds markup on purpose: textContent equals the whole string only if the page
    /// shows the tags as text instead of parsing them.
    /// </summary>
    private const string Email = "<b>robin</b>@example.com", Password = "pink curls";

    [Theory]
    [InlineData("1536x2048")]
    [InlineData("2340x1080")]
    public void A_parent_signs_up_and_comes_back_to_the_game(string size)
    {
        using TestApp app = OnHome(TestSetup.With("--size", size) with { Service = new() });
        // Taken before entry because the area turns the screen to portrait; the comparison at the
        // end shows that leaving restores it.
        Vector2 screen = Screen.Size;
        app.EnterParentsArea();
        Assert.True(Utils.IsPortrait());

        app.TapInPage("#sign-up");
        app.SubmitAccountForm(Email, Password);
        app.WaitForPage($"document.querySelector('#email')?.textContent === '{Email}'");
        Assert.Equal(app.Service.Store.Use(files => files.FindDevice(User.GetDeviceToken()))!.Session!.AccessToken, User.GetAccessToken());

        // Keeps hold of the old view, since resuming replaces it: it is hidden at once, and must
        // be destroyed by the time the new page is up with its jwt gone from the address.
        WebView before = app.WebView;
        app.PauseAndResume();
        Assert.False(before.Visible);
        app.WaitForPage("document.querySelector('#email') && !location.search.includes('jwt')");
        Assert.True(before.IsDestroyed);

        app.TapInPage("#close");
        app.WaitForWeb(() => Scenes.Active.Name == "Home");
        app.Settle();
        Assert.Equal((screen, true), (Screen.Size, User.HasAccessToken()));
        Assert.Empty(app.All<WebView>());
    }

    [Fact]
    public void A_parent_signs_out_and_in_and_follows_the_page_to_other_places()
    {
        using TestApp app = OnHome(new TestSetup { Service = new() });
        string cakes = ZimoCore.Library.LibraryDataManager.Instance.CurrentData!.GetGame(2)!.GetBundleId()!;
        // Installs game 2 while the app is paused, with "cakes" as its launch command, so the
        // later tap on game?2 must record exactly that command.
        app.PauseAndResume(() => ((Desktop.AppRegistry)Runtime.Device.Apps).Install(new InstalledApp(cakes, [], "Zimo", "cakes", ["cakes"])));
        ZimoCloudManager.Instance.Signup(Email, Password, null);
        app.Settle();
        app.EnterParentsArea();

        app.TapInPage("#sign-out");
        app.TapInPage("#sign-in");
        Assert.False(User.HasAccessToken());
        // The refused "pink" stays in the field, so typing " curls" and a newline below completes
        // "pink curls" and submits it.
        app.SubmitAccountForm(Email, "pink");
        app.WaitForPage("document.querySelector('[role=alert]').textContent.includes('do not match')");
        app.TapInPage("[name=password]");
        app.Type(" curls\n");

        app.TapInPage("[data-message='game?2']");
        app.TapInPage("#help");
        app.WaitForWeb(() => app.Launcher.WebAddresses.Count > 0);
        Assert.True(User.HasAccessToken());
        Assert.Equal(["cakes"], Assert.Single(app.Launcher.Commands));
        Assert.Equal([$"{app.Service.Address}help"], app.Launcher.WebAddresses);

        app.TapInPage("#library");
        app.WaitForWeb(() => Scenes.Active.Name == "Library");
        app.Wait(1);
        app.PressBack();
        app.WaitForScene("Home");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_the_service_down_the_message_leads_back_to_the_game(bool wasEverUp)
    {
        // True gives an endpoint at a port where no answer is expected, false gives no endpoint;
        // both must end in the same message.
        CloudEndpoint? deadPort = wasEverUp ? new(new Uri("http://127.0.0.1:1"), "key", "passphrase") : null;
        using TestApp app = OnHome(TestSetup.With("--size", "2048x1536") with { Device = device => device with { Cloud = Task.FromResult(deadPort) } });
        app.EnterParentsArea();
        app.WaitUntil(WindowManager.instance.AreThereAnyVisibleWindows);
        Assert.Equal("No internet connection", app.Find("Panel/Text").Get<Text>().Value);

        app.Tap("MainButton");
        app.WaitForScene("Home");
        app.Settle();
        Assert.False(Utils.IsPortrait());
        Assert.DoesNotContain(app.TakeErrors(), error => error.Contains("Exception", StringComparison.Ordinal));
    }

    private static TestApp OnHome(TestSetup setup)
    {
        var app = TestApp.In("Home", setup);
        app.Settle();
        return app;
    }
}
