/*
 * Checks what the cloud client makes of replies that are damaged, forged, late or contradictory,
 * and how it shows a message that the service sends. The constructor starts the app, Script sets
 * the service's answer to one operation, and Ask performs that operation and returns its response.
 * Resume makes the app contact the service by itself, which is how tokens and messages arrive
 * here. After a bad reply a test names the errors it expects, then looks at the session that its
 * cases share.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using ZimoCore.ZimoCloud;
using ZimoCore.ZimoGameMode;

namespace Zimo.Tests;

public sealed class ReplyTests : CloudFixture
{
    private const string Op = "probe";

    public ReplyTests() => Start();

    private string[] Shown => [.. WindowManager.instance.Owner.FindAllBelow<Text>().Where(text => text.IsRunning).Select(text => text.Value)];

    /// <summary>
    /// Each body fails at a step that its error text names. Wrapped in an array, the signed reply
    /// is still valid JSON but not an object; without its last five characters it no longer parses.
    /// The 100,000 brackets nest deeper than the JSON reader allows. In the last case spaces may
    /// legally follow the JSON, so only its size rules it out.
    /// </summary>
    [Fact]
    public void No_broken_reply_counts_as_success_or_costs_the_session()
    {
        string signed = OkWithToken("{}", User.GetJwtPassphrase());
        (string Body, string Error)[] cases =
        [
            ("", "responseText is null or empry!"),
            ("<html>Bad gateway</html>", "data is empty!"),
            ($"[{signed}]", "Failed to get response data! responseString[[{\"result\":\"1\",\"status\":\"200\",\"message\":\"OK\",\"jwt\":\"***\"}]]"),
            (signed[..^5], "data is empty!"),
            (new string('[', 100_000), "data is empty!"),
            ("""{"result":"1","message":"\ud800"}""", "data is empty!"),
            ("""{"result":true,"status":null,"message":[1e999]}""", "valueObject is not string fromKey[status] responseType[ZimoCore.ZimoCloud.Response]"),
            ("""{"status":{},"jwt":7,"client_message":{"popup":[],"fields":1}}""", "Failed to get value from response! fromKey[result]"),
            (Ok + new string(' ', ZimoCloudManager.MostReplyBytes), "The reply is too large"),
        ];
        foreach ((string body, string error) in cases)
        {
            Script(Op, body);
            Assert.False(Ask().IsResultOk());
            ExpectErrors(error);
        }

        // Announces 5000 bytes but sends only the few of Ok, so the reply is cut short although
        // what arrived would parse.
        Script(Op, () => LoopbackServer.Reply(200, Encoding.UTF8.GetBytes(Ok), "Content-Length: 5000"));
        Assert.False(Ask().IsResultOk());
        ExpectErrors("SendRequest: url[", "responseText is null or empry!");
        Assert.True(User.CanUseCloud());
    }

    [Fact]
    public void A_reply_that_cannot_be_read_is_logged_by_its_start_with_its_secrets_masked()
    {
        SignIn();
        // The text ends inside the jwt string, so masking has to work on a token that has no
        // closing quote.
        string broken = $$"""{"result":"1","message":"{{User.GetDeviceToken()}} {{User.GetAccessToken()}}","jwt":"{{JWTService.GenerateToken("{}", User.GetJwtPassphrase())}}""";
        string reason = Assert.ThrowsAny<JsonException>(() => JsonDocument.Parse(broken)).Message;
        Script(Op, broken);
        Assert.False(Ask().IsResultOk());
        ExpectErrors($$"""Failed to get response data! responseString[{"result":"1","message":"*** ***","jwt":"***] Exception: {{reason}}""");

        string longer = $$"""{"result":"1","message":"{{new string('x', 2000)}}""";
        Script(Op, longer);
        Assert.False(Ask().IsResultOk());
        ExpectErrors($"responseString[{longer[..500]}…] Exception: ");
    }

    [Fact]
    public void A_silent_service_holds_up_neither_the_game_nor_other_requests_and_times_out()
    {
        Script(Op, () => null);
        Network = new() { TimeLimit = TimeSpan.FromMilliseconds(50) };
        Assert.False(Ask().IsResultOk());
        ExpectErrors("error[Request timeout]");

        // The first request stays unanswered while the client state arrives and the scene loads,
        // so neither may wait in line behind it.
        Network = new();
        bool answered = false;
        Cloud.SendOperation(Op, [], _ => Assert.Fail("The server never answers"));
        Cloud.GetClientState(response => answered = response.IsResultOk());
        App.WaitUntil(() => answered);
        Scenes.Load("Home");
        App.WaitForScene("Home");
    }

    /// <summary>
    /// The refused tokens have a guessed key, the default passphrase in place of the device's own,
    /// and the right key around an array where an object is needed. They go first because a
    /// believed token would leave its access token behind.
    /// </summary>
    [Fact]
    public void Only_a_token_signed_for_this_device_is_believed()
    {
        const string Data = """{"is_game_in_review":1,"access_token":"granted by the service"}""";
        foreach (string forged in new[] { OkWithToken(Data, "a guess"), OkWithToken(Data, App.Service.Keys.DefaultPassphrase), OkWithToken("[]", User.GetJwtPassphrase()) })
        {
            Assert.Equal((false, true, false), StateAfter(forged));
            ExpectErrors("dictionary is null!");
        }

        Assert.Equal((true, false, true), StateAfter(OkWithToken(Data, User.GetJwtPassphrase())));
        ExpectErrors("Failed to get value from response! fromKey[should_send_analytics_events]");

        (bool InReview, bool Analytics, bool SignedIn) StateAfter(string reply)
        {
            Script("gameMode", reply);
            Resume();
            return (ZimoGameModeManager.Instance.IsGameInReview, ZimoGameModeManager.Instance.ShouldSendAnalyticsEvents, User.HasAccessToken());
        }
    }

    [Fact]
    public void A_reset_holds_even_in_a_successful_reply_and_what_the_service_quotes_is_masked()
    {
        SignIn();
        string device = User.GetDeviceToken();
        // The result says success while the status in the same body says 403, and the device is
        // reset all the same. The message quotes five secrets, hence the five masks in the log.
        Script(Op, Json.Write(new Dictionary<string, object>
        {
            ["result"] = 1,
            ["status"] = 403,
            ["message"] = $"{device} {User.GetAccessToken()} {User.GetJwtPassphrase()} {App.Service.Keys.ApiKey} {Sent("gameMode")[0].Form["jwt"]}",
            ["jwt"] = JWTService.GenerateToken("""{"access_token":"for nobody"}""", App.Service.Keys.DefaultPassphrase),
            ["client_message"] = new { popup = new { title = "Hello", description = "Again", cta = "Go", ctaUrl = $"/back?{device}&{User.GetAccessToken()}" } },
        }));

        Assert.True(Ask().IsResultOk());

        // The reply's own token carries an access token, but the reset has already dropped the
        // device it would belong to.
        App.ExpectError("Got AccessToken but have no device!");
        Assert.Contains("ZimoCore.ZimoCloud.Response: message[*** *** *** *** ***] result[Ok]", App.LogLines);
        Assert.Contains("ctaUrl: [/back?***&***]", App.LogLines);
        Assert.Equal((true, false, false), (User.CanUseCloud(), User.HasAccessToken(), User.GetDeviceToken() == device));
    }

    [Fact]
    public void A_message_from_the_service_is_shown_and_its_buttons_lead_to_its_pages()
    {
        Scenes.Load("Home");
        Say("""{"ctaUrl":"/news","closeUrl":"/later","showLogo":1,"isForcedMessage":true}""");
        Assert.Equal(["Hello", "42", "Go"], Shown);
        App.Tap("CloseButton");
        Assert.Equal("/later/", OpenedPage());

        // The string "1" takes the close button away; the JSON true of the first message left it
        // there to tap.
        Say("""{"ctaUrl":"/terms","isForcedMessage":"1"}""");
        Assert.Empty(App.FindAll("CloseButton").Concat(App.FindAll("Message")));
        App.Tap("MainButton");
        Assert.Equal("/terms/", OpenedPage());

        Say("""{"ctaUrl":"/at-once","autoOpenUrl":"1"}""");
        Assert.Equal("/at-once/", OpenedPage());
        Say("""{"cta":" "}""");
        Assert.Empty(Shown);

        // With no address to open, the popup is shown despite autoOpenUrl, and its description,
        // Shown[1], is cut to 2000 letters at most.
        Say($$"""{"autoOpenUrl":"1","description":"{{new string('w', 1_000_000)}}"}""");
        Assert.InRange(Shown[1].Length, 100, 2000);

        string OpenedPage()
        {
            App.EnterBirthYear();
            App.WaitUntil(() => App.All<WebView>().Count > 0);
            App.PressBack();
            App.WaitForScene("Home");
            return new Uri(Browser.Loads[^1]).AbsolutePath;
        }

        // Lays the given fields over a default popup, which the service sends on the next resume.
        // DeepClone is needed because a JsonNode can have only one parent.
        void Say(string more)
        {
            JsonObject popup = new() { ["title"] = "Hello", ["description"] = 42, ["cta"] = "Go" };
            JsonNode.Parse(more)!.AsObject().ToList().ForEach(field => popup[field.Key] = field.Value!.DeepClone());
            App.Service.Options = new() { ClientMessage = new() { ["popup"] = popup } };
            Resume();
            App.Wait(0.5);
        }
    }

    /// <summary>
    /// Assert.Single also fails the test if the callback ran twice or not at all.
    /// </summary>
    private Response Ask()
    {
        List<Response> responses = [];
        Cloud.Perform(Op, [], responses.Add);
        App.Settle();
        return Assert.Single(responses);
    }
}
