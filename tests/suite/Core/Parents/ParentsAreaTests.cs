/*
 * Tests the parents' area, a web page shown in a web view and addressed with a signed token.
 * ParentsFixture supplies the helpers: a test starts the app, opens the area, and uses Report to
 * play the web view's events and the page's messages. Results are read from Page, the browser's
 * records, the text of the message on screen and the logged errors. A page counts as on its way
 * until Loaded is reported, so tests report that before they send the next address.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using Zimo.Desktop;
using ZimoCore.ForParents;
using ZimoCore.ZimoCloud;

namespace Zimo.Tests;

public sealed class ParentsAreaTests : ParentsFixture
{
    [Fact]
    public void The_address_carries_the_page_and_a_signed_token()
    {
        StartOnHome();
        SignIn();
        Open("/account/?tab=1");

        // The token goes in front of the page's own query. Page shows it as T, whereas
        // Browser.Loads keeps the real one.
        Assert.Equal("/account/?jwt=T&tab=1", Page);
        // Splitting the address at = and & puts the token at index 1, after everything up to
        // "jwt". Decoding with verification also proves that it was signed with this user's
        // passphrase.
        Assert.Equal(
            $$"""{"device_token":"{{User.GetDeviceToken()}}","zimocore_version":58,"game_id":1,"build_number":1,"cms_version":2,"installed_games":[1],"platform":2,"is_web_view":true,"access_token":"{{User.GetAccessToken()}}"}""",
            JWTService.Decode(Browser.Loads[0].Split('=', '&')[1], User.GetJwtPassphrase(), verify: true));
        Assert.Equal(1, App.TimesPlayed("soundNotif"));

        // Without a query the address ends in "&". Only the first question mark starts the query,
        // a second one stays part of it, and spaces are escaped on both sides.
        foreach ((string path, string address) in new[] { ("/", "/?jwt=T&"), ("/a b/?c/?d e", "/a%20b/?jwt=T&c/?d%20e") })
        {
            Report(WebEventKind.Loaded);
            ClientMessage.OpenCTAUrl(path);
            Assert.Equal(address, Page);
        }

        // The new addresses were loaded into the view that was already open, unlike a location
        // message, which opens a new one.
        Assert.Equal(1, Browser.PagesOpened);
        ForParentsManager.OpenScene(null);
        ExpectErrors("ForParents is already open!");
    }

    [Fact]
    public void A_location_message_rebuilds_the_view_unless_a_page_is_on_its_way()
    {
        StartOnHome();
        Open();
        // The first page has not loaded yet, so this message is ignored and the address stays at
        // the root.
        Report(WebEventKind.Message, "location?/too-early");
        Assert.Equal(("/?jwt=T&", false, true), (Page, App.WebView.Visible, IsLoadingShown));

        Report(WebEventKind.Loaded);
        Report(WebEventKind.Message, "location?/account/");
        Assert.Equal(("/account/?jwt=T&", false, true), (Page, App.WebView.Visible, IsLoadingShown));

        Report(WebEventKind.Loaded);
        Assert.Equal((true, false), (App.WebView.Visible, IsLoadingShown));
        // Two views were opened, but the cache was cleared for one of them only.
        Assert.Equal((2, 1), (Browser.PagesOpened, Browser.CachesCleared));
    }

    [Theory]
    [InlineData("@other.example")]
    [InlineData(".other.example/")]
    public void No_path_leads_the_token_to_another_host(string path)
    {
        StartOnHome();
        // With the area closed, the path must be refused before anything opens. Below, the same
        // path is tried on an open area, from the app and from the page.
        ClientMessage.OpenCTAUrl(path);
        Assert.False(ForParentsManager.IsSceneOpen);
        ExpectErrors("refused the page path");

        Open();
        Report(WebEventKind.Loaded);
        ClientMessage.OpenCTAUrl(path);
        Report(WebEventKind.Message, "location?" + path);

        // Only the root page was loaded, so the token went to no address but the service's.
        Assert.All(Browser.Loads, address => Assert.StartsWith($"{App.Service.Address}?jwt=", address));
        ExpectErrors("refused the page path");
    }

    [Fact]
    public void Only_a_token_for_this_device_and_game_signs_in_and_no_token_is_logged()
    {
        StartInArea();
        string device = User.GetDeviceToken(), passphrase = User.GetJwtPassphrase();
        // Builds the page's login message around a token signed with the given passphrase. The
        // cases below spoil one thing at a time, so each error can be tied to its own check.
        string Login(string device, int game, string access, string passphrase) =>
            "login?" + JWTService.GenerateToken(new JsonObject { ["device_token"] = device, ["game_id"] = game, ["access_token"] = access }.ToJsonString(), passphrase);

        (string Message, string Error)[] refused =
        [
            (" ", "msg is null or white space!"),
            ("login", "array.Length < 2"),
            ("login?", "jwt is null or empty!"),
            ("login?" + JWTService.GenerateToken("[]", passphrase), "GetDataFromMessage: Exception"),
            (Login(device, 1, "key", "another passphrase"), "json is null or empty!"),
            (Login("another device", 1, "key", passphrase), "deviceToken does not match!"),
            (Login(device, 2, "key", passphrase), "gameId does not match!"),
            (Login(device, 1, " ", passphrase), "accessToken is null or white space!"),
        ];
        foreach ((string message, string error) in refused)
        {
            Report(WebEventKind.Message, message);
            ExpectErrors(error);
            // Checked after each message, so a refused one cannot leave a token behind for the
            // next.
            Assert.False(User.HasAccessToken());
        }

        // For a login, what follows a second question mark is ignored.
        Report(WebEventKind.Message, Login(device, 1, "key", passphrase) + "?more");
        Assert.Equal("key", User.GetAccessToken());

        // Only the editor can choose this environment, and it has no web view.
        typeof(ZimoCloudManager).GetField("_env", BindingFlags.Static | BindingFlags.NonPublic)!.SetValue(null, EnvType.Dev);
        Report(WebEventKind.Started);
        // The logged address has *** where the token was. Contains compares whole lines, so a line
        // with the token in it would not match.
        Assert.Contains($"CallOnStarted[{App.Service.Address}?jwt=***&]", App.LogLines);
    }

    [Fact]
    public void The_page_opens_web_links_and_games_and_nothing_else()
    {
        StartInArea();
        // Two links are refused with an error because of their scheme. Messages with no value, a
        // game id that is not a number or an unknown name are ignored without one. Only the last
        // two messages lead anywhere.
        foreach (string message in (string[])["url?file:///etc/passwd", "url?zimohairsalon://", "url", "game", "game?two", "dance", "url?https://example.com/?a=1?2", "game?2"])
        {
            Report(WebEventKind.Message, message);
        }

        ExpectErrors("refused the link[file:///etc/passwd]", "refused the link[zimohairsalon://]");
        Assert.Empty(App.Launcher.Commands);
        // The link keeps everything after the first question mark, including a second one. Game 2
        // leads to a store address, and no launch command is sent. Collection demands exactly
        // these two, in this order.
        Assert.Collection(App.Launcher.WebAddresses, link => Assert.Equal("https://example.com/?a=1?2", link), store => Assert.Contains("/store/", store));
    }

    /// <summary>
    /// Android shows its own text for a lost connection and adds the code to a general message
    /// otherwise, while iOS shows the reported text of a load error as it is.
    /// </summary>
    [Theory]
    [InlineData("android", WebEventKind.LoadError, "ERR_NAME_NOT_RESOLVED", "No internet connection")]
    [InlineData("android", WebEventKind.LoadError, "ERR_TIMED_OUT", "Error in server\n(ERR_TIMED_OUT)")]
    [InlineData("ios", WebEventKind.LoadError, "ERR_TIMED_OUT", "ERR_TIMED_OUT")]
    [InlineData("android", WebEventKind.HttpError, "500", "Error in server\n(500)")]
    public void A_page_that_fails_ends_in_one_message_that_leads_back(string platform, WebEventKind failure, string text, string expected)
    {
        StartOnHome(platform);
        Open();
        Report(failure, text);
        // The first failure decides. A second error, a late Loaded and the back button must
        // neither replace the message nor bring the page back.
        Report(WebEventKind.LoadError, "ERR_FAILED");
        Report(WebEventKind.Loaded);
        App.PressBack();
        Assert.Equal((expected, false, false), (Said, App.WebView.Visible, IsLoadingShown));

        Dismiss();
        App.WaitForScene("Home");
    }

    [Theory]
    [InlineData("feedback")]
    [InlineData("rate")]
    public void A_failure_waits_for_an_earlier_message_and_leaves_no_window_to_the_child(string entry)
    {
        StartInArea();
        App.Tap("Bar/" + entry);
        Assert.True(WindowManager.instance.AreThereAnyVisibleWindows());
        // This message is on screen when the page fails, so the failure has to wait until it is
        // dismissed.
        WindowManager.instance.ShowErrorMessage("Earlier");
        Report(WebEventKind.LoadError, "ERR_FAILED");
        Dismiss();
        App.Wait(0.5f);
        Assert.Equal("Error in server\n(ERR_FAILED)", Said);

        Dismiss();
        App.WaitForScene("Home");
        // Gives a window that opens late time to appear before the check that none is left.
        App.Wait(1);
        Assert.False(WindowManager.instance.AreThereAnyVisibleWindows());
    }

    /// <summary>
    /// The phones have no browser here. The editor is told that it has one and must still report
    /// the device as unsupported.
    /// </summary>
    [Theory]
    [InlineData("android", false)]
    [InlineData("ios", false)]
    [InlineData("editor", true)]
    public void Without_a_web_view_the_device_is_unsupported(string platform, bool hasBrowser)
    {
        Browser.IsAvailable = hasBrowser;
        StartOnHome(platform);
        Open();

        Assert.Equal(("Unsupported Device", 0), (Said, Browser.PagesOpened));
    }

    [Fact]
    public void A_probe_that_is_turned_down_still_opens_the_view_and_keeps_its_cache()
    {
        StartOnHome();
        // The service now turns requests down. The view must open even so, but its cache is kept,
        // since the pages may not be reachable to fill it again.
        App.Service.Options = new() { IsUnavailable = true };
        Open();
        Assert.Equal((1, 0), (Browser.PagesOpened, Browser.CachesCleared));

        App.Tap("Leave");
        App.WaitForScene("Home");
        ExpectErrors();
    }

    [Fact]
    public void The_area_waits_for_a_slide_and_cleans_up_however_it_is_left()
    {
        StartOnHome();
        App.Tap("Play");
        // The slide from Home to Select is still running. Leaving the area later leads to Select,
        // which shows that the opening waited for the slide to end.
        Open();
        Assert.True(BackgroundMusic.instance.Owner.Get<AudioSource>().Mute);
        App.PressBack();
        App.WaitForScene("Select");

        Open();
        // Leaves by loading another scene directly. That logs an error, but the open flag, the
        // muted music and the back button's action must still be reset.
        Scenes.Load("Home");
        App.Frames(1);

        ExpectErrors("Please use the method CloseScene");
        Assert.Equal((false, false), (ForParentsManager.IsSceneOpen, BackgroundMusic.instance.Owner.Get<AudioSource>().Mute));
        Assert.Null(WindowManager.OnBackButtonAction);
    }

    [Fact]
    public void An_opening_that_the_turning_screen_drops_leaves_the_area_free_to_open()
    {
        StartOnHome();
        ScreenOrientationManager.Instance.EnterLandscape(null);
        // The request comes while the screen is turning, so it is dropped with an error. It must
        // also give up its claim to being open.
        ForParentsManager.OpenScene("/early");
        App.WaitUntil(Utils.IsLandscape);
        App.Wait(1);
        Assert.Equal(("Home", false), (Scenes.Active.Name, ForParentsManager.IsSceneOpen));
        ExpectErrors("ForParents OpenScene: Screen Orientation Error!");

        // Opens normally after the dropped request and turns the screen back to portrait. An
        // "already open" error would mean that the dropped request still held the area.
        Open("/later");
        Assert.Equal(("/later/?jwt=T&", true), (Page, Utils.IsPortrait()));
        Assert.DoesNotContain(App.TakeErrors(), error => error.Contains("already open", StringComparison.Ordinal));
    }

    /// <summary>
    /// The scale fits a density divided by 160 and rounded up to a whole number: 480 gives 3, and
    /// 400 gives 2.5, which becomes 3. A density of 0 has no usable ratio and gets 2.
    /// </summary>
    [Theory]
    [InlineData(480, 3f)]
    [InlineData(400, 3f)]
    [InlineData(0, 2f)]
    public void The_overlay_is_scaled_by_the_density(float dotsPerInch, float scale)
    {
        Boot(device: device => device with { Display = new VirtualScreen(new(1080, 1920)) { DotsPerInch = dotsPerInch } });
        App.Settle();
        Open();

        Assert.Equal(scale, ForParentsManager.Instance!.Owner.Scale.X);
    }
}
