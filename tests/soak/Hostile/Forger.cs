/*
 * Wraps the HTTP client so that each real reply passes through Forge before the game gets it. Tap
 * installs the wrapper and notes the endpoint's key and default passphrase. Forge adds the secrets
 * it finds in token payloads, and later tries them all to find the one that signed a token.
 * Replies to requests without a token field are damaged as raw bytes, the others mostly as JSON.
 * The shared state is in concurrent dictionaries, because requests can overlap.
 */
using System.Buffers.Text;
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Zimo.Soak;

/// <summary>Stands between the game and its service, changes the real replies and signs them again. It knows no operation by name.</summary>
internal sealed class Forger(int seed, Tally tally)
{
    private const string TokenField = "jwt";
    private const int ShortReply = 300;

    private static readonly string[] SecretFields = ["device_token", "jwt_passphrase", "access_token"];

    /// <summary>
    /// Used as a set; the values mean nothing.
    /// </summary>
    private readonly ConcurrentDictionary<string, bool> _secrets = [];
    private readonly ConcurrentDictionary<string, int> _requests = [];

    /// <summary>
    /// While this is true replies pass unchanged, but secrets are still collected and requests
    /// still counted.
    /// </summary>
    public bool IsHonest { get; set; }

    /// <summary>All that the service has handed out.</summary>
    public IEnumerable<string> Secrets => _secrets.Keys;

    public void Note(string secret) => _secrets[secret] = true;

    public DeviceServices Tap(DeviceServices device)
    {
        // The device must have a cloud endpoint. Noting its passphrase now lets a token signed
        // with it be matched from the first reply on.
        CloudEndpoint cloud = device.Cloud.Result!;
        Note(cloud.ApiKey);
        Note(cloud.DefaultPassphrase);
        return device with { Http = new Line(this, device.Http, cloud) };
    }

    private static string Signature(string signed, string passphrase) =>
        Base64Url.EncodeToString(HMACSHA256.HashData(Encoding.UTF8.GetBytes(passphrase), Encoding.UTF8.GetBytes(signed)));

    private static JsonObject Popup(Random random) => new()
    {
        ["popup"] = new JsonObject
        {
            ["title"] = "News",
            ["description"] = "For parents",
            ["cta"] = "OK",
            ["ctaUrl"] = random.Pick("", "/help"),
            ["closeUrl"] = random.Pick("", "", "/help"),
            ["isForcedMessage"] = random.Pick("0", "1"),
            ["showLogo"] = random.Pick("0", "1"),
            ["autoOpenUrl"] = random.Pick("0", "0", "1"),
        },
        ["fields"] = new JsonObject { ["email"] = "Wrong" },
    };

    private HttpReply Forge(HttpRequest request, HttpReply real, CloudEndpoint cloud)
    {
        if (real.IsNetworkError)
        {
            return real;
        }

        // Requests overtake each other, so each kind draws its own numbers.
        string name = new Uri(request.Url).Segments[^1];
        // The count starts at 0 for each name, so with seed 1 the first two requests of a kind
        // start from 7919 and 7920. The letters are folded in by hand because string hash codes
        // differ between processes, which would make a seed unrepeatable.
        var random = new Random(name.Aggregate(seed * 7919 + _requests.AddOrUpdate(name, 0, (_, count) => count + 1), (sum, letter) => sum * 31 + letter));
        if (!request.Form.ContainsKey(TokenField))
        {
            bool isSpared = IsHonest || !random.OneIn(4);
            tally.Count("downloads_damaged", isSpared ? 0 : 1);
            return isSpared ? real : real with { Body = Damage.Of(real.Body, random) };
        }

        JsonObject envelope = JsonNode.Parse(real.Text)!.AsObject();
        string[]? token = ((string?)envelope[TokenField])?.Split('.');
        JsonNode? payload = token is null ? null : JsonNode.Parse(Base64Url.DecodeFromChars(token[1]));
        foreach (string secret in SecretFields.Select(field => (string?)payload?[field]).OfType<string>())
        {
            // This comes before the honesty check, since a later reply may be signed with a
            // passphrase handed out in an unchanged one.
            Note(secret);
        }

        // Most of the run goes to the replies that have most to get wrong.
        if (IsHonest || (real.Body.Length > ShortReply ? random.OneIn(8) : !random.OneIn(3)))
        {
            // Long replies get here one time in eight, short ones two times in three.
            return real;
        }

        tally.Count("replies");
        tally.Count($"replies.{name}");
        // The key that reproduces the token's signature is its passphrase. If none does, the reply
        // is changed in one of the ways below instead.
        if (token is not null && !random.OneIn(4) && Secrets.FirstOrDefault(key => Signature($"{token[0]}.{token[1]}", key) == token[2]) is { } passphrase)
        {
            // The header is kept and the signature made over the new payload, so the token still
            // verifies however spoiled its content is.
            string signed = $"{token[0]}.{Base64Url.EncodeToString(Spoil(payload!, random, cloud))}";
            envelope[TokenField] = $"{signed}.{Signature(signed, passphrase)}";
            return real with { Body = Encoding.UTF8.GetBytes(envelope.ToJsonString()) };
        }

        if (envelope.Where(field => field.Key != TokenField && $"{field.Value}".Length > ShortReply).ToList() is { Count: > 0 } documents && !random.OneIn(4))
        {
            (string key, JsonNode? document) = random.Pick(documents);
            // The array lets the mutation act on the document as a whole; if it comes back empty,
            // the field becomes null. The clones are needed because a JSON node can have only one
            // parent.
            envelope[key] = Mutation.Apply(new JsonArray(document!.DeepClone()), random).AsArray().FirstOrDefault()?.DeepClone();
            return real with { Body = Encoding.UTF8.GetBytes(envelope.ToJsonString()) };
        }

        if (random.OneIn(3))
        {
            (envelope["result"], envelope["status"]) = ("1", "200");
        }

        if (random.OneIn(30))
        {
            envelope["client_message"] = Popup(random);
        }

        // Nothing is signed again here, so a token that changes along with the envelope no longer
        // matches its signature.
        return real with { Status = random.OneIn(10) ? random.Pick(204, 401, 403, 500) : real.Status, Body = Spoil(envelope, random, cloud) };
    }

    private static byte[] Spoil(JsonNode reply, Random random, CloudEndpoint cloud)
    {
        if (random.OneIn(12) && reply.AsObject() is { Count: > 0 } fields)
        {
            // Overwrites one existing field with text that contains both values noted in Tap.
            fields[random.Pick([.. fields]).Key] = $"You sent {cloud.ApiKey} and {cloud.DefaultPassphrase}";
            return Encoding.UTF8.GetBytes(fields.ToJsonString());
        }

        return random.OneIn(8) ? Damage.Of(Encoding.UTF8.GetBytes(reply.ToJsonString()), random) : Encoding.UTF8.GetBytes(Mutation.Apply(reply, random).ToJsonString());
    }

    private sealed class Line(Forger forger, IHttpClient real, CloudEndpoint cloud) : IHttpClient
    {
        /// <summary>
        /// The address is resolved for Forge, which needs an absolute one to take the name from;
        /// the real client gets the request as it came.
        /// </summary>
        public async Task<HttpReply> Send(HttpRequest request, CancellationToken cancellation) =>
            forger.Forge(request with { Url = ServiceUrl.Resolve(request.Url) }, await real.Send(request, cancellation), cloud);
    }
}
