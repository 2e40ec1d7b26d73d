/*
 * Base for tests that run the game against its local service and watch or replace single replies.
 * The fixture is the app's HTTP client: Send records each request, then passes it to the service
 * or, if its operation has a script, to the impostor server. A test calls Boot or Start first,
 * since App is null until then and Dispose needs it. Boot puts in the fixture's client and browser
 * after a test's own device changes, so those two cannot be overridden there. Errors taken with
 * ExpectErrors are kept for the search for secrets in Dispose.
 */
using System.Buffers.Text;
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json.Nodes;
using Zimo.Desktop;
using Zimo.Service;
using ZimoCore.ZimoCloud;

namespace Zimo.Tests;

/// <summary>
/// The game with its local service. Requests are recorded, and single operations can be sent to a server that says
/// what the test wants. Every test also checks that no secret has reached the log.
/// </summary>
public abstract class CloudFixture : IHttpClient, IDisposable
{
    /// <summary>
    /// Has a single closing brace, so tests can add fields by replacing it.
    /// </summary>
    protected const string Ok = """{"result":"1","status":"200","message":"OK"}""";

    private readonly ConcurrentQueue<HttpRequest> _requests = [];
    private readonly ConcurrentDictionary<string, Func<byte[]?>> _scripts = [];
    private readonly List<string> _errors = [];
    private readonly LoopbackServer _impostor;

    /// <summary>
    /// The request line reads like "POST /get_game_data HTTP/1.1"; its second word without the
    /// slash is the operation. The script is looked up for each request, so it can be exchanged
    /// while the app runs.
    /// </summary>
    protected CloudFixture() => _impostor = new LoopbackServer(request => _scripts[request.Split(' ')[1].TrimStart('/')]());

    protected static ZimoCloudManager Cloud => ZimoCloudManager.Instance;

    protected TestApp App { get; private set; } = null!;

    protected ScriptedBrowser Browser { get; } = new();

    protected WebRequests Network { get; set; } = new();

    Task<HttpReply> IHttpClient.Send(HttpRequest request, CancellationToken cancellation)
    {
        // Recorded with the address the app asked for, so Sent finds scripted requests too, and
        // those that fail.
        _requests.Enqueue(request);
        string op = request.Url.Split('/')[^1];
        // Only the address changes; the form reaches the impostor as the app wrote it.
        return Network.Send(_scripts.ContainsKey(op) ? request with { Url = $"{_impostor.Url}/{op}" } : request, cancellation);
    }

    public void Dispose()
    {
        // Gathered while the app is still running, because the service's keys and the user's
        // passphrase are read from it. "eyJ" is how base64 JSON objects begin that open with a
        // quoted key, so it catches whole tokens.
        string?[] secrets =
        [
            App.Service.Keys.ApiKey, App.Service.Keys.DefaultPassphrase, User.GetJwtPassphrase(), "eyJ",
            .. _requests.Where(request => request.Form.ContainsKey("jwt")).Select(FieldsOf).SelectMany(fields => new[] { (string?)fields["device_token"], (string?)fields["access_token"] }),
        ];
        // The impostor outlives the app, so requests made during the shutdown still find it.
        using (_impostor)
        {
            App.Dispose();
        }

        // Read after the shutdown, so that its lines are searched as well.
        string log = string.Join('\n', [.. App.LogLines, .. _errors]);
        Assert.All(secrets.Where(secret => !string.IsNullOrEmpty(secret)), secret => Assert.DoesNotContain(secret!, log));
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Decodes the token's payload without checking its signature.
    /// </summary>
    protected static JsonObject FieldsOf(HttpRequest request) => JsonNode.Parse(Base64Url.DecodeFromChars(request.Form["jwt"].Split('.')[1]))!.AsObject();

    protected static string OkWithToken(string payload, string passphrase) => Ok.Replace("}", $",\"jwt\":\"{JWTService.GenerateToken(payload, passphrase)}\"}}");

    /// <summary>No frame has run yet.</summary>
    protected void Boot(string platform = "android", ServiceOptions? service = null, Func<DeviceServices, DeviceServices>? device = null) =>
        App = new TestApp(TestSetup.With("--platform", platform, "--locale", "fr-CA") with
        {
            Service = service ?? new(),
            Settings = settings => (settings.Extra.useAnalytics, settings.Extra.useCloudGameData, settings.Extra.gameDataVersion) = (false, true, 7),
            Device = services => (device?.Invoke(services) ?? services) with { Http = this, WebBrowser = Browser },
        });

    /// <summary>Boots, and lets the requests of the start end.</summary>
    protected void Start(string platform = "android")
    {
        Boot(platform);
        App.Settle();
    }

    protected void Resume()
    {
        App.PauseAndResume();
        App.Settle();
    }

    protected void Restart()
    {
        App.Restart();
        App.Settle();
    }

    protected List<HttpRequest> Sent(string op) => [.. _requests.Where(request => request.Url.EndsWith("/" + op, StringComparison.Ordinal))];

    protected void Script(string op, string body, int status = 200) => Script(op, () => LoopbackServer.Reply(status, Encoding.UTF8.GetBytes(body)));

    /// <param name="answer">The whole reply, or null to keep silent.</param>
    protected void Script(string op, Func<byte[]?> answer) => _scripts[op] = answer;

    /// <summary>
    /// Later requests for the operation go to the local service again.
    /// </summary>
    protected void Unscript(string op) => _scripts.TryRemove(op, out _);

    /// <summary>Takes all errors so far. Each text must be in one of them, and none may be a handler's crash.</summary>
    protected void ExpectErrors(params string[] texts)
    {
        List<string> errors = App.TakeErrors();
        _errors.AddRange(errors);
        // Errors that match none of the texts are allowed, unless they begin like a .NET
        // exception.
        Assert.All(texts, text => Assert.Contains(errors, error => error.Contains(text, StringComparison.Ordinal)));
        Assert.DoesNotContain(errors, error => error.StartsWith("System.", StringComparison.Ordinal));
    }

    /// <summary>As the parents area would.</summary>
    protected void SignIn() => KeychainManager.SetString(User.Keys.ACCESS_TOKEN, App.Service.Store.Use(files => files.SignIn(User.GetDeviceToken(), "parent")));
}
