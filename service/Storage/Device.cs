namespace Zimo.Service;

/// <summary>A registered device. Not a record, which would print its secrets.</summary>
public sealed class Device
{
    public required string Token { get; init; }

    public required string Passphrase { get; init; }

    /// <summary>What the device last said about itself, under the names it used.</summary>
    public Dictionary<string, string?> Info { get; init; } = [];

    /// <summary>Null unless a parent is signed in.</summary>
    public Session? Session { get; set; }
}

public sealed class Session
{
    public required string Account { get; init; }

    public required string AccessToken { get; init; }
}
