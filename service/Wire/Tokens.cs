/*
 * Signs reply payloads, and reads and checks request tokens, with a shared passphrase as the HMAC
 * key. A request goes through ReadUnverified first, since the device token inside decides which
 * passphrase IsSignedWith is then given; its fields count only after that check.
 */
using System.Text;
using System.Text.Json;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Zimo.Service;

/// <summary>The HS256 tokens that carry requests and the signed part of replies.</summary>
internal static class Tokens
{
    public const int LongestToken = 4 * 1024 * 1024;
    public const string DeviceTokenField = "device_token", AccessTokenField = "access_token";

    /// <summary>
    /// Without default times, the payload goes out with just the fields it was given.
    /// </summary>
    private static readonly JsonWebTokenHandler Handler = new() { MaximumTokenSizeInBytes = LongestToken, SetDefaultTimesOnTokenCreation = false };

    public static string Sign(JsonObject payload, string passphrase) =>
        Handler.CreateToken(payload.ToJsonString(), new SigningCredentials(Key(passphrase), SecurityAlgorithms.HmacSha256));

    /// <summary>The payload names the device, and so the passphrase: it has to be read before it can be trusted.</summary>
    public static JsonObject ReadUnverified(string token)
    {
        try
        {
            byte[] payload = Base64UrlEncoder.DecodeBytes(Handler.ReadJsonWebToken(token).EncodedPayload);
            // A repeated property, or a payload that is not an object, ends as "BAD_TOKEN".
            return JsonNode.Parse(payload, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false }) as JsonObject ?? throw new JsonException();
        }
        catch (Exception flaw) when (flaw is ArgumentException or FormatException or JsonException or InvalidOperationException)
        {
            throw new Refusal("BAD_TOKEN");
        }
    }

    /// <summary>
    /// Blocks on the result because the callers run inside the synchronous Store.Use.
    /// </summary>
    public static bool IsSignedWith(string token, string passphrase) => Handler.ValidateTokenAsync(token, new TokenValidationParameters
    {
        IssuerSigningKey = Key(passphrase),
        ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
        ValidateIssuer = false,
        ValidateAudience = false,
        RequireExpirationTime = false,
    }).GetAwaiter().GetResult().IsValid;

    /// <summary>
    /// The key is the text's own bytes, not decoded hex: 128 characters give 128 bytes.
    /// </summary>
    private static SymmetricSecurityKey Key(string passphrase) => new(Encoding.UTF8.GetBytes(passphrase));
}
