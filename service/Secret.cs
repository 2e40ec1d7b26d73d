using System.Security.Cryptography;
using System.Text;

namespace Zimo.Service;

internal static class Secret
{
    public const int ApiKeyLength = 40, PassphraseLength = 128;

    private const int TokenLength = 64;
    private const string LettersAndDigits = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public static string NewApiKey() => RandomNumberGenerator.GetString(LettersAndDigits, ApiKeyLength);

    public static string NewPassphrase() => RandomNumberGenerator.GetHexString(PassphraseLength, lowercase: true);

    public static string NewToken() => RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);

    public static bool IsPassphrase(string text) => text.Length == PassphraseLength && text.All(char.IsAsciiHexDigitLower);

    /// <summary>Takes as long for a near miss as for a far one.</summary>
    public static bool Matches(string given, string? expected) =>
        expected is not null && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(expected));

    /// <summary>A file name for a text from outside, which neither reveals the text nor lets it steer the path.</summary>
    public static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
