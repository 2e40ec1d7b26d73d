using static ZimoCore.GameSettings;

namespace ZimoCore.Library;

// What makes a document as read fit this build.
public sealed partial class LibraryData
{
    private static GameSettings Settings => SettingsManager.instance.MainSettings;

    /// <param name="ignoreTimers">Starts the rotation of the featured game afresh.</param>
    public void Init(bool ignoreTimers)
    {
        SyncCurrentGame();
        RemoveGamesThatAreNotInThisPlatform();
        BuildSections(refreshOnly: false, ignoreTimers);
    }

    /// <summary>Sees to it that this game is listed, under the identifiers of the running build.</summary>
    public void SyncCurrentGame()
    {
        _hashedGames = null;
        if (!IndexGames().TryGetValue(Settings.gameId, out LibraryGame? own))
        {
            games.Add(own = new LibraryGame { id = Settings.gameId });
        }

        LibraryGame.Platforms stores = own.platforms;
        if (Utils.IsIOS)
        {
            (stores.ios.bundleId, stores.ios.urlScheme) = (Settings.iosIdentifier, Settings.schemeUrl);
            return;
        }

        switch (Settings.androidStore)
        {
            case AndroidStoreType.HUAWEIAppGallery:
                (stores.appGallery.bundleId, stores.appGallery.storeId) = (Settings.androidIdentifier, Settings.huaweiStoreId);
                break;
            case AndroidStoreType.AmazonAppStore:
                stores.amazon.bundleId = Settings.androidIdentifier;
                break;
            case AndroidStoreType.GooglePlay:
                stores.googlePlay.bundleId = Settings.androidIdentifier;
                break;
            default:
                Utils.SystemLogError($"No case found for appstore[{Settings.androidStore}]");
                break;
        }
    }

    /// <summary>Android's stores sell no bundles, and each has only some of the games.</summary>
    public void RemoveGamesThatAreNotInThisPlatform()
    {
        if (Utils.IsIOS)
        {
            return;
        }

        HashSet<int> removed = [.. games.Where(game => game.IsGameBundle() || string.IsNullOrEmpty(game.GetBundleId())).Select(game => game.id)];
        games.RemoveAll(game => removed.Contains(game.id));
        _hashedGames = null;

        List<int>[] lists = [regularStructure.featured.games, .. regularStructure.sections.Select(section => section.games), relatedGames, top10Games, top10GamesFallback];
        foreach (List<int> ids in lists)
        {
            ids.RemoveAll(removed.Contains);
        }
    }
}
