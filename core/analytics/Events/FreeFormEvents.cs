namespace ZimoCore.Analytics.Internal;

/// <summary>An event whose strings are the game's to choose.</summary>
public abstract class EventDataFreeForm : EventDataBase
{
    public string?[]? items;

    protected override List<string?> Payload => [.. items ?? []];
}

public sealed class EventDataUserInteraction : EventDataFreeForm;

public sealed class EventDataGameEvent : EventDataFreeForm;
