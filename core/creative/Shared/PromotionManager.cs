using ZimoCore.RemoteTexturesGC;

namespace ZimoCore.Creative;

/// <summary>What the managers of creatives and of cards both do: keep a text table between runs, and fetch pictures and sounds.</summary>
public abstract class PromotionManager<TSelf, TBaseData>(string lastBuildNumberKey, string baseDataKey, string lastLanguageKey) : PersistentManager<TSelf>
    where TSelf : PromotionManager<TSelf, TBaseData>
    where TBaseData : PromotionBaseData, new()
{
    /// <summary>A failed download leaves null.</summary>
    private readonly Dictionary<string, AudioClip?> _audioClips = [];

    private readonly HashSet<string> _audioUrlsInProgress = [];
    private HashSet<string> _neededTextureNames = [];

    public static TSelf Instance => Live;

    /// <summary>Assigning it stores nothing; <see cref="SetBaseData"/> does.</summary>
    public TBaseData CurrentBaseData { get; set; } = new();

    public void SetBaseData(TBaseData baseData)
    {
        CurrentBaseData = baseData;
        Preferences.SetString(baseDataKey, JsonRecords.Write(baseData));
        Preferences.SetString(lastLanguageKey, baseData.requestedLanguageCode ?? "");
        Utils.SystemLog($"Downloaded new {DescribeVersion(baseData)} dateModified[{baseData.dateModified}]");
    }

    /// <summary>True once the download has ended; the clip is null when it failed.</summary>
    public bool TryGetAudioClipFromUrl(string url, out AudioClip? clip) => _audioClips.TryGetValue(url, out clip);

    /// <summary>The middle of the log line for a new table: its kind and its version.</summary>
    protected abstract string DescribeVersion(TBaseData baseData);

    protected override void OnBecomeInstance() => LoadCachedBaseData();

    /// <summary>Keeps a picture on the device without downloading it. An empty address is passed over.</summary>
    protected void KeepTexture(string? url)
    {
        if (!string.IsNullOrEmpty(url))
        {
            _neededTextureNames.Add(RemoteTexturesManager.Instance.GetTextureNameForUrl(url));
        }
    }

    /// <param name="isRequired">Whether a blank address is an error.</param>
    /// <returns>The texture's name; null for a blank address.</returns>
    protected string? DownloadTextureIfNeeded(string? url, bool isRequired)
    {
        if (!Utils.AssertIsValidUrl(url, isRequired))
        {
            return null;
        }

        string name = RemoteTexturesManager.Instance.DownloadTextureIfNeeded(url!, onFinish: null, isSharedTexture: true);
        RemoteTexturesManager.Instance.PutOnTopOfTheDownloadRequestsQueueIfInQueue(name);
        _neededTextureNames.Add(name);
        return name;
    }

    /// <summary>Declares the pictures kept or downloaded since the last call as all that this owner needs.</summary>
    protected void UpdateRemoteTexturesGC(string owner)
    {
        RemoteTexturesGCManager.SetRequeredTextues(owner, _neededTextureNames, areSharedTextures: true);
        _neededTextureNames = [];
    }

    /// <summary>A blank address is passed over, and a download that failed is tried again.</summary>
    protected void DownloadAudioClipFromUrlIfNeeded(string? url)
    {
        if (string.IsNullOrWhiteSpace(url) || _audioClips.GetValueOrDefault(url) is not null || !_audioUrlsInProgress.Add(url))
        {
            return;
        }

        StartRoutine(Utils.DownloadAudioClip(url, (clip, _) => Finish(clip), () => Finish(null)));

        void Finish(AudioClip? clip)
        {
            _audioUrlsInProgress.Remove(url);
            _audioClips[url] = clip;
        }
    }

    protected void ClearAudioClips() => _audioClips.Clear();

    private void LoadCachedBaseData()
    {
        int build = SettingsManager.instance.MainSettings.bundleVersionCode;
        if (build != Preferences.GetInt(lastBuildNumberKey))
        {
            Preferences.DeleteKey(baseDataKey);
            Preferences.SetInt(lastBuildNumberKey, build);
        }

        CurrentBaseData = StoredState.Load<TBaseData>(baseDataKey) ?? new TBaseData();
    }
}
