namespace Zimo.Service;

/// <summary>One thing the game can ask for.</summary>
/// <param name="Answer">Runs once the request has passed every check, with the store to itself.</param>
internal sealed record Operation(string Name, Func<Request, Reply> Answer)
{
    /// <summary>Whether a device that has not registered may ask, signing with the default passphrase.</summary>
    public bool IsOpenToNewDevices { get; init; }
}
