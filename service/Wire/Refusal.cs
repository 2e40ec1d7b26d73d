using System.Net;

namespace Zimo.Service;

/// <summary>Ends a request with a failure. The game forgets its device on "403" and signs out on "401", so nothing else may use those.</summary>
internal sealed class Refusal(string message, HttpStatusCode status = HttpStatusCode.BadRequest) : Exception(message)
{
    public HttpStatusCode Status => status;

    /// <summary>What the game shows the user about it.</summary>
    public JsonObject? Popup { get; init; }

    /// <summary>The answer to any failure. One that was not meant is reported too.</summary>
    public static Refusal For(Exception failure, Action<string> warn)
    {
        if (failure is Refusal refusal)
        {
            return refusal;
        }

        // The store's failures name only files. Any other message might quote the request.
        warn($"A request failed: {(failure is IOException ? failure.Message : $"{failure.GetType()}\n{failure.StackTrace}")}");
        return new Refusal("INTERNAL_ERROR", HttpStatusCode.InternalServerError);
    }

    public static Refusal Unavailable() => new("UNAVAILABLE", HttpStatusCode.ServiceUnavailable);

    public static Refusal UnknownDevice() => new("UNKNOWN_DEVICE", HttpStatusCode.Forbidden);

    /// <summary>A device with the wrong passphrase can only recover by registering again.</summary>
    public static Refusal BadSignature() => new("BAD_SIGNATURE", HttpStatusCode.Forbidden);

    public static Refusal BadAccessToken() => new("BAD_ACCESS_TOKEN", HttpStatusCode.Unauthorized);

    public static Refusal BadField(string key) => new($"BAD_FIELD {key}");
}
