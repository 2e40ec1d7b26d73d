using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Identity;

namespace Zimo.Service;

/// <summary>How a parent signs in to an account. Not a record, which would print the hash.</summary>
internal sealed class Credentials
{
    /// <summary>What a <see cref="Session"/> and a save know the account by.</summary>
    public required string Account { get; init; }

    public required string Email { get; init; }

    public string PasswordHash { get; set; } = "";
}

/// <summary>The parents' accounts. What cannot be done is refused with a message that the parents' pages put into words.</summary>
internal static partial class Accounts
{
    private const string FileName = "accounts.json";
    private const int ShortestPassword = 6, LongestPassword = 200, LongestEmail = 254;

    private static readonly PasswordHasher<Credentials> Hasher = new();

    /// <summary>The address as it is stored and compared.</summary>
    public static string CheckEmail(string email) =>
        email.Trim().ToLowerInvariant() is { Length: <= LongestEmail } plain && Email().IsMatch(plain) ? plain : throw new Refusal("BAD_EMAIL");

    public static string? EmailOf(this StoreFiles files, string? account) => ReadAll(files).Find(known => known.Account == account)?.Email;

    /// <param name="account">One that has no credentials yet, or null for a new one.</param>
    /// <returns>The account.</returns>
    public static string AddCredentials(this StoreFiles files, string email, string password, string? account = null)
    {
        var added = new Credentials { Account = account ?? Secret.NewToken(), Email = CheckEmail(email) };
        List<Credentials> all = ReadAll(files);
        if (all.Find(known => known.Email == added.Email || known.Account == account) is { } clash)
        {
            throw new Refusal(clash.Email == added.Email ? "EMAIL_TAKEN" : "HAS_CREDENTIALS");
        }

        SetPassword(added, password);
        all.Add(added);
        files.Write(FileName, all);
        return added.Account;
    }

    /// <returns>The account that the two are right for.</returns>
    public static string CheckCredentials(this StoreFiles files, string email, string password)
    {
        string plain = CheckEmail(email);
        return Verified(ReadAll(files).Find(known => known.Email == plain), password).Account;
    }

    public static void ChangePassword(this StoreFiles files, string account, string password, string newPassword)
    {
        List<Credentials> all = ReadAll(files);
        SetPassword(Verified(all.Find(known => known.Account == account), password), newPassword);
        files.Write(FileName, all);
    }

    private static List<Credentials> ReadAll(StoreFiles files) =>
        files.Read<List<Credentials>>(FileName, all => all.All(known => known is not null && System.Buffers.Text.Base64.IsValid(known.PasswordHash))) ?? [];

    private static void SetPassword(Credentials credentials, string password) =>
        credentials.PasswordHash = password.Length is >= ShortestPassword and <= LongestPassword ? Hasher.HashPassword(credentials, password) : throw new Refusal("BAD_PASSWORD");

    private static Credentials Verified(Credentials? credentials, string password) =>
        credentials is not null && Hasher.VerifyHashedPassword(credentials, credentials.PasswordHash, password) != PasswordVerificationResult.Failed
            ? credentials
            : throw new Refusal("WRONG_CREDENTIALS");

    [GeneratedRegex(@"^[^\s@]+@[^\s@]+\.[^\s@]+$")]
    private static partial Regex Email();
}
