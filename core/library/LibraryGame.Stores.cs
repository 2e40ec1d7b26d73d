using System.Globalization;
using static ZimoCore.GameSettings;

namespace ZimoCore.Library;

public sealed partial class LibraryGame
{
    public const int NoStoreId = -1;

    /// <summary>The entry of the store that this build is for.</summary>
    public Platforms.StoreInfo? GetStoreInfo() => Utils.IsIOS ? platforms?.ios : SettingsManager.instance.MainSettings.androidStore switch
    {
        AndroidStoreType.GooglePlay => platforms?.googlePlay,
        AndroidStoreType.AmazonAppStore => platforms?.amazon,
        AndroidStoreType.HUAWEIAppGallery => platforms?.appGallery,
        var unknown => Utils.Fail<Platforms.StoreInfo?>($"No case found for storeType[{unknown}]", null),
    };

    public string? GetBundleId() => GetStoreInfo()?.bundleId;

    public string? GetStoreUrl() => GetStoreInfo()?.storeUrl;

    public bool IsComingSoon() => GetStoreInfo()?.isComingSoon ?? false;

    /// <returns><see cref="NoStoreId"/> when the entry has none that can be read.</returns>
    public int GetStoreID()
    {
        string? text = GetStoreInfo()?.storeId;
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int storeId))
        {
            return storeId;
        }

        Log.Error(string.IsNullOrEmpty(text) ? "storeIdString is null or empty!" : $"Failed to parst to int! storeIdString[{text}]");
        return NoStoreId;
    }

    /// <summary>The caller has passed the parental gate.</summary>
    /// <returns>Whether the page was handed to the system.</returns>
    public bool OpenBundleAppStore() =>
        IsGameBundle() && (TryOpenStoreSheet() || (GetStoreUrl() is { Length: > 0 } url ? Utils.OpenUrl(url) : Utils.Fail("storeUrl is null or empty!", false)));

    /// <summary>False when the catalogue does not ask for the sheet, or the entry has no id for it.</summary>
    internal bool TryOpenStoreSheet()
    {
        int storeId = LibraryDataManager.Instance.CurrentData?.ShouldUseNativeAppstore() == true ? GetStoreID() : NoStoreId;
        if (storeId != NoStoreId)
        {
            NativeAppstore.OpenAppInStore(storeId);
        }

        return storeId != NoStoreId;
    }

    public sealed class Platforms
    {
        public IOSInfo ios = new();
        public StoreInfo googlePlay = new();
        public StoreInfo amazon = new();
        public AppGalleryInfo appGallery = new();

        public class StoreInfo
        {
            /// <summary>The package name on Android.</summary>
            public string bundleId = "";

            public bool isComingSoon;
            public string storeUrl = "";

            /// <summary>A decimal number.</summary>
            public string storeId = "";
        }

        public sealed class IOSInfo : StoreInfo
        {
            /// <summary>Deep links use it on Android too.</summary>
            public string urlScheme = "";

            public string itunesLink = "";
        }

        public sealed class AppGalleryInfo : StoreInfo;
    }
}
