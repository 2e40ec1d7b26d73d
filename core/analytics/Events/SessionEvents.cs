/*
 * Defines the events that mark the course of a run. Start, resume, pause and idle events add no
 * payload, while scene and alive events list their values by position.
 */
namespace ZimoCore.Analytics.Internal;

public sealed class EventDataGameStart : EventDataBase;

public sealed class EventDataGameResume : EventDataBase;

public sealed class EventDataGamePause : EventDataBase;

public sealed class EventDataIdleStarted : EventDataBase;

public sealed class EventDataIdleEnded : EventDataBase;

public sealed class EventDataSceneOpen : EventDataBase
{
    public SceneName scene;
    public string? gameSceneName;

    /// <summary>
    /// A null gameSceneName still takes its place, so the list has two entries either way.
    /// </summary>
    protected override List<string?> Payload => [Number(scene), gameSceneName];
}

/// <summary>When a run that ended without a pause was last known to be running.</summary>
public sealed class EventDataAlive : EventDataBase
{
    public int targetGameId;
    public long targetTimestamp;

    protected override List<string?> Payload => [Number(targetGameId), Number(targetTimestamp)];
}
