namespace ZimoCore.Analytics.Internal;

/// <summary>Shared by all games that pool one queue.</summary>
public sealed class QueueGlobalState
{
    /// <summary>Names the queue to the service, and its folder of events on the device.</summary>
    public string configGuid = "";

    internal bool IsSound => Guid.TryParse(configGuid, out Guid guid) && configGuid.Equals(guid.ToString(), StringComparison.OrdinalIgnoreCase);
}

public sealed class QueueGameState
{
    public int nextEventId;

    internal bool IsSound => nextEventId > 0;
}
