/*
 * Compares stored records of the device and the build with their present values, and queues an
 * event where they differ. Each report then overwrites its record, so the next check stays quiet
 * until something changes again. The device record lies in a shared file, the build record in
 * preferences, and a keychain flag remembers that the device was once reported as new.
 */
namespace ZimoCore.Analytics.Internal.ChangeTracking;

/// <summary>Reports a new or changed device, once among all our apps on it, and this app's own install and updates.</summary>
public static class ChangeTrackingManager
{
    private const string Reported = "1";

    public static string GetKey(string key) => Utils.GetKeyForEnvironment(key);

    public static void AddEventsIfNeeded()
    {
        AddDeviceEventIfNeeded();
        AddDownloadEventIfNeeded();
    }

    /// <summary>
    /// Stores the present values without queuing an event, so a change not yet reported would go
    /// unnoticed.
    /// </summary>
    public static void SaveDeviceInfo() => FileManager.instance.SaveSharedTextFile(GetKey(SharedKeys.DEVICE_INFO), JsonRecords.Write(DeviceInfo.CreateSynced()));

    public static void SaveGameInfo() => Preferences.SetString(GetKey(LocalKeys.GAME_INFO), JsonRecords.Write(GameInfo.CreateSynced()));

    /// <summary>The keychain flag stays: a device is new only once.</summary>
    public static void DeleteAllData()
    {
        // With the record gone but the flag set, the next check reports the device as modified,
        // not new. The missing game record makes it report an install.
        FileManager.instance.DeleteSharedTextFile(GetKey(SharedKeys.DEVICE_INFO));
        Preferences.DeleteKey(GetKey(LocalKeys.GAME_INFO));
    }

    public static string GetLog() => $"DeviceNew[{KeychainManager.GetString(KeychainKeys.DEVICE_NEW)}]{LogOf(LoadDeviceInfo())}{LogOf(LoadGameInfo())}";

    private static string LogOf(object? record) => record is null ? "" : "\n" + JsonRecords.WriteIndented(record);

    private static DeviceInfo? LoadDeviceInfo() => Utils.TryLoadSerializableClassFromSharedTextFile(GetKey(SharedKeys.DEVICE_INFO), out DeviceInfo? stored) ? stored : null;

    private static GameInfo? LoadGameInfo() => Utils.TryLoadSerializableClassFromPrefs(GetKey(LocalKeys.GAME_INFO), out GameInfo? stored) ? stored : null;

    private static void AddDeviceEventIfNeeded()
    {
        DeviceInfo? stored = LoadDeviceInfo();
        // New needs both signs: no shared record and no flag in the keychain.
        if (stored is null && KeychainManager.GetString(KeychainKeys.DEVICE_NEW) != Reported)
        {
            // The event is queued before the record and flag are saved, so an interruption in
            // between repeats the report and doesn't lose it.
            EventDataFactory.CreateDeviceNew();
            SaveDeviceInfo();
            KeychainManager.SetString(KeychainKeys.DEVICE_NEW, Reported);
        }
        else if (stored?.IsSynced() != true)
        {
            // Reached when the record differs, and also when it is missing but the flag is set,
            // since null != true holds.
            EventDataFactory.CreateDeviceModified();
            SaveDeviceInfo();
        }
    }

    private static void AddDownloadEventIfNeeded()
    {
        GameInfo? stored = LoadGameInfo();
        if (stored is null)
        {
            // No record counts as an install, so cleared preferences lead here too.
            EventDataFactory.CreateDownloadInstall();
            SaveGameInfo();
        }
        else if (!stored.IsSynced())
        {
            EventDataFactory.CreateDownloadUpdate();
            SaveGameInfo();
        }
    }

    public static class KeychainKeys
    {
        public const string DEVICE_NEW = "ZimoCore_Analytics_ChangeTracking_DeviceNew";
    }

    public static class SharedKeys
    {
        public const string DEVICE_INFO = "ZimoCore_Analytics_ChangeTracking_DeviceInfo";
    }

    public static class LocalKeys
    {
        public const string GAME_INFO = "ZimoCore_Analytics_ChangeTracking_GameInfo";
    }
}
