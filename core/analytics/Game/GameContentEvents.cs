/*
 * Turns a choice of content into one queued event of type GameContent. The factory fills in the
 * data object and hands it to EventDataFactory.Queue, and the payload later lists the values as
 * strings.
 */
using ZimoCore.Analytics;
using ZimoCore.Analytics.Internal;

namespace ZimoCore.GameContent.GameContentAnalytics;

/// <summary>Reports which of the game's contents was chosen, and from where.</summary>
public static class GameContentEventDataFactory
{
    public static void Create(GameContentEventType gameContentEventType, int contentId, int position) =>
        EventDataFactory.Queue(EventType.GameContent, new GameContentEventData { gameContentEventType = gameContentEventType, contentId = contentId, position = position });
}

public enum GameContentEventType
{
    None = 0,
    SelectionClick = 1,
    GamePlayClick = 2,
    PlayNextClick = 3,
}

public sealed class GameContentEventData : EventDataBase
{
    public GameContentEventType gameContentEventType;
    public int contentId;
    public int position;

    /// <summary>
    /// The values carry no names, so their order is their only label: kind of click, content,
    /// position.
    /// </summary>
    protected override List<string?> Payload => [Number(gameContentEventType), Number(contentId), Number(position)];
}
