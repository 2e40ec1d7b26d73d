/*
 * Follows a device's session with the cloud service: registration, sign-in, resumes, restarts and
 * the last requests before a quit. Boot leaves the app before its first answers, while Start
 * brings it to a usable session. Tests then change the service's options or its store, let the app
 * resume or restart, and count the requests that Sent finds for an operation. Those counts run on
 * over restarts, so one registration after a restart means that the device was remembered.
 */
using System.Text.Json.Nodes;
using Zimo.Service;
using ZimoCore.ZimoCloud;
using ZimoCore.ZimoGameMode;

namespace Zimo.Tests;

public sealed class SessionTests : CloudFixture
{
    private static (bool InReview, bool Analytics) Mode => (ZimoGameModeManager.Instance.IsGameInReview, ZimoGameModeManager.Instance.ShouldSendAnalyticsEvents);

    [Fact]
    public void A_new_device_registers_once_and_is_known_after_a_restart()
    {
        Boot();
        Assert.Equal((false, (true, false)), (User.CanUseCloud(), Mode));
        App.Settle();
        Assert.Equal((true, (false, true)), (User.CanUseCloud(), Mode));

        HttpRequest registration = Assert.Single(Sent("registerDevice"));
        JsonObject fields = FieldsOf(registration);
        Assert.Equal((HttpVerb.Post, $"{App.Service.Address}cloud/v2/prod/registerDevice"), (registration.Verb, registration.Url));
        Assert.Equal(
            "system model platform identifierForVendor isSimulator language country timezone deviceName game_id bundle_id build_number cms_version zimocore_version language_code country_code",
            string.Join(' ', fields.Select(field => field.Key)));
        Assert.Contains("""
            "platform":2,"identifierForVendor":null,"isSimulator":"0","language":"fr","country":"CA"
            """, fields.ToJsonString());
        Assert.Equal(
            $$"""{"device_token":"{{User.GetDeviceToken()}}","game_id":1,"bundle_id":"rev.idodizero.hairsalon","build_number":1,"cms_version":2,"zimocore_version":58,"platform":2,"language_code":"fr","country_code":"CA"}""",
            FieldsOf(Assert.Single(Sent("gameMode"))).ToJsonString());

        // The service changes its mind while the app is down. Right after the restart the mode is
        // still the remembered one, and only the new answer puts the game in review.
        App.Service.Options = new() { IsGameInReview = true };
        App.Restart();
        Assert.Equal((true, (false, true)), (User.CanUseCloud(), Mode));
        App.Settle();
        Assert.Equal((true, true), Mode);
        Assert.Single(Sent("registerDevice"));
    }

    [Fact]
    public void A_forgotten_device_registers_anew()
    {
        Start();
        string first = User.GetDeviceToken();
        App.Service.Store.Use(files => files.ForgetDevice(first));

        Resume();

        ExpectErrors("gameMode] error[HTTP 403]");
        Assert.True(User.CanUseCloud());
        Assert.NotEqual(first, User.GetDeviceToken());
        Assert.NotNull(App.Service.Store.Use(files => files.FindDevice(User.GetDeviceToken())));
    }

    [Fact]
    public void A_sign_in_is_checked_on_every_resume_and_ends_when_the_service_refuses_it()
    {
        Start();
        SignIn();
        List<User.SyncType> events = [];
        User.OnSyncAction += events.Add;
        Resume();
        Assert.Equal([User.SyncType.GetClientState, User.SyncType.Init], events);

        // Signing the device in again at the service makes the token held by the app outdated. The
        // 401 ends the sign-in only: the device stays registered, unlike after the 403 for a
        // forgotten device.
        App.Service.Store.Use(files => files.SignIn(User.GetDeviceToken(), "another parent"));
        Resume();

        ExpectErrors("clientState] error[HTTP 401]");
        Assert.Equal((false, true, 1), (User.HasAccessToken(), User.CanUseCloud(), Sent("registerDevice").Count));
    }

    [Fact]
    public void Registration_gives_up_after_five_tries_until_the_next_resume()
    {
        Boot(service: new() { IsUnavailable = true });
        App.Settle();
        App.Wait(5);
        Assert.Equal((5, false, false), (Sent("registerDevice").Count, User.IsInitInProgress, User.CanUseCloud()));
        ExpectErrors("_initSafeCounter reached max value!", "ZimoCore.ZimoCloud.RegisterDeviceResponse: message[UNAVAILABLE] result[Error]");

        // Two resumes in quick succession must share one new attempt. The count goes from five to
        // six, not seven, and the game mode is asked for once.
        App.Service.Options = new();
        App.PauseAndResume();
        App.PauseAndResume();
        App.WaitUntil(() => Mode.Analytics);
        Assert.Equal((6, 1, true), (Sent("registerDevice").Count, Sent("gameMode").Count, User.CanUseCloud()));
    }

    [Fact]
    public void An_older_apps_sign_in_is_taken_over_on_iOS()
    {
        Start("ios");
        App.Service.Options = new() { LegacyAccounts = new Dictionary<string, string> { ["old user"] = "parent" } };
        KeychainManager.SetString("user_token", "old user");

        // The old token from the keychain is exchanged for a sign-in during this resume, and the
        // client state is then fetched once with it.
        Resume();

        Assert.Equal(User.GetDeviceToken(), (string?)FieldsOf(Assert.Single(Sent("legacyClientAccessToken")))["old_device_token"]);
        Assert.Equal((true, 1), (User.HasAccessToken(), Sent("clientState").Count));
        User.DeleteUserData();
        Assert.False(User.HasDepricatedUserData());
    }

    [Fact]
    public void The_editor_keeps_a_device_for_each_environment()
    {
        Start("editor");
        string staging = User.GetDeviceToken();
        Assert.Equal("Staging_token", Utils.GetKeyForEnvironment("token"));

        // An unknown name falls back to staging and finds the device kept there, so it adds no
        // registration. LocalHost cannot use the cloud here, which leaves staging and dev as the
        // environments registered with. The environment is the last segment but one of the
        // address, as "prod" is in cloud/v2/prod/registerDevice.
        foreach (string env in new[] { "dev", "LocalHost", "nonsense" })
        {
            Preferences.SetString("ZimoCore_Editor_ZimoCloudEnv", env);
            Restart();
            Assert.Equal((env == "nonsense", env != "LocalHost"), (User.GetDeviceToken() == staging, User.CanUseCloud()));
        }

        Assert.Equal(["staging", "dev"], Sent("registerDevice").Select(request => request.Url.Split('/')[^2]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Requests_wait_for_a_service_that_is_starting_and_fail_quietly_if_it_does_not(bool starts)
    {
        // The endpoint is a task that the test completes by hand. Until then the request is held
        // without a callback; a null endpoint then fails it, and no registration is sent.
        var late = new TaskCompletionSource<CloudEndpoint?>();
        Boot(device: device => device with { Cloud = late.Task });
        List<bool> results = [];
        Script("early", Ok);
        Cloud.Perform("early", [], response => results.Add(response.IsResultOk()));
        App.Wait(2);
        Assert.Empty(results);

        late.SetResult(starts ? Zimo.App.CloudHost.EndpointOf(App.Service) : null);
        App.WaitUntil(() => results.Count > 0 && !User.IsInitInProgress);

        Assert.Equal([starts], results);
        Assert.Equal((starts, starts), (User.CanUseCloud(), Sent("registerDevice").Count > 0));
    }

    [Fact]
    public void A_changed_device_is_reported_a_second_after_the_last_resume_until_the_service_accepts_it()
    {
        Start();
        Assert.Equal(1, ReportsAfter(1.1));
        App.PauseAndResume();
        Assert.Equal(1, ReportsAfter(1.1));

        App.Clock.UtcOffset = TimeSpan.FromHours(3);
        // The second resume, half a second after the first, starts the one-second wait again. At
        // 0.7 seconds after it the count is still 1, though 1.2 have passed since the first; at
        // 1.1 it is 2. The tuple's calls run from left to right, so their waits add up.
        Script("deviceModified", "{}", status: 500);
        App.PauseAndResume();
        App.Wait(0.5);
        App.PauseAndResume();
        Assert.Equal((1, 2), (ReportsAfter(0.7), ReportsAfter(0.4)));
        ExpectErrors("data is empty!");

        // Nothing has changed on the device since the failed report, but as the service did not
        // accept it, this resume sends it again.
        Unscript("deviceModified");
        App.PauseAndResume();
        Assert.Equal(3, ReportsAfter(1.1));
        Assert.Equal(["system", "deviceName", "language", "country", "timezone"], FieldsOf(Sent("deviceModified")[^1])["deviceInfo"]!.AsObject().Select(field => field.Key));
        Assert.Equal("+03:00", App.Service.Store.Use(files => files.FindDevice(User.GetDeviceToken()))!.Info["timezone"]);

        int ReportsAfter(double seconds)
        {
            App.Wait(seconds);
            App.Settle();
            return Sent("deviceModified").Count;
        }
    }

    [Fact]
    public void What_is_sent_on_the_way_out_arrives_and_a_silent_service_does_not_hold_up_the_quit()
    {
        Start();
        // This request gets no answer, so a quit that waited for each pending request would hang.
        // The game data sent beside it must still reach the service, as the read after the restart
        // shows.
        Script("silence", () => null);
        AppLifecycleListener.OnGamePauseAction += () =>
        {
            Cloud.SendOperation("silence", [], _ => Assert.Fail("Nobody is left to hear"));
            Cloud.SetGameData("last words", null);
        };

        Restart();

        string? saved = null;
        Cloud.GetGameData(response => saved = response.gameDataJson);
        App.Settle();
        Assert.Equal("last words", saved);
    }
}
