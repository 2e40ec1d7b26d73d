using System.Text;

namespace Zimo.Service;

/// <param name="ConfigGuid">Names the queue that the event came from.</param>
/// <param name="Record">As the game wrote it.</param>
public sealed record LoggedEvent(string ConfigGuid, JsonObject Record);

/// <summary>The latest analytics events of all games on the device.</summary>
public static class EventLog
{
    /// <summary>Room for a few thousand events.</summary>
    public const int MostBytes = 512 * 1024;

    private const string FileName = "events.json";

    /// <summary>Oldest first.</summary>
    public static List<LoggedEvent> ReadEvents(this StoreFiles files) =>
        files.Read<List<LoggedEvent>>(FileName, events => events.All(logged => logged is not null)) ?? [];

    internal static void AddEvents(this StoreFiles files, IEnumerable<LoggedEvent> batch)
    {
        // A game that missed the reply sends its batch again.
        var events = files.ReadEvents().Concat(batch)
            .Select(logged => (Logged: logged, Text: logged.ConfigGuid + logged.Record.ToJsonString()))
            .DistinctBy(entry => entry.Text);

        int bytes = 0;
        var latest = events.Reverse().TakeWhile(entry => (bytes += Encoding.UTF8.GetByteCount(entry.Text)) <= MostBytes).Reverse();
        files.Write(FileName, latest.Select(entry => entry.Logged).ToList());
    }
}
