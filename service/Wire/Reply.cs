namespace Zimo.Service;

/// <summary>What a successful operation says.</summary>
internal sealed record Reply
{
    public string Message { get; init; } = "OK";

    /// <summary>Travels as the token "jwt", signed with the passphrase that signed the request.</summary>
    public JsonObject? Signed { get; init; }

    /// <summary>Travels at the reply's top level.</summary>
    public JsonObject Plain { get; init; } = [];

    public static string Flag(bool isSet) => isSet ? "1" : "0";
}
