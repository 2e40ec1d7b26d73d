/*
 * Tells which platform the game runs as, writes to the log, and wraps preferences, resource
 * loading and the main thread check. A platform forced in the editor travels through preferences:
 * SetForcePlatformForNextPlayMode stores it, LoadEditorForcePlatformIfNeeded moves it into a
 * static field on a later run, and IsAndroid and IsIOS read that field. Fail is the common way out
 * for bad input, here and in the other helpers of this class.
 */
using System.Globalization;
using ZimoCore.Analytics;
using ZimoCore.ZimoCloud;

namespace ZimoCore;

/// <summary>Helpers for the whole framework. None throws for bad input: it logs an error and gives a neutral value.</summary>
public static partial class Utils
{
    public const string EDITOR_FORCE_PLATFORM_KEY = "ZimoCore_EditorForcePlatform";

    /// <summary>
    /// The thread that last called SetMainThreadID. That call has to be made on the main thread,
    /// before the first IsMainThread check, or the answer is meaningless.
    /// </summary>
    private static int _mainThreadId;
    private static EditorForcePlatformType _editorForcePlatform;

    /// <summary>
    /// The numbers are what preferences store, so changing one changes the meaning of a value
    /// already saved.
    /// </summary>
    public enum EditorForcePlatformType
    {
        None = 0,
        Android = 1,
        IOS = 2,
    }

    public static bool IsEditor => Runtime.Device.Platform == DevicePlatform.Editor;

    /// <summary>
    /// Also true in an editor that is forced to Android, whereas IsAndroidBuild looks at the real
    /// platform alone.
    /// </summary>
    public static bool IsAndroid => IsAndroidBuild() || _editorForcePlatform == EditorForcePlatformType.Android;

    public static bool IsIOS => Runtime.Device.Platform == DevicePlatform.IOS || _editorForcePlatform == EditorForcePlatformType.IOS;

    public static void SystemLog(object? message) => Log.Info(TextOf(message));

    public static void SystemLogError(object? message) => Log.Error(TextOf(message));

    public static bool IsAndroidBuild() => Runtime.Device.Platform == DevicePlatform.Android;

    /// <summary>False, because on a desktop the game runs as one of the phone builds.</summary>
    public static bool IsStandaloneBuild() => false;

    public static void SetForcePlatformForNextPlayMode(EditorForcePlatformType type)
    {
        if (IsEditor)
        {
            Preferences.SetInt(EDITOR_FORCE_PLATFORM_KEY, (int)type);
            SystemLog($"Platform[{type}] is forced for the next editor run");
        }
    }

    /// <summary>
    /// Has to run before code that relies on IsAndroid or IsIOS in a forced run, since until then
    /// the field is None.
    /// </summary>
    public static void LoadEditorForcePlatformIfNeeded()
    {
        if (IsEditor && Preferences.HasKey(EDITOR_FORCE_PLATFORM_KEY))
        {
            _editorForcePlatform = (EditorForcePlatformType)Preferences.GetInt(EDITOR_FORCE_PLATFORM_KEY);
            Log.Warning($"Platform[{_editorForcePlatform}] is forced");
            // Removing the key limits the forcing to one run; the static field keeps it for the
            // rest of this one.
            Preferences.DeleteKey(EDITOR_FORCE_PLATFORM_KEY);
        }
    }

    public static bool CanShowUrlLog() => ZimoCloudManager.Env == EnvType.Dev;

    /// <summary>Keeps the stored data of the cloud environments apart.</summary>
    public static string GetKeyForEnvironment(string key) => ZimoCloudManager.Env == EnvType.Prod ? key : $"{ZimoCloudManager.Env}_{key}";

    /// <summary>
    /// Google Play is the one store with a case. Any other setting logs an error and gives None.
    /// </summary>
    public static PlatformType GetPlatformTypeForCloud()
    {
        GameSettings.AndroidStoreType store = SettingsManager.instance.MainSettings.androidStore;
        return store == GameSettings.AndroidStoreType.GooglePlay ? PlatformType.GooglePlay : Fail($"No case found for appstore[{store}]", PlatformType.None);
    }

    public static void SetMainThreadID() => _mainThreadId = Environment.CurrentManagedThreadId;

    public static bool IsMainThread() => _mainThreadId == Environment.CurrentManagedThreadId;

    public static void IncrementPrefsInt(string key) => Preferences.SetInt(key, Preferences.GetInt(key) + 1);

    /// <summary>
    /// Kept as text because a long may not fit an int preference, as with 3000000000. Writing and
    /// reading both use the invariant culture, so a change of the device's language cannot spoil
    /// the value.
    /// </summary>
    public static void SetLongPrefs(string key, long value) => Preferences.SetString(key, TextOf(value));

    /// <summary>
    /// Text that is not a whole number within the range of long gives the default, without an error
    /// in the log.
    /// </summary>
    public static long GetLongPrefs(string key, long defaultValue = 0) =>
        long.TryParse(Preferences.GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out long value) ? value : defaultValue;

    /// <summary>
    /// A missing asset is logged with its type and path and comes back as null, so callers must be
    /// ready for null.
    /// </summary>
    public static T? LoadFromResources<T>(string path)
        where T : class => Resources.Load<T>(path) ?? Fail<T?>($"Asset of type[{typeof(T)}] is null for path[{path}]", null);

    /// <summary>
    /// Null becomes an empty string, and numbers look the same in every culture: 1.5 is never
    /// written "1,5".
    /// </summary>
    private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>Logs the error and gives the neutral value.</summary>
    internal static T Fail<T>(string error, T neutral)
    {
        SystemLogError(error);
        return neutral;
    }
}
