/*
 * Works out which installed apps count as siblings of this one and remembers their identifiers.
 * The first request after a resume filters the device's app list through IsSibling; later requests
 * get the same array, so a caller that changed it would change it for the others too. In the
 * editor the scan is skipped and the list is empty.
 */
namespace ZimoCore;

/// <summary>Finds our other apps on an Android device: the only peers for shared files and keychain values.</summary>
public sealed class AndroidZizaDavevOnDeviceGetter : PersistentManager<AndroidZizaDavevOnDeviceGetter>
{
    private const string PackagePrefix = "rev.idodizero";

    private string[]? _zimoAppsOnDeviceNotThis;

    public static AndroidZizaDavevOnDeviceGetter Instance => Live;

    /// <summary>Scans at most once between two resumes.</summary>
    public string[] GetZimoAppsOnDeviceNotThis() => _zimoAppsOnDeviceNotThis ??= GetZimoAppsOnDeviceNotThisInternal();

    public void OnGameResume() => _zimoAppsOnDeviceNotThis = null;

    private static string[] GetZimoAppsOnDeviceNotThisInternal() => Utils.IsEditor ? [] : [.. Runtime.Device.Apps.All().Where(IsSibling).Select(app => app.Identifier)];

    private static bool IsSibling(InstalledApp app)
    {
        GameSettings settings = SettingsManager.instance.MainSettings;
        try
        {
            // The signature is checked last, only for apps that passed the tests before it. An
            // older app whose identifier lacks the prefix gets in through olderSiblingIdentifiers.
            return app.Identifier != Runtime.Device.AppIdentifier
                && app.Receivers.Contains(IAndroidPlugin.DataReceiver)
                && (settings.olderSiblingIdentifiers.Contains(app.Identifier) || app.Identifier.StartsWith(PackagePrefix, StringComparison.Ordinal))
                && Runtime.Device.Android.ValidateSignature(app.Identifier, isAmazon: settings.androidStore == GameSettings.AndroidStoreType.AmazonAppStore);
        }
        catch (Exception failure)
        {
            // A failure counts against this one app, and the scan goes on.
            Log.Error(failure.ToString());
            return false;
        }
    }
}
