using System.Globalization;

namespace ZimoCore.Analytics.Internal;

/// <summary>What every event says. A record is written out once, when it is queued, and never read back.</summary>
public class EventDataBase
{
    public const int STRUCTURE_VERSION = 4;

    /// <summary>The event's number in this game's queue, from 1.</summary>
    public int id;

    public int gameId;
    public int zimocoreVersion;
    public int buildNumber;
    public EventType type;

    /// <summary>Unix milliseconds.</summary>
    public long timestamp;

    /// <summary>The strings that go out as "data"; null for an event that has none.</summary>
    protected virtual List<string?>? Payload => null;

    public static string GetStringFromBool(bool value) => value ? "1" : "0";

    public virtual Dictionary<string, object?> GetRequestObject()
    {
        Dictionary<string, object?> record = new()
        {
            ["structureVersion"] = STRUCTURE_VERSION,
            ["gameId"] = gameId,
            ["zimocoreVersion"] = zimocoreVersion,
            ["buildNumber"] = buildNumber,
            ["id"] = id,
            ["type"] = (int)type,
            ["timestamp"] = timestamp,
        };
        if (Payload is { } data)
        {
            record["data"] = data;
        }

        return record;
    }

    protected static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    protected static string Number(Enum member) => member.ToString("D");
}
