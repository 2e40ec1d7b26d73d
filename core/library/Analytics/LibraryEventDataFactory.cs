/*
 * Builds the catalogue's events and passes them to the shared event queue. Each Create method
 * makes a record, and the private Queue stamps its type and files it under EventType.Library. A
 * click and a close use the same plain record, so only that stamp tells them apart.
 */
using ZimoCore.Analytics;
using ZimoCore.Analytics.Internal;

namespace ZimoCore.Library.LibraryAnalytics;

/// <summary>Makes and queues the catalogue's events.</summary>
public static class LibraryEventDataFactory
{
    public static void CreateGamePageOpen(
        int targetGameId, bool isInstalled, int sectionId, int gameScrollPosition, int sectionScrollPosition,
        LibraryGame.AppearanceType appearanceType, LibraryEventDataGamePageOpen.SourceType sourceType) =>
        Queue(LibraryEventType.GamePageOpen, new LibraryEventDataGamePageOpen
        {
            targetGameId = targetGameId,
            isInstall = isInstalled,
            sectionId = sectionId,
            gameScrollPosition = gameScrollPosition,
            sectionScrollPosition = sectionScrollPosition,
            appearanceType = appearanceType,
            sourceType = sourceType,
        });

    public static void CreateGamePageCTAClick() => Queue(LibraryEventType.GamePageCTAClick, new LibraryEventData());

    public static void CreateGamePageClose() => Queue(LibraryEventType.GamePageClose, new LibraryEventData());

    private static void Queue(LibraryEventType type, LibraryEventData eventData)
    {
        // Stamped before queueing, because the payload starts with this value and it would
        // otherwise read None.
        eventData.libraryEventType = type;
        EventDataFactory.Queue(EventType.Library, eventData);
    }
}
