namespace ZimoCore.Creative;

/// <summary>The small records in which promotions remember what they showed, and when.</summary>
public static class StoredState
{
    /// <summary>In Unix seconds.</summary>
    public static long Now => Runtime.Device.Clock.GetUtcNow().ToUnixTimeSeconds();

    public static T? Load<T>(string key)
        where T : class => Utils.TryLoadSerializableClassFromPrefs(key, out T? state) ? state : null;

    public static void Save<T>(string key, T state) => Preferences.SetString(key, JsonRecords.Write(state));

    /// <summary>Whether what was chosen at <paramref name="setTime"/> has had its turn.</summary>
    public static bool IsRotationDue(long setTime, long rotationInterval) => Now - setTime >= rotationInterval;
}
