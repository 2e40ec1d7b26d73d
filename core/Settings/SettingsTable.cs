namespace ZimoCore;

internal static class SettingsTable
{
    /// <summary>Copies entries of the settings into a manager's table. A repeated key is an error that stops the copying.</summary>
    public static void Fill<T>(this Dictionary<string, T> table, IEnumerable<KeyValuePair<string, T>> entries)
    {
        foreach ((string key, T value) in entries)
        {
            if (!table.TryAdd(key, value))
            {
                Utils.SystemLogError($"The settings repeat the key[{key}]");
                return;
            }
        }
    }
}
