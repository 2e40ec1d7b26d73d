namespace Zimo.Service;

/// <param name="From">Null for a letter from the service itself.</param>
/// <param name="To">Null for a letter to the game's makers.</param>
public sealed record Letter(string? From, string? To, string Subject, string Text);

/// <summary>The service delivers no mail. What it would send is kept here, a file each.</summary>
public static class Outbox
{
    private const string Folder = "outbox";

    /// <summary>Oldest first.</summary>
    public static List<Letter> ReadOutbox(this StoreFiles files) => [.. files.List(Folder).Select(name => files.Read<Letter>(name)).OfType<Letter>()];

    internal static void Post(this StoreFiles files, Letter letter) =>
        files.Write(FormattableString.Invariant($"{Folder}/{DateTime.UtcNow:yyyy-MM-dd-HHmmss-fffffff}.json"), letter);
}
