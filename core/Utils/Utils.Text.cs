/*
 * Converts text to and from Base64, hashes it, makes random strings, changes naming style, checks
 * URLs for blankness and shuffles lists. The methods stand alone and share no state of their own.
 * The Base64 pair turns bad input into a logged error and an empty string through Fail. The two
 * that use chance accept a caller's generator, so a seeded one gives repeatable results, and
 * otherwise ask Chance for a new one.
 */
using System.Security.Cryptography;
using System.Text;
using ZimoCore.ZimoCloud;

namespace ZimoCore;

public static partial class Utils
{
    private const string RandomStringCharacters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    public static string ConvertStringToBase64String(string? text)
    {
        try
        {
            // Null needs no check of its own: GetBytes throws ArgumentNullException for it, which
            // the catch below takes as an ArgumentException.
            return Convert.ToBase64String(Encoding.UTF8.GetBytes(text!));
        }
        catch (ArgumentException exception)
        {
            return Fail($"Failed to convert string to Base64String! stringToConvert[{text}] Exception: {exception}", "");
        }
    }

    public static string ConvertBase64StringToString(string? base64String)
    {
        try
        {
            // Malformed Base64 throws FormatException and null throws ArgumentNullException, so
            // both end in the catch. Bytes that are not valid UTF-8 do not throw; they decode to
            // replacement characters.
            return Encoding.UTF8.GetString(Convert.FromBase64String(base64String!));
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException)
        {
            return Fail($"Failed to convert Base64String to string! base64String[{LogText.Of(base64String ?? "")}] Exception: {exception}", "");
        }
    }

    /// <summary>In upper case. Characters outside ASCII count as "?".</summary>
    public static string CalculateMD5Hash(string input) => Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(input)));

    /// <summary>In lower case.</summary>
    public static string CalculateSHA1(string input) => Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(input)));

    /// <summary>Letters and digits. Not for secrets.</summary>
    public static string GenerateRandomString(int length, Random? random = null) =>
        (random ?? Chance.NewGenerator()).GetString(RandomStringCharacters, Math.Max(length, 0));

    /// <summary>
    /// Each capital after the first character gets its own underscore, so "MyKey" becomes "my_key"
    /// but "userID" becomes "user_i_d". Null gives an empty string.
    /// </summary>
    public static string ConvertCamelCaseToUnderscoreCase(string? str) =>
        string.Concat((str ?? "").Select((character, i) => i > 0 && char.IsUpper(character) ? $"_{character}" : $"{character}")).ToLowerInvariant();

    /// <summary>
    /// Only null, empty or blank text fails; the form of the address is not examined.
    /// </summary>
    public static bool AssertIsValidUrl(string? url, bool logErrorIfNotValid = true)
    {
        bool isValid = !string.IsNullOrWhiteSpace(url);
        if (!isValid && logErrorIfNotValid)
        {
            SystemLogError("Url Is Null Or White Space!");
        }

        return isValid;
    }

    public static void ShuffleIList<T>(IList<T> list, Random? random = null)
    {
        random ??= Chance.NewGenerator();
        for (int n = list.Count; n > 1; n--)
        {
            // The first n items are still unshuffled. The pick may be item n - 1 itself, which
            // lets an item stay where it is and keeps all orders equally likely.
            int k = random.Next(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }
}
