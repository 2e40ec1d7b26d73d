namespace Zimo.Platform;

/// <summary>Where the cloud service is and what it takes to speak to it. Not a record, which would print its secrets.</summary>
public sealed class CloudEndpoint(Uri baseAddress, string apiKey, string defaultPassphrase)
{
    /// <summary>Ends in a slash. The paths of operations ("cloud/v2/prod/gameMode") and of pages follow it.</summary>
    public Uri BaseAddress { get; } = new(baseAddress.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/");

    public string ApiKey => apiKey;

    /// <summary>Signs requests until the service has issued the device a passphrase of its own.</summary>
    public string DefaultPassphrase => defaultPassphrase;
}
