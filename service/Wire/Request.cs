namespace Zimo.Service;

/// <summary>A request whose key, signature and tokens have been checked, with what it takes to answer it.</summary>
/// <param name="sender">Null when the request was signed with the default passphrase.</param>
internal sealed class Request(JsonObject fields, Device? sender, StoreFiles files, ServiceOptions options, Uri serviceAddress)
{
    public JsonObject Fields => fields;

    public StoreFiles Files => files;

    public ServiceOptions Options => options;

    /// <summary>What the addresses of the service's own pages and pictures start with.</summary>
    public Uri ServiceAddress => serviceAddress;

    public Device Device => sender ?? throw Refusal.UnknownDevice();

    /// <summary>Null unless the request came with an access token.</summary>
    public string? Account => fields.OptionalText(Tokens.AccessTokenField) is null ? null : sender?.Session?.Account;

    public int GameId => fields.Required<int>("game_id");
}
