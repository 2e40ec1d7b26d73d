using System.Text.RegularExpressions;

namespace ZimoCore.ZimoCloud;

/// <summary>Makes what the service wrote fit for the log: a service may quote our secrets back, and at any length.</summary>
internal static partial class LogText
{
    public const string Mask = "***";

    private const int Longest = 500;

    /// <summary>All of this run, since a reply is still being logged after it has deleted the secrets that it quotes.</summary>
    private static readonly List<string> Secrets = [];

    public static string Of(string text)
    {
        NoteSecrets();
        foreach (string secret in Secrets)
        {
            text = text.Replace(secret, Mask, StringComparison.Ordinal);
        }

        return WebToken().Replace(Shorten(text, Longest), Mask);
    }

    public static string Shorten(string text, int longest) =>
        text.Length <= longest ? text : text[..(char.IsHighSurrogate(text[longest - 1]) ? longest - 1 : longest)] + "…";

    private static void NoteSecrets()
    {
        string?[] present =
        [
            ZimoCloudManager.Endpoint?.ApiKey, ZimoCloudManager.PUBLIC_JWT_PASSPHRASE, User.GetDeviceToken(), User.GetJwtPassphrase(), User.GetAccessToken(),
            KeychainManager.GetString(User.Keys.DEPRICATED_DEVICE_TOKEN), KeychainManager.GetString(User.Keys.DEPRICATED_USER_TOKEN),
        ];
        Secrets.AddRange([.. present.OfType<string>().Where(secret => secret != "").Except(Secrets)]);
    }

    /// <summary>Every token begins with the encoding of an opening brace and a quote.</summary>
    [GeneratedRegex(@"eyJ[\w.-]+")]
    private static partial Regex WebToken();
}
