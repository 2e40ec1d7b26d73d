using System.Text.RegularExpressions;

namespace ZimoCore.ZimoCloud;

/// <summary>Makes what the service wrote fit for the log: a service may quote our secrets back, and at any length.</summary>
internal static partial class LogText
{
    public const string Mask = "***";

    private const int Longest = 500;

    public static string Of(string text)
    {
        string?[] secrets =
        [
            ZimoCloudManager.Endpoint?.ApiKey, ZimoCloudManager.PUBLIC_JWT_PASSPHRASE, User.GetDeviceToken(), User.GetJwtPassphrase(), User.GetAccessToken(),
        ];
        foreach (string? secret in secrets)
        {
            text = string.IsNullOrEmpty(secret) ? text : text.Replace(secret, Mask, StringComparison.Ordinal);
        }

        return WebToken().Replace(Shorten(text, Longest), Mask);
    }

    public static string Shorten(string text, int longest) =>
        text.Length <= longest ? text : text[..(char.IsHighSurrogate(text[longest - 1]) ? longest - 1 : longest)] + "…";

    /// <summary>Every token begins with the encoding of an opening brace and a quote.</summary>
    [GeneratedRegex(@"eyJ[\w.-]+")]
    private static partial Regex WebToken();
}
