/*
 * Gives each kind of event an explicit number, so members may be reordered freely, but a number in
 * use must keep its meaning for the service. The numbers have gaps, as between 12 and 19.
 */
namespace ZimoCore.Analytics;

/// <summary>The kinds of event, as the cloud service numbers them.</summary>
public enum EventType
{
    None = 0,
    DeviceNew = 1,
    DeviceModified = 2,
    DownloadInstall = 3,
    DownloadUpdate = 4,
    GameResume = 5,
    GamePause = 6,
    SceneOpen = 7,
    Alive = 8,
    ParentalGateOpened = 9,
    ParentalGateClosed = 10,
    ParentalGateFailed = 11,
    ParentalGateSucceeded = 12,
    GameStart = 19,
    IdleStarted = 22,
    IdleEnded = 23,
    Feature_GameUpdate = 24,
    Library = 25,
    RateUs = 26,
    GameContent = 27,
    Snapshot = 28,
    UserInteraction = 29,
    GameEvent = 30,
}
