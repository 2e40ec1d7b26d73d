/*
 * Looks the older token up in the options' legacy accounts and signs the device in to the account
 * found there. A missing token and an unknown one get the same refusal.
 */
namespace Zimo.Service;

/// <summary>Trades the sign-in of an older app for an access token.</summary>
internal static class LegacyClientAccessToken
{
    public static readonly Operation Operation = new("legacyClientAccessToken", Answer);

    private static Reply Answer(Request request) =>
        request.Fields.OptionalText("user_token") is { } userToken && request.Options.LegacyAccounts.TryGetValue(userToken, out string? account)
            ? new Reply { Signed = new() { [Tokens.AccessTokenField] = request.Files.SignIn(request.Device.Token, account) } }
            : throw Refusal.BadAccessToken();
}
