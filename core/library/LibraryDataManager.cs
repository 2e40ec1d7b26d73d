using ZimoCore.ZimoCloud;

namespace ZimoCore.Library;

/// <summary>Owns the catalogue in use: the stored or packaged one from the start, then each newer one that the service sends.</summary>
public sealed partial class LibraryDataManager : PersistentManager<LibraryDataManager>
{
    /// <summary>In seconds.</summary>
    public const float ALLOW_DOWNLOAD_EVENRYTHING_AGAIN_AFTER_DURATION = 1800;

    public const string DefaultDataPath = "ZimoCore/Library/DefaultData/LibraryDefaultJson";

    private bool _isDownloadEverythingInProgress;

    /// <summary>
    /// A monotonic timestamp: unlike the game's clock it runs on while the app is paused, and unlike the wall clock it
    /// does not jump when the device's clock is set.
    /// </summary>
    private long _lastDownloadEverythingCallTime;

    public static LibraryDataManager Instance => Live;

    /// <summary>Null only while neither a stored, a packaged nor a downloaded catalogue could be read.</summary>
    public LibraryData? CurrentData { get; private set; }

    /// <summary>The first attempt to get a newer catalogue has ended, and one is held. Its pictures may still be on their way.</summary>
    public bool IsReady { get; private set; }

    public bool IsDownloadEverythingInProgress => _isDownloadEverythingInProgress;

    private static GameSettings Settings => SettingsManager.instance.MainSettings;

    public bool ShouldUserSeeNewContent() => Preferences.GetInt(Keys.USER_HAS_NOT_SEEN_NEW_CONTENT) == 1;

    public void MarkNewContentAsSeen() => Preferences.DeleteKey(Keys.USER_HAS_NOT_SEEN_NEW_CONTENT);

    public void OnGameResume()
    {
        ForgetInstallAnswers();
        double sinceLastRun = Runtime.Device.Clock.GetElapsedTime(_lastDownloadEverythingCallTime).TotalSeconds;
        if (CurrentData is null || _textureDownloadsFailureCount > 0 || sinceLastRun >= ALLOW_DOWNLOAD_EVENRYTHING_AGAIN_AFTER_DURATION)
        {
            StartRoutine(DownloadEverythingIfNeeded());
        }
    }

    protected override void OnBecomeInstance() => AndroidFileManager.OnChangedSavingFilesAppsPackageAction += OnAndroidChangedSavingFilesAppsPackage;

    protected override void OnCeaseToBeInstance() => AndroidFileManager.OnChangedSavingFilesAppsPackageAction -= OnAndroidChangedSavingFilesAppsPackage;

    protected override void OnStart()
    {
        LoadCachedOrDefaultData();
        StartRoutine(DownloadEverythingIfNeeded());
    }

    private void LoadCachedOrDefaultData()
    {
        if (Preferences.GetInt(Keys.LAST_BUILD_NUMBER) != Settings.bundleVersionCode)
        {
            Preferences.DeleteKey(Keys.DATA);
            Preferences.SetInt(Keys.LAST_BUILD_NUMBER, Settings.bundleVersionCode);
        }

        if (Utils.TryLoadSerializableClassFromPrefs(Keys.DATA, out LibraryData? data) || Utils.TryLoadSerializableClassFromResources(DefaultDataPath, out data))
        {
            CurrentData = data;
            data.Init(ignoreTimers: false);
        }
    }

    private IEnumerator<Wait> DownloadEverythingIfNeeded()
    {
        if (_isDownloadEverythingInProgress)
        {
            yield break;
        }

        _isDownloadEverythingInProgress = true;
        _lastDownloadEverythingCallTime = Runtime.Device.Clock.GetTimestamp();
        while (!User.CanUseCloud())
        {
            yield return Wait.NextFrame;
        }

        string? dateModifiedBefore = CurrentData?.dateModified;
        foreach (Wait wait in DownloadJson())
        {
            yield return wait;
        }

        _textureDownloadsInProgressCount = _textureDownloadsSuccessCount = _textureDownloadsFailureCount = 0;
        if (CurrentData is { } data)
        {
            DownloadGamesTexturesIfNeeded(data);
            if (data.dateModified != dateModifiedBefore)
            {
                UpdateRemoteTexturesGC();
            }
        }

        IsReady = CurrentData is not null;
        while (_textureDownloadsInProgressCount > 0)
        {
            yield return Wait.NextFrame;
        }

        _isDownloadEverythingInProgress = false;
    }

    /// <summary>The pictures went with the app that kept them, so all are fetched again.</summary>
    private void OnAndroidChangedSavingFilesAppsPackage()
    {
        if (!Utils.IsAndroidBuild())
        {
            return;
        }

        Utils.SystemLog("LibraryDataManagter OnAndroidChangedSavingFilesAppsPackage");
        FileManager.instance.StopAndDiscardAllAsyncOperations();
        RemoteTexturesManager.Instance.StopAndDiscardAllDownloads();
        StopAllRoutines();
        _isDownloadEverythingInProgress = false;
        StartRoutine(DownloadEverythingIfNeeded());
    }

    public static class Keys
    {
        public const string DATA = "ZimoCore_Library_Data";
        public const string LAST_LANGUAGE_REQUEST = "ZimoCore_Library_LastLanguageCodeRequest";
        public const string LAST_COUNTRY_REQUEST = "ZimoCore_Library_LastCountryCodeRequest";
        public const string LAST_BUILD_NUMBER = "ZimoCore_Library_LastBuildNumber";
        public const string USER_HAS_NOT_SEEN_NEW_CONTENT = "ZimoCore_Library_UserHasNotSeenNewContent";
    }
}
