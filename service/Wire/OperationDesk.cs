/*
 * Takes an operation request from HTTP to its JSON envelope. Serve calls Answer, which checks the
 * API key, finds the operation, reads the token and then, inside one Store.Use, identifies the
 * sender, runs the operation and wraps its Reply. A step that fails throws, and Serve turns the
 * exception into an envelope with the matching status code. The order matters, because the token's
 * fields are unverified until Identify has checked the signature.
 */
using System.Net;
using Microsoft.AspNetCore.Http;

namespace Zimo.Service;

/// <summary>What all operations share: the checks on the way in and the envelope on the way out.</summary>
internal sealed class OperationDesk(LocalService service, IReadOnlyList<Operation> operations, Action<string> warn)
{
    public const string RouteValue = "operation";

    private const string ApiKeyHeader = "x-api-key", TokenField = "jwt";

    public async Task Serve(HttpContext http)
    {
        JsonObject envelope;
        try
        {
            // When the client has gone, the filter below lets the exception pass, as nobody is
            // left to read an envelope.
            envelope = await Answer(http.Request);
        }
        catch (Exception failure) when (!http.RequestAborted.IsCancellationRequested)
        {
            Refusal refusal = Refusal.For(failure, warn);
            http.Response.StatusCode = (int)refusal.Status;
            envelope = Envelope(refusal.Status, refusal.Message);
            if (refusal.Popup is not null)
            {
                envelope["client_message"] = new JsonObject { ["popup"] = refusal.Popup };
            }
        }

        http.Response.ContentType = "application/json; charset=utf-8";
        await http.Response.WriteAsync(envelope.ToJsonString());
    }

    private static JsonObject Envelope(HttpStatusCode status, string message) => new()
    {
        ["result"] = Reply.Flag(status == HttpStatusCode.OK),
        ["status"] = status.ToString("D"),
        ["message"] = message,
    };

    private static async Task<string> ReadToken(HttpRequest http)
    {
        try
        {
            // The pattern wants exactly one value: a form with no "jwt" or with two is refused
            // with "BAD_FIELD jwt".
            return http.HasFormContentType && (await http.ReadFormAsync())[TokenField] is [{ } token] ? token : throw Refusal.BadField(TokenField);
        }
        catch (Exception flaw) when (flaw is InvalidDataException or IOException)
        {
            throw new Refusal("BAD_FORM");
        }
    }

    private async Task<JsonObject> Answer(HttpRequest http)
    {
        ServiceOptions options = service.Options;
        if (!Secret.Matches(http.Headers[ApiKeyHeader].ToString(), service.Keys.ApiKey))
        {
            throw new Refusal("BAD_API_KEY");
        }

        if (options.IsUnavailable)
        {
            throw Refusal.Unavailable();
        }

        Operation operation = operations.FirstOrDefault(known => known.Name.Equals(http.RouteValues[RouteValue]))
            ?? throw new Refusal("UNKNOWN_OPERATION", HttpStatusCode.NotFound);
        // The body is read before Store.Use, whose work is synchronous and keeps other threads and
        // processes waiting; a slow upload would otherwise hold them up.
        string token = await ReadToken(http);
        JsonObject fields = Tokens.ReadUnverified(token);
        var address = new UriBuilder(Uri.UriSchemeHttp, IPAddress.Loopback.ToString(), http.HttpContext.Connection.LocalPort).Uri;

        return service.Store.Use(files =>
        {
            Device? sender = Identify(operation, token, fields, files);
            Reply reply = operation.Answer(new Request(fields, sender, files, options, address));

            JsonObject envelope = Envelope(HttpStatusCode.OK, reply.Message);
            if (reply.Signed is not null)
            {
                envelope[TokenField] = Tokens.Sign(reply.Signed, sender?.Passphrase ?? service.Keys.DefaultPassphrase);
            }

            if (options.ClientMessage is not null && options.ClientMessageOperation == operation.Name)
            {
                // A JsonNode can have only one parent, and this message may go into many replies,
                // hence the copy.
                envelope["client_message"] = options.ClientMessage.DeepClone();
            }

            // Runs last, so a Plain entry named like an envelope field, such as "message",
            // replaces it.
            foreach ((string key, JsonNode? value) in reply.Plain)
            {
                envelope[key] = value?.DeepClone();
            }

            return envelope;
        });
    }

    /// <summary>The device that signed the request, or null for a new one where the operation admits those.</summary>
    private Device? Identify(Operation operation, string token, JsonObject fields, StoreFiles files)
    {
        // Anyone may know the default passphrase, so the tokens in such a request count for nothing.
        if (operation.IsOpenToNewDevices && Tokens.IsSignedWith(token, service.Keys.DefaultPassphrase))
        {
            return null;
        }

        Device device = files.FindSigner(token, fields);
        // A request without an access token passes as the device alone. One that carries a token
        // must match the session's; after a sign-out there is no session, Matches gets null and
        // the answer is 401.
        return fields.OptionalText(Tokens.AccessTokenField) is not { } accessToken || Secret.Matches(accessToken, device.Session?.AccessToken)
            ? device
            : throw Refusal.BadAccessToken();
    }
}
