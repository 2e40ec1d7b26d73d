/*
 * Checks the token service against an independent library in both directions, then feeds it tokens
 * that it must refuse. A refused token decodes to null and logs a reason, while a token that
 * cannot be made comes back as an error word. Neither case throws.
 */
using System.Text;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Zimo.Tests;

public sealed class TokenTests : EmptyCanvas
{
    private const string Secret = "a secret of more than thirty-two bytes, é";

    /// <summary>
    /// The payloads need the characters in which Base64 and its URL form differ. "???&gt;&gt;&gt;"
    /// starts at the seventh byte, so plain Base64 would write it as Pz8/Pj4+, and a token must
    /// hold Pz8_Pj4- instead. The lengths are no multiple of three, which would bring padding.
    /// </summary>
    [Theory]
    [InlineData("""{"a":"???>>>"}""")]
    [InlineData("""{"a":"שלום!"}""")]
    [InlineData("""{"a":"~~~~~"}""")]
    public async Task Tokens_agree_with_an_independent_library(string payload)
    {
        var library = new JsonWebTokenHandler { SetDefaultTimesOnTokenCreation = false };
        var key = new SymmetricSecurityKey(Encoding.UTF8.GetBytes(Secret));
        string ours = JWTService.GenerateToken(payload, Secret);

        Assert.Equal(payload, JWTService.Decode(ours + ".more", Secret, verify: true));
        Assert.Equal(Json.Parse(payload), Json.Parse(JWTService.Decode(library.CreateToken(payload, new SigningCredentials(key, "HS256")), Secret, verify: true)!));
        Assert.Equal("""{"typ":"JWT","alg":"HS256"}""", Base64UrlEncoder.Decode(ours.Split('.')[0]));
        Assert.Matches(@"^[\w.-]+$", ours);
        Assert.True((await library.ValidateTokenAsync(ours, new() { IssuerSigningKey = key, ValidateIssuer = false, ValidateAudience = false, RequireExpirationTime = false })).IsValid);
    }

    [Fact]
    public void Forged_and_broken_tokens_decode_to_nothing()
    {
        string[] parts = JWTService.GenerateToken(new JWTService.Header(), Secret).Split('.');
        // e30 is "{}" in Base64, so this token is well formed and only its signature gives it
        // away. In the cases below, e30aa has five characters, a length that Base64 cannot have.
        string altered = $"{parts[0]}.e30.{parts[2]}";
        string signedWithNothing = "h.e30." + JWTService.Base64Encode(JWTService.HmacSHA256("h.e30"u8.ToArray(), []));
        Assert.Equal(parts[0], parts[1]);
        Assert.Equal("{}", JWTService.Decode(altered, null, verify: false));

        (string Token, string? Secret, string Reason)[] cases =
        [
            (altered, Secret, "Signature verification failed!"),
            ($"{parts[0]}.{parts[1]}.", Secret, "Signature verification failed!"),
            (signedWithNothing, "", "secret is null! token[***]"),
            (signedWithNothing, null, "secret is null! token[***]"),
            ("h.e30", Secret, ""),
            ($"h.e30aa.{parts[2]}", Secret, ""),
        ];
        foreach ((string token, string? secret, string reason) in cases)
        {
            Assert.Null(JWTService.Decode(token, secret, verify: true));
            App.ExpectError("Invalid token specified: " + reason);
        }

        Assert.Equal(("PAYLOAD_ERROR", "SECRET_ERROR"), (JWTService.GenerateToken(null, Secret), JWTService.GenerateToken("{}", "")));
        Assert.Equal(["payload is null!", "secret is null or empty!"], App.TakeErrors());
    }
}
