/*
 * Defines the catalogue's analytics events and turns each into an ordered list of strings. The
 * base record gives the event type, and the record for an opened page spreads that list before its
 * own values. The values carry no names, so their position alone tells them apart.
 */
using ZimoCore.Analytics.Internal;

namespace ZimoCore.Library.LibraryAnalytics;

public enum LibraryEventType
{
    None = 0,
    GamePageOpen = 1,
    GamePageCTAClick = 2,
    GamePageClose = 3,
}

public class LibraryEventData : EventDataBase
{
    public LibraryEventType libraryEventType;

    protected override List<string?> Payload => [Number(libraryEventType)];
}

/// <summary>Positions count from 1. They are 0 for what was not found, and -1 from the featured section.</summary>
public sealed class LibraryEventDataGamePageOpen : LibraryEventData
{
    public int targetGameId;
    public bool isInstall;
    public int sectionId;
    public int gameScrollPosition;
    public int sectionScrollPosition;
    public LibraryGame.AppearanceType appearanceType;
    public SourceType sourceType;

    public enum SourceType
    {
        Section = 0,
        FeaturedGame = 1,
    }

    /// <summary>
    /// The last two values are sent by enum name, so renaming a member changes what is reported.
    /// </summary>
    protected override List<string?> Payload =>
    [
        .. base.Payload,
        Number(targetGameId),
        GetStringFromBool(isInstall),
        Number(sectionId),
        Number(gameScrollPosition),
        Number(sectionScrollPosition),
        appearanceType.ToString(),
        sourceType.ToString(),
    ];
}
