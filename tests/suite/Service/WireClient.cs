/*
 * Sends requests to the service as a device would and checks the replies. Token turns JSON fields
 * into a signed JWT, Send posts it as a form, and Post checks the envelope and returns it parsed.
 * Register takes the device token and passphrase from a reply, and later calls carry the one and
 * sign with the other. Tests can set the properties to act as another device or to leave a
 * credential out.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Zimo.Service;

namespace Zimo.Tests;

/// <summary>A device that speaks to the service by hand, using neither the game's code nor the service's.</summary>
internal sealed class WireClient(LocalService service)
{
    private const string Header = """{"typ":"JWT","alg":"HS256"}""";

    /// <summary>
    /// A lifetime of zero means that no connection is reused, so a request after a restart cannot
    /// go out on one that the stopped service has closed.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false, PooledConnectionLifetime = TimeSpan.Zero });

    public LocalService Service { get; set; } = service;
    /// <summary>
    /// Null sends the request without the key header.
    /// </summary>
    public string? ApiKey { get; set; } = service.Keys.ApiKey;
    public string Passphrase { get; set; } = service.Keys.DefaultPassphrase;
    public string? DeviceToken { get; set; }
    public string? AccessToken { get; set; }
    public int GameId { get; set; } = 7;
    public string Environment { get; set; } = "prod";

    public static string Encode(string text) => Base64Url.EncodeToString(Encoding.UTF8.GetBytes(text));

    public WireClient Register()
    {
        // Signed checks this reply with the passphrase still in force, which is the default one
        // for a new client. The new token and passphrase may be taken only after that.
        JsonNode issued = Signed(Send("registerDevice", """
            {"system":"Linux","model":"Desk","platform":2,"identifierForVendor":null,"isSimulator":"0","language":"he","country":"IL","timezone":"+03:00","deviceName":"מחשב"}
            """));
        (DeviceToken, Passphrase) = ((string)issued["device_token"]!, (string)issued["jwt_passphrase"]!);
        return this;
    }

    public string Status(string operation, string fields = "{}") => (string)Send(operation, fields)["status"]!;

    public JsonNode Send(string operation, string fields = "{}") => Post(operation, Token(fields));

    /// <summary>
    /// The fields must be a JSON object. The tokens and the game id set on this client replace any
    /// of the same name in it.
    /// </summary>
    public string Token(string fields = "{}")
    {
        JsonNode payload = JsonNode.Parse(fields)!;
        // A token that is null is left out of the payload, not sent as null.
        foreach ((string key, string? value) in new[] { ("device_token", DeviceToken), ("access_token", AccessToken) }.Where(token => token.Item2 is not null))
        {
            payload[key] = value;
        }

        payload["game_id"] = GameId;
        string content = $"{Encode(Header)}.{Encode(payload.ToJsonString())}";
        return $"{content}.{Signature(content)}";
    }

    public JsonNode Post(string operation, string token) => Post(operation, new FormUrlEncodedContent([new("jwt", token)]));

    /// <summary>Checks what holds for every envelope.</summary>
    public JsonNode Post(string operation, HttpContent body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"{Service.Address}cloud/v2/{Environment}/{operation}") { Content = body };
        if (ApiKey is not null)
        {
            request.Headers.Add("x-api-key", ApiKey);
        }

        using HttpResponseMessage response = Http.Send(request);
        JsonNode reply = JsonNode.Parse(response.Content.ReadAsStream())!;
        // The body must repeat the HTTP outcome as strings: a 403 comes with result "0" and status
        // "403". A JSON number would make the cast throw.
        Assert.Equal(response.IsSuccessStatusCode ? "1" : "0", (string?)reply["result"]);
        Assert.Equal(response.StatusCode.ToString("D"), (string?)reply["status"]);
        Assert.NotEmpty((string)reply["message"]!);
        return reply;
    }

    /// <summary>The payload of a reply's token, which must be signed with this device's passphrase.</summary>
    public JsonNode Signed(JsonNode reply)
    {
        string[] parts = ((string)reply["jwt"]!).Split('.');
        // The signature is computed over the two parts just as they arrived, without encoding them
        // again.
        Assert.Equal(Signature($"{parts[0]}.{parts[1]}"), parts[2]);
        return JsonNode.Parse(Base64Url.DecodeFromChars(parts[1]))!;
    }

    /// <summary>
    /// The data goes into the JSON unescaped, so it must hold no quotes or backslashes; Base64 text
    /// is fine.
    /// </summary>
    public string Save(string data) => Status("set_game_data", $$"""{"game_data_version":1,"game_data":"{{data}}"}""");

    public string? Load() => (string?)Send("get_game_data", """{"game_data_version":1}""")["game_data"];

    /// <summary>
    /// Each record is a finished JSON object. However many are given, they go in one request.
    /// </summary>
    public string SendEvents(params IEnumerable<string> records) =>
        Status("clientEvent", $$$"""{"client_event_data":{"configGuid":"queue","clientTimestamp":1790000000000,"data":[{{{string.Join(',', records)}}}]}}""");

    /// <summary>
    /// The key is the passphrase's text as UTF-8. Hex digits in it are not turned into bytes.
    /// </summary>
    private string Signature(string content) => Base64Url.EncodeToString(HMACSHA256.HashData(Encoding.UTF8.GetBytes(Passphrase), Encoding.UTF8.GetBytes(content)));
}
