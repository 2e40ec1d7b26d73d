namespace ZimoCore;

/// <summary>The keychain on Android. On a first run, or when its store was lost, it imports what our other apps already share.</summary>
public sealed class AndroidKeycainManager : PersistentManager<AndroidKeycainManager>
{
    public const string HaveDataKey = "v2_ZimoCore_AndroidKeychain_HaveData";

    private static readonly string[] ReservedPrefixes = ["type!", "aes!"];

    private bool _getDataResult;
    private bool _haveData;

    /// <summary>A sibling whose values are read live instead of this app's store.</summary>
    private string temporaryGetPackage = "";

    public static AndroidKeycainManager Instance => Live;

    /// <summary>The start-up import has ended.</summary>
    public bool IsReady { get; private set; }

    private static IKeychainApi Store => Runtime.Device.Android.Keychain;

    private static string[] Siblings => AndroidZizaDavevOnDeviceGetter.Instance.GetZimoAppsOnDeviceNotThis();

    private bool ReadsThrough => temporaryGetPackage.Length > 0;

    public string? GetString(string key) => ReadsThrough ? GetStringFromExternalApp(key, temporaryGetPackage) : Store.GetValue(key);

    public string? GetStringFromExternalApp(string key, string fromPackageName) => Store.GetValueFromExternalApp(key, fromPackageName);

    public bool SetString(string key, string value) => ReservedPrefixes.FirstOrDefault(prefix => key.StartsWith(prefix, StringComparison.Ordinal)) is { } reserved
        ? StoredFiles.Fail($"can't save key starts with {reserved}")
        : Store.GetValue(key) == value || Store.SetValue(key, value, Siblings);

    public bool DeleteKey(string key) => Store.Delete(key, Siblings);

    public void CanGetDataFromExternalApp(string packageName) => temporaryGetPackage = packageName;

    public void OnGetAllData(string success)
    {
        _getDataResult = true;
        if (success.Equals(bool.TrueString, StringComparison.OrdinalIgnoreCase))
        {
            Preferences.SetInt(HaveDataKey, 1);
            _haveData = true;
            temporaryGetPackage = "";
        }
    }

    protected override void OnStart() => StartRoutine(Import());

    private IEnumerator<Wait> Import()
    {
        _haveData = Preferences.GetInt(HaveDataKey) != 0;
        if (_haveData && !Store.CanGetFirstValue())
        {
            _haveData = false;
            Preferences.SetInt(HaveDataKey, 0);
            Store.ClearAll();
        }

        if (!_haveData)
        {
            foreach (string sibling in Siblings.TakeWhile(_ => !_haveData && !ReadsThrough))
            {
                if (TryAsk(sibling))
                {
                    yield return Wait.Until(() => _getDataResult || ReadsThrough);
                }
            }

            if (!ReadsThrough)
            {
                Preferences.SetInt(HaveDataKey, 1);
            }
        }

        IsReady = true;
    }

    private bool TryAsk(string sibling)
    {
        _getDataResult = false;
        try
        {
            Store.TryToGetDataFromExternalApp(sibling, OnGetAllData, CanGetDataFromExternalApp);
            return true;
        }
        catch (Exception failure)
        {
            Log.Warning($"The keychain of {sibling} cannot be asked for: {failure.Message}");
            return false;
        }
    }
}
