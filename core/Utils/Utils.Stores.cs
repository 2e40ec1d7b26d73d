using ZimoCore.Library;
using static ZimoCore.GameSettings;

namespace ZimoCore;

// The ways out of the app. The device opens web addresses and the schemes of installed apps, and nothing else.
public static partial class Utils
{
    /// <param name="url">The link that the store's app answers.</param>
    /// <param name="urlFallback">The same page on the web.</param>
    /// <param name="package">The store's app.</param>
    public static void GetAndroidStoreUrl(LibraryGame game, out string url, out string urlFallback, out string package)
    {
        GameSettings settings = SettingsManager.instance.MainSettings;
        LibraryGame.Platforms stores = game.platforms;
        if (settings.androidStore == AndroidStoreType.HUAWEIAppGallery)
        {
            if (stores.appGallery is { bundleId: "", storeId: "" })
            {
                SystemLogError($"bundleId and storeId are null or empty for gameId[{game.id}]");
            }

            url = "appmarket://details?id=" + Uri.EscapeDataString(stores.appGallery.bundleId);
            urlFallback = PageOn(settings.appGalleryWebHost, "/marketshare/app/C" + Uri.EscapeDataString(stores.appGallery.storeId));
            package = "dez.huawei.appmarket";
            return;
        }

        bool isAmazon = settings.androidStore == AndroidStoreType.AmazonAppStore;
        string id = Uri.EscapeDataString((isAmazon ? stores.amazon : stores.googlePlay).bundleId);
        if (id.Length == 0)
        {
            SystemLogError($"bundleId is null or empty for gameId[{game.id}]");
        }

        (url, urlFallback, package) = isAmazon
            ? ("amzn://apps/android?p=" + id, PageOn(settings.amazonWebHost, "/gp/mas/dl/android?p=" + id), "dez.amazon.venezia")
            : ("market://details?id=" + id, PageOn(settings.googlePlayWebHost, "/store/apps/details?id=" + id), "dez.android.vending");
    }

    /// <summary>Opens a link in one app. When that app cannot, the fallback address is opened, or without one the action runs.</summary>
    /// <returns>Whether either address was opened.</returns>
    public static bool OpenSpecialUrlAndroid(string? url, string package, string? fallbackUrl = "", Action? fallbackAction = null)
    {
        if (string.IsNullOrEmpty(url) && string.IsNullOrEmpty(fallbackUrl))
        {
            return Fail("url and fallbackUrl are null or empty!", false);
        }

        if (Runtime.Device.Apps.Open(url ?? "", package))
        {
            return true;
        }

        if (!string.IsNullOrEmpty(fallbackUrl))
        {
            return OpenUrl(fallbackUrl);
        }

        fallbackAction?.Invoke();
        return false;
    }

    /// <summary>Hands an address to the browser, or to the app that answers its scheme.</summary>
    /// <returns>False when nothing could open it.</returns>
    public static bool OpenUrl(string url)
    {
        bool isOpened = Runtime.Device.Apps.Open(ServiceUrl.Resolve(url));
        if (!isOpened)
        {
            // The query may hold a token.
            Log.Warning($"Nothing on this device opens {url.Split('?')[0]}");
        }

        return isOpened;
    }

    internal static string GetAppStorePage(int appID) => PageOn(SettingsManager.instance.MainSettings.appStoreWebHost, $"/app/id{TextOf(appID)}");

    private static string PageOn(string host, string path) => ServiceUrl.Resolve(host.TrimEnd('/') + path);
}
