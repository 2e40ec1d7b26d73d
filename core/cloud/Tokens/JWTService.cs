using System.Security.Cryptography;
using System.Text;
using ZimoCore.ZimoCloud;

namespace ZimoCore;

/// <summary>Makes and reads HS256 JSON Web Tokens.</summary>
public static class JWTService
{
    public const string PayloadError = "PAYLOAD_ERROR", SecretError = "SECRET_ERROR";

    /// <param name="payload">A string is taken to be JSON already.</param>
    /// <returns>The token, or one of the two error texts.</returns>
    public static string GenerateToken(object? payload, string? secret)
    {
        if (payload is null)
        {
            Utils.SystemLogError("payload is null!");
            return PayloadError;
        }

        if (string.IsNullOrEmpty(secret))
        {
            Utils.SystemLogError("secret is null or empty!");
            return SecretError;
        }

        string header = EncodeText(JsonRecords.Write(new Header()));
        string body = EncodeText(payload as string ?? JsonRecords.Write(payload));
        return $"{header}.{body}.{Base64Encode(Sign(header, body, secret))}";
    }

    /// <summary>The payload's text, or null on any failure. The header is never read, so a token cannot choose its own algorithm.</summary>
    public static string? Decode(string? token, string? secret, bool verify)
    {
        try
        {
            if (token?.Split('.', count: 4) is not [var header, var body, var signature, ..])
            {
                throw new InvalidTokenException("A token has three parts!");
            }

            byte[] payload = Base64Decode(body);
            if (verify)
            {
                Verify(header, body, signature, secret);
            }

            return Encoding.UTF8.GetString(payload);
        }
        catch (Exception failure) when (failure is InvalidTokenException or FormatException)
        {
            Utils.SystemLogError($"Invalid token specified: {failure.Message}");
            return null;
        }
    }

    public static byte[] HmacSHA256(byte[] data, byte[] key) => HMACSHA256.HashData(key, data);

    /// <summary>Base64url without padding.</summary>
    public static string Base64Encode(byte[] bytes) => Convert.ToBase64String(bytes).Replace('+', '-').Replace('/', '_').TrimEnd('=');

    /// <exception cref="FormatException">The text is not base64url.</exception>
    public static byte[] Base64Decode(string text) =>
        Convert.FromBase64String(text.Replace('_', '/').Replace('-', '+') + (text.Length % 4) switch { 2 => "==", 3 => "=", _ => "" });

    private static string EncodeText(string text) => Base64Encode(Encoding.UTF8.GetBytes(text));

    private static byte[] Sign(string header, string body, string secret) => HmacSHA256(Encoding.UTF8.GetBytes($"{header}.{body}"), Encoding.UTF8.GetBytes(secret));

    private static void Verify(string header, string body, string signature, string? secret)
    {
        // Anyone can sign with an empty secret.
        if (string.IsNullOrEmpty(secret))
        {
            throw new InvalidTokenException($"secret is null! token[{LogText.Mask}]");
        }

        if (!CryptographicOperations.FixedTimeEquals(Base64Decode(signature), Sign(header, body, secret)))
        {
            throw new InvalidTokenException("Signature verification failed!");
        }
    }

    public sealed class Header
    {
        public string typ = "JWT";
        public string alg = "HS256";
    }
}
