namespace Zimo.Service;

/// <summary>Who has opened the parents' pages, by the token that the game signed for them.</summary>
internal sealed class Visit
{
    private readonly JsonObject _fields;

    /// <exception cref="Refusal">No registered device has signed the token.</exception>
    public Visit(string? token, StoreFiles files)
    {
        Token = token ?? "";
        _fields = Tokens.ReadUnverified(Token);
        Device = files.FindSigner(Token, _fields);
    }

    public string Token { get; }

    public Device Device { get; }

    public int GameId => _fields.Required<int>("game_id");

    /// <summary>Null when nobody is signed in, and when the game's access token no longer works.</summary>
    public string? Account => _fields.OptionalText(Tokens.AccessTokenField) is { } given && Secret.Matches(given, Device.Session?.AccessToken) ? Device.Session?.Account : null;

    public bool HasInstalled(JsonObject game) => _fields.Required<JsonArray>("installed_games").Any(id => JsonNode.DeepEquals(id, game["id"]));

    /// <summary>Gives the token that the page hands to the game with its "login" message.</summary>
    public string SignIn(StoreFiles files, string account) => Tokens.Sign(
        new() { ["game_id"] = GameId, [Tokens.DeviceTokenField] = Device.Token, [Tokens.AccessTokenField] = files.SignIn(Device.Token, account) }, Device.Passphrase);
}
