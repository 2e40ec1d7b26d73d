using System.Net;

namespace Zimo.Service;

/// <summary>Ends a request with a failure. The game forgets its device on "403" and signs out on "401", so nothing else may use those.</summary>
internal sealed class Refusal(string message, HttpStatusCode status = HttpStatusCode.BadRequest) : Exception(message)
{
    public HttpStatusCode Status => status;

    public static Refusal UnknownDevice() => new("UNKNOWN_DEVICE", HttpStatusCode.Forbidden);

    /// <summary>A device with the wrong passphrase can only recover by registering again.</summary>
    public static Refusal BadSignature() => new("BAD_SIGNATURE", HttpStatusCode.Forbidden);

    public static Refusal BadAccessToken() => new("BAD_ACCESS_TOKEN", HttpStatusCode.Unauthorized);

    public static Refusal BadField(string key) => new($"BAD_FIELD {key}");
}
