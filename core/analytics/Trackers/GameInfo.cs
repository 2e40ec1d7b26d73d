/*
 * Snapshots two version numbers. IsSynced tests equality, not order, so a lower build number also
 * counts as a change.
 */
using ZimoCore.ZimoCloud;

namespace ZimoCore.Analytics.Internal.ChangeTracking;

/// <summary>The build as analytics last reported it.</summary>
public sealed record GameInfo
{
    public int buildNumber, zimocoreVersion;

    public static GameInfo CreateSynced() => new() { buildNumber = SettingsManager.instance.MainSettings.bundleVersionCode, zimocoreVersion = ZimoCloudManager.ZIMOCORE_VERSION };

    public bool IsSynced() => this == CreateSynced();
}
