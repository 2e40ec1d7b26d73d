/*
 * Reads, writes and deletes string entries in the store that fits the platform: a file in the
 * editor, the keychain on iOS, or AndroidKeycainManager. The key is first turned into its
 * environment form, which serves both the store and the cache. Successful writes and deletes
 * change the cache at once, and a resume empties it. Numbers are kept as text on top of the string
 * methods.
 */
using System.Globalization;

namespace ZimoCore;

/// <summary>Small secrets that all our apps on the device share, kept apart by cloud environment. Values never enter the log. Main thread only.</summary>
public static partial class KeychainManager
{
    /// <summary>
    /// Missing entries are cached too, as null or empty, so asking for them again does not go back
    /// to the store.
    /// </summary>
    private static readonly Dictionary<string, string?> _cache = [];

    public static string GetKeyForEnvironment(string key) => Utils.GetKeyForEnvironment(key);

    /// <summary>A sibling app may have changed values meanwhile.</summary>
    public static void OnGameResume() => _cache.Clear();

    /// <summary>Null or empty when there is no such entry.</summary>
    public static string? GetString(string key)
    {
        string stored = GetKeyForEnvironment(key);
        if (_cache.TryGetValue(stored, out string? value))
        {
            return value;
        }

        value = Utils.IsEditor ? EditorGetString(stored) : Utils.IsIOS ? IOSDudaRAZ.GetKeychainString(stored) : AndroidKeycainManager.Instance.GetString(stored);

        // An answer from before the import would hide what the import brings.
        if (!Utils.IsAndroidBuild() || AndroidKeycainManager.Instance.IsReady)
        {
            _cache[stored] = value;
        }

        return value;
    }

    public static bool SetString(string key, string value)
    {
        string stored = GetKeyForEnvironment(key);
        bool written = Utils.IsEditor ? EditorSetString(stored, value)
            : Utils.IsIOS ? IOSDudaRAZ.SetKeychainString(stored, value)
            : AndroidKeycainManager.Instance.SetString(stored, value);
        // A failed write leaves the cache alone, so it does not claim a value that was not stored.
        if (written)
        {
            _cache[stored] = value;
        }

        return written;
    }

    public static bool DeleteKey(string key)
    {
        string stored = GetKeyForEnvironment(key);
        bool deleted = Utils.IsEditor ? EditorDeleteKey(stored) : Utils.IsIOS ? IOSDudaRAZ.RemoveKeychain(stored) : AndroidKeycainManager.Instance.DeleteKey(stored);
        if (deleted)
        {
            _cache.Remove(stored);
        }

        return deleted;
    }

    /// <summary>
    /// The invariant culture is used for writing and reading alike, so 1.5 is stored as "1.5" and
    /// reads back the same under a locale with a decimal comma.
    /// </summary>
    public static bool SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static int GetInt(string key) => GetNumber<int>(key, NumberStyles.Integer, "an int");

    public static bool SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static float GetFloat(string key) => GetNumber<float>(key, NumberStyles.Float, "a float");

    private static T GetNumber<T>(string key, NumberStyles style, string kind)
        where T : struct, INumber<T>
    {
        string? text = GetString(key);
        // TryParse sets the number to 0 when it fails. A missing entry gives 0 in silence, while
        // "abc", or "1.5" read as an int, gives 0 and an error. Callers cannot tell a stored 0
        // from no entry by the result alone.
        if (!T.TryParse(text, style, CultureInfo.InvariantCulture, out T number) && !string.IsNullOrEmpty(text))
        {
            Utils.SystemLogError($"value in key[{key}] is not {kind}!");
        }

        return number;
    }
}
