/*
 * Queues an analytics event for a step in the update prompt, with the step as its only payload.
 */
using ZimoCore.Analytics;
using ZimoCore.Analytics.Internal;

namespace ZimoCore.GameUpdate;

public static class GameUpdateEventDataFactory
{
    public static void Create(GameUpdateEventType type) => EventDataFactory.Queue(EventType.Feature_GameUpdate, new GameUpdateEventData { gameUpdateEventType = type });
}

/// <summary>
/// The numbers are written out, so a member added in between does not shift the others.
/// </summary>
public enum GameUpdateEventType
{
    None = 0,
    PopupOpen = 1,
    CloseButtonClick = 2,
    CTAButtonClick = 3,
}

public sealed class GameUpdateEventData : EventDataBase
{
    public GameUpdateEventType gameUpdateEventType;

    protected override List<string?> Payload => [Number(gameUpdateEventType)];
}
