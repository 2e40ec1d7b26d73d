namespace Zimo.Platform;

/// <summary>
/// An address may begin with <see cref="Placeholder"/> in place of the cloud's host. It is filled in only at the moment
/// of use, so such an address can be packaged, stored, and name a cached file, wherever the service is this time.
/// </summary>
public static class ServiceUrl
{
    public const string Placeholder = "{service}";

    /// <summary>While there is no service the address stays as it is, and nothing will open it.</summary>
    public static string Resolve(string url) =>
        url.StartsWith(Placeholder + "/", StringComparison.Ordinal) && Runtime.Device.Cloud is { IsCompletedSuccessfully: true, Result: { } cloud }
            ? cloud.BaseAddress.AbsoluteUri + url[(Placeholder.Length + 1)..]
            : url;

    /// <summary>The address is the service's, and this run has none.</summary>
    public static bool LacksService(string url) => Resolve(url).StartsWith(Placeholder, StringComparison.Ordinal);
}
