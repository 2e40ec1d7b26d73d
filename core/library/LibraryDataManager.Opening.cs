/*
 * Turns a request for a game into a launch or a store page, depending on the platform and on
 * whether the game is installed. OpenGame looks up the id and chooses between LaunchGame and
 * OpenGameInStore, which also accept a game directly. iOS goes through the IOSDudaRAZ plugin with
 * a url scheme and a store link, while Android uses a package name and store addresses. A path
 * either invokes onFinish itself or passes it on; doing both would call back twice.
 */
using ZimoCore.DeepLink;

namespace ZimoCore.Library;

// Each of these calls back once: true when the game or its store page was handed to the system, false when nothing was opened.
public sealed partial class LibraryDataManager
{
    /// <summary>Launches the game when it is installed, which needs no gate, and opens its store page when it is not.</summary>
    public void OpenGame(int gameId, bool ifOpenStoreShowParentalGate, AppContentData? addedConentDataToUrl = null, Action<bool>? onFinish = null)
    {
        if (CurrentData?.GetGame(gameId) is not { } game)
        {
            Refuse($"OpenGame: game is null for gameId[{gameId}]", onFinish);
        }
        else if (IsGameInstalled(gameId))
        {
            LaunchGame(game, addedConentDataToUrl, onFinish);
        }
        else
        {
            OpenGameInStore(game, ifOpenStoreShowParentalGate, onFinish);
        }
    }

    public void LaunchGame(LibraryGame? game, AppContentData? addedConentDataToUrl = null, Action<bool>? onFinish = null)
    {
        if (game is null)
        {
            Refuse("game is null!", onFinish);
        }
        else if (Utils.IsEditor)
        {
            // Nothing is launched in the editor, yet success is reported so that the caller's flow
            // can go on.
            Utils.SystemLog($"LibraryDataManager.LaunchGame called in editor. gameId[{game.id}]");
            onFinish?.Invoke(true);
        }
        else if (Utils.IsIOS)
        {
            LaunchOnIOS(game, addedConentDataToUrl, onFinish);
        }
        else
        {
            LaunchOnAndroid(game, addedConentDataToUrl, onFinish);
        }
    }

    public void OpenGameInStore(LibraryGame? game, bool showParentalGate, Action<bool>? onFinish = null)
    {
        if (game is null)
        {
            Refuse("game is null!", onFinish);
        }
        else if (Utils.IsIOS && !HasIOSLinks(game))
        {
            // Checked before the gate, so nobody has to pass it for a page that cannot be opened.
            // Has has already logged what is missing.
            onFinish?.Invoke(false);
        }
        else if (showParentalGate)
        {
            // The page opens only from the gate's first action; the second answers false without
            // opening anything.
            WindowManager.instance.OpenPerentalControlWithAction(() => OpenStorePage(game, onFinish), () => onFinish?.Invoke(false), false);
        }
        else
        {
            OpenStorePage(game, onFinish);
        }
    }

    private static void Refuse(string error, Action<bool>? onFinish)
    {
        Utils.SystemLogError(error);
        onFinish?.Invoke(false);
    }

    /// <summary>
    /// Stops at the first missing identifier, so only that one is logged.
    /// </summary>
    private static bool HasIOSLinks(LibraryGame game) => Has(game, "urlScheme", game.platforms.ios.urlScheme) && Has(game, "itunesLink", game.platforms.ios.itunesLink);

    private static string DeepLinkTo(LibraryGame game, AppContentData content) => DeepLinkManager.Instance.AddDataToUrl(game.platforms.ios.urlScheme + "://", content);

    /// <summary>
    /// Hands over both scheme and link and leaves the choice to the plugin, which launches the game
    /// if it is installed.
    /// </summary>
    private static void OpenGameOrItunesLink(LibraryGame game) => IOSDudaRAZ.OpenGameWithInfo(game.platforms.ios.urlScheme, ServiceUrl.Resolve(game.platforms.ios.itunesLink));

    /// <summary>Given the scheme of a game that is installed, such as this one when it has an update, the plugin would launch it instead.</summary>
    private static void OpenItunesLink(LibraryGame game)
    {
        if (LibraryUtils.IsGameInstalled(game.id))
        {
            IOSDudaRAZ.OpenUrl(ServiceUrl.Resolve(game.platforms.ios.itunesLink));
        }
        else
        {
            OpenGameOrItunesLink(game);
        }
    }

    private static void OpenStorePage(LibraryGame game, Action<bool>? onFinish)
    {
        // Stays true on iOS, where either the store sheet opens or the link is handed over. Only
        // Android can turn it false.
        bool isOpened = true;
        if (!Utils.IsIOS)
        {
            Utils.GetAndroidStoreUrl(game, out string url, out string urlFallback, out string package);
            isOpened = Utils.OpenSpecialUrlAndroid(url, package, urlFallback);
        }
        else if (!game.TryOpenStoreSheet())
        {
            OpenItunesLink(game);
        }

        onFinish?.Invoke(isOpened);
    }

    private static void LaunchOnIOS(LibraryGame game, AppContentData? content, Action<bool>? onFinish)
    {
        // Both identifiers are required up front, although a launch with content uses only the
        // scheme.
        if (!HasIOSLinks(game))
        {
            onFinish?.Invoke(false);
            return;
        }

        if (content is null)
        {
            OpenGameOrItunesLink(game);
        }
        else
        {
            IOSDudaRAZ.OpenUrl(DeepLinkTo(game, content));
        }

        onFinish?.Invoke(true);
    }

    private void LaunchOnAndroid(LibraryGame game, AppContentData? content, Action<bool>? onFinish)
    {
        string? package = game.GetBundleId();
        // The scheme matters only with content, because the deep link is built from the iOS scheme
        // on Android too. A plain launch needs just the package.
        if (!Has(game, "appPackageName", package) || (content is not null && !Has(game, "urlScheme", game.platforms.ios.urlScheme)))
        {
            onFinish?.Invoke(false);
        }
        else if (content is null)
        {
            bool isLaunched = Runtime.Device.Apps.Launch(package) || Utils.Fail($"The app of gameId[{game.id}] cannot be launched", false);
            onFinish?.Invoke(isLaunched);
        }
        else if (Utils.OpenSpecialUrlAndroid(DeepLinkTo(game, content), package, fallbackAction: () => OpenGameInStore(game, showParentalGate: true, onFinish)))
        {
            // Nothing is invoked here on a false result, because onFinish travels with the
            // fallback to the store page, which does ask for the gate.
            onFinish?.Invoke(true);
        }
    }
}
