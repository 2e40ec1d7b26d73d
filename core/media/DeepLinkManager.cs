using ZimoCore.ZimoCloud;

namespace ZimoCore.DeepLink;

/// <summary>Makes and reads launch addresses that carry content. They are signed with the access token, which only our apps on this device share.</summary>
public sealed class DeepLinkManager : PersistentManager<DeepLinkManager>
{
    public static DeepLinkManager Instance => Live;

    /// <summary>Set by a game that acts on content as it arrives.</summary>
    public static Func<AppContentData, bool>? TryUseDeepLinkContentAction { get; set; }

    /// <summary>Of the last valid link.</summary>
    public AppContentData? LastContent { get; private set; }

    public string AddDataToUrl(string url, AppContentData? appContentData)
    {
        GameSettings settings = SettingsManager.instance.MainSettings;
        var data = new Data
        {
            gameId = settings.gameId,
            zimocoreVersion = ZimoCloudManager.ZIMOCORE_VERSION,
            buildNumber = settings.bundleVersionCode,
            appContentData = appContentData,
        };
        return $"{url}?{JWTService.GenerateToken(JsonRecords.Write(data), User.GetAccessToken())}";
    }

    public void OnDeepLinkActivated(string? url)
    {
        if (url?.Split('?') is not [var address, var token, ..])
        {
            return;
        }

        string maskedUrl = $"{address}?{LogText.Mask}";
        string? json = JWTService.Decode(token, User.GetAccessToken(), verify: true);
        if (string.IsNullOrEmpty(json))
        {
            Utils.SystemLogError($"OnDeepLinkActivated: json is null or empty! jwt[{LogText.Mask}] url[{maskedUrl}]");
            return;
        }

        if (!Utils.TryLoadSerializableClassFromString(json, out Data? data))
        {
            Utils.SystemLogError($"OnDeepLinkActivated: Can't get data! json[{json}] url[{maskedUrl}]");
            return;
        }

        LastContent = data.appContentData;
        if (LastContent is null)
        {
            Utils.SystemLogError($"LastContent is null! json[{json}] url[{maskedUrl}]");
            return;
        }

        Utils.SystemLog($"Deep link from gameId[{data.gameId}] actionType[{LastContent.actionType}] appContent[{string.Join(',', LastContent.appContent)}]");
        TryUseDeepLinkContentAction?.Invoke(LastContent);
    }

    protected override void OnBecomeInstance() => Runtime.LinkActivated += OnDeepLinkActivated;

    // On its first run an Android app has the access token only once it has imported its siblings' keychain.
    protected override void OnStart() => Utils.ExecuteOnCondition(this, () => User.IsKeychainReady, () => OnDeepLinkActivated(Runtime.Device.LaunchUrl));

    protected override void OnCeaseToBeInstance() => Runtime.LinkActivated -= OnDeepLinkActivated;

    /// <summary>The content, and who sent it.</summary>
    public sealed class Data
    {
        public int gameId;
        public int zimocoreVersion;
        public int buildNumber;
        public AppContentData? appContentData;
    }
}
