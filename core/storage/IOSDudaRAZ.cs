/*
 * Forwards calls for the shared folder, locale, rating, links and keychain to the native iOS
 * interface. Each of these members asks Plugin for that interface, and Plugin gives null unless
 * CheckCall finds an iOS device. The null-conditional call then does nothing, and members with a
 * result fall back to an empty string or false.
 */
namespace ZimoCore;

/// <summary>The one way to the iOS plugin. Anywhere but on an iOS device, every member gives an empty text, false or nothing.</summary>
public static class IOSDudaRAZ
{
    private const string FileScheme = "file:///";

    /// <summary>
    /// Silences only the error for platforms other than iOS; the editor message is still logged.
    /// </summary>
    public static bool SuppressPlatformError { get; set; }

    public static bool CheckCall(string info)
    {
        if (Runtime.Device.Platform == DevicePlatform.IOS)
        {
            return true;
        }

        // Reached when the project is set to iOS but the device is not one, which is taken to be
        // the editor.
        if (Utils.IsIOS)
        {
            Utils.SystemLog($"Called IOSDudaRAZ[{info}] in the Editor.");
        }
        else if (!SuppressPlatformError)
        {
            Utils.SystemLogError("Current platform is not IOS!");
        }

        return false;
    }

    /// <summary>From its first "var/" on, without a trailing "/".</summary>
    public static string GetAppGroupSharedFolder()
    {
        string path = Plugin("GetAppGroupSharedFolder")?.AppGroupFolder ?? "";
        path = path[Math.Max(0, path.IndexOf("var/", StringComparison.Ordinal))..];
        path = path.StartsWith(FileScheme, StringComparison.Ordinal) ? path[FileScheme.Length..] : path;
        return path.EndsWith('/') ? path[..^1] : path;
    }

    public static string GetCultureInfo() => Plugin("GetCultureInfo")?.Culture ?? "";

    public static string GetCountryCode() => Plugin("GetCountryCode")?.CountryCode ?? "";

    public static void RateApp(string fallbackRateUrl) => Plugin($"RateApp fallbackRateUrl[{fallbackRateUrl}]")?.RateApp(fallbackRateUrl);

    public static void OpenGameWithInfo(string urlScheme, string itunesLink) =>
        Plugin($"OpenGameWithInfo urlScheme[{urlScheme}] itunesLink[{itunesLink}]")?.OpenGame(urlScheme, itunesLink);

    public static void OpenUrl(string url) => Plugin($"OpenUrl url[{url}]")?.OpenUrl(url);

    public static bool IsGameInstalled(string urlScheme) => Plugin($"IsGameInstalled urlScheme[{urlScheme}]")?.IsGameInstalled(urlScheme) ?? false;

    public static string GetKeychainString(string key) => Plugin($"GetKeychainString key[{key}]")?.ReadKeychain(key) ?? "";

    /// <summary>
    /// The info text names the key but leaves out the value, because CheckCall may log it.
    /// </summary>
    public static bool SetKeychainString(string key, string value) => Plugin($"SetKeychainString key[{key}]")?.WriteKeychain(key, value) ?? false;

    public static bool RemoveKeychain(string key) => Plugin($"RemoveKeychain key[{key}]")?.RemoveKeychain(key) ?? false;

    public static void ContactUs() => Plugin("ContactUs")?.ContactUs();

    private static IIosPlugin? Plugin(string info) => CheckCall(info) ? Runtime.Device.Ios : null;
}
