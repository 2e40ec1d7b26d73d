/*
 * Requests pages and posts forms to the running service's site over HTTP, and checks accounts,
 * sign-in and the feedback outbox. ServiceFixture supplies the service and a registered device,
 * whose signed token goes along as the jwt value in the query or the form. Get and Post both pass
 * through Send, which returns the status and the text. The tests follow one device through
 * sign-up, restart, sign-in and sign-out, so the order of requests matters.
 */
using System.Net;
using System.Text.Json.Nodes;
using Zimo.Service;

namespace Zimo.Tests;

public sealed class ParentsSiteTests : ServiceFixture
{
    private const string NoGames = """{"installed_games":[]}""", Password = "pink curls";

    /// <summary>
    /// Without the proxy, requests to the local service go to it directly whatever the machine's
    /// settings.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    [Fact]
    public async Task Pages_and_forms_need_a_token_that_the_device_has_signed()
    {
        // Must be made before the passphrase changes on the next line; tokens made after that are
        // signed with the default one and are refused.
        string good = Client.Token(NoGames);
        Client.Passphrase = Service.Keys.DefaultPassphrase;
        (string Token, HttpStatusCode Status)[] cases =
            [(good, HttpStatusCode.OK), ("", HttpStatusCode.BadRequest), ("SECRET_ERROR", HttpStatusCode.BadRequest), (Client.Token(NoGames), HttpStatusCode.Forbidden)];

        foreach ((string token, HttpStatusCode status) in cases)
        {
            // The query names jwt twice, and the first has to count.
            Assert.Equal(status, (await Get($"account/?jwt={token}&jwt=older")).Status);
            // The email is made from the status, so the one accepted sign-up meets no account with
            // the same email.
            Assert.Equal(status, (await Post("sign-up", token, $"{status}@example.com", Password)).Status);
        }

        Assert.Contains("Forgot the password?", (await Get("cloud/v2/prod/forgotPassword")).Text);
        Assert.Empty(Warnings);
    }

    [Fact]
    public async Task An_account_outlasts_a_restart_and_its_password_is_stored_nowhere()
    {
        string token = Client.Token(NoGames);
        Assert.Equal("BAD_EMAIL", (await Post("sign-up", token, "robin", Password)).Text);
        Assert.Equal("BAD_PASSWORD", (await Post("sign-up", token, "robin@example.com", "pink")).Text);
        await Post("sign-up", token, "robin@example.com", Password);
        Restart();
        // The account is found after the restart, and letter case does not make a different email.
        Assert.Equal("EMAIL_TAKEN", (await Post("sign-up", token, "ROBIN@example.com", Password)).Text);
        Assert.Equal("WRONG_CREDENTIALS", (await Post("sign-in", token, "nobody@example.com", Password)).Text);

        // The sign-in answers with a bare token, so it is wrapped in an object for Signed to read.
        // The leading space and the capital in the email are accepted.
        JsonNode login = Client.Signed(new JsonObject { ["jwt"] = (await Post("sign-in", token, " Robin@example.com", Password)).Text });
        // This token was made before the sign-in and has no access token in it, so the page must
        // not show the account. A token made once AccessToken is set does show it.
        Assert.DoesNotContain("robin@", (await Get("?jwt=" + token)).Text);
        Client.AccessToken = (string?)login["access_token"];
        Assert.Contains("robin@", (await Get("?jwt=" + Client.Token(NoGames))).Text);

        // Signing out with the older token must still end the device's sign-in, so the access
        // token that the client holds is refused next.
        await Post("sign-out", token, "", "");
        Assert.Equal("401", Client.Status("clientState"));
        Assert.All(Directory.GetFiles(Folder.Path, "*.json", SearchOption.AllDirectories), file => Assert.DoesNotContain(Password, File.ReadAllText(file)));
    }

    [Fact]
    public void A_form_reaches_the_outbox_only_when_it_is_complete()
    {
        Assert.Equal("400", Client.Status("feedback", """{"feedback_name":"Robin","feedback_message":"","installed_games":[]}"""));
        Assert.Equal("200", Client.Status("feedback", """{"feedback_name":"רובין","feedback_email":"","feedback_message":"Lovely","installed_games":[1,4]}"""));

        // One letter is expected, so the form with the empty message left nothing behind. An empty
        // email becomes null, and the game numbers are appended to the message.
        Assert.Equal([new Letter("רובין", null, "Feedback", "Lovely\n\nInstalled games: 1, 4")], Service.Store.Use(Outbox.ReadOutbox));
    }

    private Task<(HttpStatusCode Status, string Text)> Get(string path) => Send(HttpMethod.Get, path, null);

    private Task<(HttpStatusCode Status, string Text)> Post(string path, string token, string email, string password) =>
        Send(HttpMethod.Post, path, new FormUrlEncodedContent([new("jwt", token), new("email", email), new("password", password)]));

    private async Task<(HttpStatusCode Status, string Text)> Send(HttpMethod method, string path, HttpContent? body)
    {
        // Closing the connection after each request keeps the shared client from reusing one to a
        // service that has since stopped. Disposing the request also disposes its body.
        using var request = new HttpRequestMessage(method, Service.Address + path) { Content = body, Headers = { ConnectionClose = true } };
        using HttpResponseMessage response = await Http.SendAsync(request);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }
}
