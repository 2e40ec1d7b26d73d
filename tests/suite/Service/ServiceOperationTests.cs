/*
 * Calls the service's operations as a device would and checks the status, the signed payload and
 * what is stored. Client makes and signs the requests, Signed opens the jwt in a reply, and
 * Service.Options changes the service's behaviour while it runs. A reply is an envelope with its
 * own status, and the tests tell apart 400 for a bad request, 401 for a sign-in that does not
 * count and 403 for a device that is not recognised.
 */
using System.Text.Json.Nodes;
using Zimo.Service;

namespace Zimo.Tests;

public sealed class ServiceOperationTests : ServiceFixture
{
    [Fact]
    public void TheGameModeFollowsTheOptionsInEveryEnvironment()
    {
        foreach (string environment in new[] { "dev", "staging", "prod" })
        {
            Client.Environment = environment;
            Assert.Equal("""{"is_game_in_review":"0","should_send_analytics_events":"1"}""", Client.Signed(Client.Send("gameMode")).ToJsonString());
        }

        // The message is part of the envelope, beside the signed payload and not in it, and is
        // absent unless the options set one.
        Assert.Null(Client.Send("gameMode")["client_message"]);
        Service.Options = new() { IsGameInReview = true, ShouldSendAnalyticsEvents = false, ClientMessage = new() { ["popup"] = new JsonObject { ["title"] = "Hello" } } };

        JsonNode reply = Client.Send("gameMode");
        Assert.Equal("""{"is_game_in_review":"1","should_send_analytics_events":"0"}""", Client.Signed(reply).ToJsonString());
        Assert.Equal("Hello", (string?)reply["client_message"]!["popup"]!["title"]);
        // The message is still set, but clientState does not carry it.
        Assert.Null(Client.Send("clientState")["client_message"]);
    }

    [Fact]
    public void AnUpdateIsAnnouncedOnlyWhenAskedForAndToNewDevicesToo()
    {
        // This client has not registered, yet it has to get an answer that it can verify.
        var stranger = new WireClient(Service);
        JsonNode quiet = stranger.Send("getGameUpdate");
        // No update is told by status 200 without a jwt, so callers must allow for its absence.
        Assert.Equal(("200", null), ((string?)quiet["status"], quiet["jwt"]));

        Service.Options = new() { Update = AnnouncedUpdate.Required };
        Assert.Equal("1", (string?)stranger.Signed(stranger.Send("getGameUpdate"))["game_update"]!["is_required"]);
    }

    [Fact]
    public void AWrongApiKeyIsRefusedWithoutResettingTheDevice()
    {
        // The last key is the right one without its final character, so matching the beginning is
        // not enough. The answer is 400 and not the 403 given to a device that is not recognised.
        foreach (string? key in new[] { null, "wrong", Service.Keys.ApiKey[..^1] })
        {
            Client.ApiKey = key;
            Assert.Equal("400", Client.Status("gameMode"));
        }
    }

    [Fact]
    public void OnlyARegisteredDevicesOwnSignatureCounts()
    {
        string[] parts = Client.Token().Split('.');
        // A genuine payload from another token, to be joined below to a signature made for a
        // different one.
        string otherPayload = Client.Token("""{"more":1}""").Split('.')[1];
        // In turn: no registration, a known device without its passphrase, a device token shaped
        // like a path, another device's passphrase, an exchanged payload, an empty signature, and
        // a header that asks for no signature at all.
        string[] forgeries =
        [
            new WireClient(Service).Token(),
            new WireClient(Service) { DeviceToken = Client.DeviceToken }.Token(),
            new WireClient(Service) { DeviceToken = "../keys" }.Token(),
            new WireClient(Service) { DeviceToken = Client.DeviceToken, Passphrase = new WireClient(Service).Register().Passphrase }.Token(),
            $"{parts[0]}.{otherPayload}.{parts[2]}",
            $"{parts[0]}.{parts[1]}.",
            $"{WireClient.Encode("""{"typ":"JWT","alg":"none"}""")}.{parts[1]}.",
        ];
        Assert.All(forgeries, token => Assert.Equal("403", (string?)Client.Post("gameMode", token)["status"]));

        // The forgeries named this device, but refusing them must not harm its registration. Once
        // it is forgotten in the store, its own valid signature gets 403 too.
        Assert.Equal("200", Client.Status("gameMode"));
        Service.Store.Use(files => files.ForgetDevice(Client.DeviceToken!));
        Assert.Equal("403", Client.Status("gameMode"));
    }

    [Fact]
    public void ADeviceThatLostHalfItsIdentityCanRegisterAgain()
    {
        // Having lost its passphrase, the device cannot prove its old identity, so registering
        // gives it a new device token.
        WireClient withoutPassphrase = new WireClient(Service) { DeviceToken = Client.DeviceToken }.Register();
        Assert.NotEqual(Client.DeviceToken, withoutPassphrase.DeviceToken);

        // This one has to be told to drop its passphrase first.
        Assert.Equal("403", new WireClient(Service) { Passphrase = Client.Passphrase }.Status("registerDevice"));
    }

    [Fact]
    public void AnAccessTokenComesFromAKnownSignInAndWorksOnItsDeviceOnly()
    {
        const string Legacy = """{"old_device_token":"","user_token":"old"}""";
        // The user token is unknown until the options link "old" to an account; then the same
        // request yields an access token.
        Assert.Equal("401", Client.Status("legacyClientAccessToken", Legacy));

        Service.Options = new() { LegacyAccounts = new Dictionary<string, string> { ["old"] = "parent" } };
        Client.AccessToken = (string?)Client.Signed(Client.Send("legacyClientAccessToken", Legacy))["access_token"];
        Assert.NotNull(Client.AccessToken);
        Assert.Equal("200", Client.Status("clientState"));

        WireClient other = new WireClient(Service).Register();
        other.AccessToken = Client.AccessToken;
        // The token is valid, but it was issued to the first device, so the second gets 401.
        Assert.Equal("401", other.Status("clientState"));
        Client.AccessToken += "0";
        // gameMode needs no access token, yet a wrong one is refused and not ignored.
        Assert.Equal("401", Client.Status("gameMode"));
    }

    [Fact]
    public void ADeviceKeepsWhatItLastSaidAboutItself()
    {
        Assert.Equal("מחשב", Info()["deviceName"]);
        Client.Send("deviceModified", """{"deviceInfo":{"system":"Linux","deviceName":"Den","language":"fr","country":"","timezone":"+01:00"}}""");
        // The update did not mention the model, so "Desk" stays: new values are merged into the
        // stored ones and do not replace them as a whole.
        Assert.Equal(("Den", "fr", "Desk"), (Info()["deviceName"], Info()["language"], Info()["model"]));

        // Reads the store anew at each call, so it shows what was kept and not what was sent.
        Dictionary<string, string?> Info() => Service.Store.Use(files => files.FindDevice(Client.DeviceToken!))!.Info;
    }

    [Fact]
    public void ASaveBelongsToOneGameOfOneDeviceOrAccount()
    {
        // The 600,000 bytes become 800,000 characters. The repeated byte yields "+" and "/", which
        // a careless encoding on the way would alter.
        string large = Convert.ToBase64String(Enumerable.Repeat((byte)0xFB, 600_000).ToArray());
        WireClient other = new WireClient(Service).Register();
        Client.Save(large);
        // Both are refused, the second because it is the very answer that means there is no save.
        // The load that follows shows that the earlier save is untouched.
        Assert.Equal(["400", "400"], [Client.Save(""), Client.Save("NO_DATA")]);
        Assert.Equal(large, Client.Load());
        Assert.Equal("NO_DATA", other.Load());
        Client.GameId++;
        Assert.Equal("NO_DATA", Client.Load());

        // Brings the second device to the same game as the first. Both are then signed in to one
        // account, so what one saves the other can load.
        other.GameId++;
        Array.ForEach([Client, other], device => device.AccessToken = Service.Store.Use(files => files.SignIn(device.DeviceToken!, "parent")));
        Client.Save("e30=");
        Assert.Equal("e30=", other.Load());
    }

    [Fact]
    public void EventsAreLoggedOnceAndOnlyWhenAccepted()
    {
        // The empty object is no valid event; it is passed over while the events around it are
        // logged, and the batch still succeeds.
        Assert.Equal("200", Client.SendEvents(Event(1), "{}", Event(2)));
        // Event 2 comes again, as when a device repeats a batch, and must not be logged twice.
        Assert.Equal("200", Client.SendEvents(Event(2), Event(3)));

        Service.Options = new() { IsUnavailable = true };
        Assert.Equal("503", Client.SendEvents(Event(4)));
        Service.Options = new() { IsBadClientVersion = true };
        Assert.Equal("BAD_VERSION", (string?)Client.Send("clientEvent")["message"]);

        // Event 4 is missing because the service was unavailable when it was sent.
        Assert.Equal([1, 2, 3], EventIds);
    }

    [Fact]
    public void MalformedRequestsGetAnEnvelopeThatResetsNothing()
    {
        // A genuine header makes sure that the payloads below are refused for their own faults:
        // not an object, cut short, a repeated name, and a device token that is a number.
        string header = Client.Token().Split('.')[0];
        string[] payloads = ["[1]", "{", """{"a":1,"a":2}""", """{"device_token":5}"""];
        string[] tokens = ["", "SECRET_ERROR", "a.b.c", "a.b.c.d.e", $"{header}.b.c.d.e", .. payloads.Select(payload => $"{header}.{WireClient.Encode(payload)}.AAAA")];
        Assert.All(tokens, token => Assert.Equal("400", (string?)Client.Post("gameMode", token)["status"]));
        Assert.Equal("400", (string?)Client.Post("gameMode", new StringContent("{}"))["status"]);
        // The one body has a wrong type for two of the operations, a list for deviceInfo and a
        // text for the version, and lacks what the third needs.
        Assert.All(["deviceModified", "set_game_data", "clientEvent"], operation => Assert.Equal("400", Client.Status(operation, """{"deviceInfo":[],"game_data_version":"1"}""")));
        Assert.Equal("404", Client.Status("makeTea"));
        // Bad input is answered to the sender and does not count as trouble in the service, so no
        // warning is raised.
        Assert.Empty(Warnings);
    }
}
