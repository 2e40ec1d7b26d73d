namespace Zimo.Service;

/// <summary>What the service tells the game. The defaults are what a player gets.</summary>
public sealed record ServiceOptions
{
    public bool IsGameInReview { get; init; }

    public bool ShouldSendAnalyticsEvents { get; init; } = true;

    /// <summary>Goes out as "client_message" with every successful reply to <see cref="ClientMessageOperation"/>.</summary>
    public JsonObject? ClientMessage { get; init; }

    public string ClientMessageOperation { get; init; } = GameMode.Operation.Name;

    /// <summary>The document that "getLibrary" answers with, in place of the packaged one.</summary>
    public string? Catalogue { get; init; }

    /// <summary>The newer build that "getGameUpdate" tells of.</summary>
    public AnnouncedUpdate Update { get; init; }

    /// <summary>What "getSnapshot" answers with, in place of the games that the catalogue relates to this one.</summary>
    public JsonObject? Snapshot { get; init; }

    /// <summary>The "creative_data" for the home screen, in place of the samples.</summary>
    public string? Creatives { get; init; }

    /// <summary>Only iOS sells bundles, and a request does not tell which system it comes from.</summary>
    public bool PromotesBundles { get; init; }

    /// <summary>Batches of events are turned down with "BAD_VERSION".</summary>
    public bool IsBadClientVersion { get; init; }

    /// <summary>Every operation fails with "503" and changes nothing.</summary>
    public bool IsUnavailable { get; init; }

    /// <summary>The account that each user token of an older app stands for.</summary>
    public IReadOnlyDictionary<string, string> LegacyAccounts { get; init; } = new Dictionary<string, string>();
}

public enum AnnouncedUpdate
{
    None,
    Optional,
    Required,
}
