/*
 * Queues the photo scene's clicks, which share EventType.Snapshot and are told apart by the
 * SnapshotEventType that leads each payload. The factory sets that kind itself, because the data
 * classes do not derive it from their own type.
 */
using ZimoCore.Analytics;
using ZimoCore.Analytics.Internal;

namespace ZimoCore.SnapshotAnalytics;

/// <summary>Reports clicks in the photo scene.</summary>
public static class SnapshotEventDataFactory
{
    public static void CreateSaveScreenshotClick() =>
        EventDataFactory.Queue(EventType.Snapshot, new SnapshotEventDataSaveScreenshotClick { snapshotEventType = SnapshotEventType.SaveScreenshotClick });

    /// <param name="position">The card's place in the carousel.</param>
    public static void CreateBannerClick(int targetGameId, int position, bool isInstalled) => EventDataFactory.Queue(
        EventType.Snapshot,
        new SnapshotEventDataBannerClick { snapshotEventType = SnapshotEventType.BannerClick, targetGameId = targetGameId, position = position, isInstalled = isInstalled });
}

public enum SnapshotEventType
{
    None = 0,
    SaveScreenshotClick = 1,
    BannerClick = 2,
}

public class SnapshotEventData : EventDataBase
{
    /// <summary>
    /// Stays None unless the creator sets it, even in the subclasses.
    /// </summary>
    public SnapshotEventType snapshotEventType;

    protected override List<string?> Payload => [Number(snapshotEventType)];
}

public sealed class SnapshotEventDataSaveScreenshotClick : SnapshotEventData;

public sealed class SnapshotEventDataBannerClick : SnapshotEventData
{
    public int targetGameId;
    public int position;
    public bool isInstalled;

    /// <summary>
    /// Spreading the base payload first keeps the kind at index 0, followed by the game, position
    /// and installed flag at 1 to 3.
    /// </summary>
    protected override List<string?> Payload => [.. base.Payload, Number(targetGameId), Number(position), GetStringFromBool(isInstalled)];
}
