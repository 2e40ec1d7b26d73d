namespace ZimoCore;

/// <summary>Who the game is.</summary>
public sealed class GameSettings
{
    public string iconsPathRelativeToAssetsFolder = "";
    public AndroidStoreType androidStore = AndroidStoreType.GooglePlay;

    /// <summary>The game's id in the catalogue and in the cloud service.</summary>
    public int gameId;

    public string schemeUrl = "";
    public string productName = "";
    public string companyName = "";
    public string version = "";

    /// <summary>The build number.</summary>
    public int bundleVersionCode;

    public string androidIdentifier = "";
    public string iosIdentifier = "";
    public string huaweiStoreId = "";

    // Where the stores keep their web pages, such as "https://store.example". The sample games are in no real store.
    public string googlePlayWebHost = ServiceUrl.Placeholder;
    public string amazonWebHost = ServiceUrl.Placeholder;
    public string appGalleryWebHost = ServiceUrl.Placeholder;
    public string appStoreWebHost = ServiceUrl.Placeholder;

    /// <summary>Names who signed the build. It is no secret; apps share their data only when theirs are equal.</summary>
    public string signature = "";

    /// <summary>Our games from before the common package prefix.</summary>
    public List<string> olderSiblingIdentifiers = [];

    public enum AndroidStoreType
    {
        GooglePlay = 1,
        AmazonAppStore = 2,
        HUAWEIAppGallery = 3,
    }
}

public static class GameSettingsAndroidStoreTypeExtensionMethods
{
    public static bool IsUDP(this GameSettings.AndroidStoreType storeType) => storeType == GameSettings.AndroidStoreType.HUAWEIAppGallery;
}
