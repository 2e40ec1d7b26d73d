namespace ZimoCore;

// The editor's keychain: one file beside the data folders of all our apps.
public static partial class KeychainManager
{
    private static string? _editorDataFilePath;

    public static void EditorDeleteAllData()
    {
        if (_editorDataFilePath is not null)
        {
            EditorInitIfNEeded().Delete();
            _editorDataFilePath = null;
            _cache.Clear();
        }
    }

    private static KeychainFile EditorInitIfNEeded()
    {
        bool isFirstUse = _editorDataFilePath is null;
        _editorDataFilePath ??= StoredFiles.BesideDataFolder("SharedKeychain") + "/SharedKeychain.json";
        var file = new KeychainFile(Runtime.Device.Files, _editorDataFilePath);
        if (isFirstUse)
        {
            file.Change(entries => entries.Count == 0);
        }

        return file;
    }

    private static Dictionary<string, string> EditorLoadData() => EditorInitIfNEeded().Load() ?? [];

    /// <summary>Takes the change rather than the data, since another app may write between a load and a save.</summary>
    private static bool EditorSaveData(Func<Dictionary<string, string>, bool> change) => EditorInitIfNEeded().Change(change);

    private static string EditorGetString(string key) => EditorLoadData().GetValueOrDefault(key, "");

    private static bool EditorSetString(string key, string value) => EditorInitIfNEeded().Set(key, value);

    private static bool EditorDeleteKey(string key) => EditorSaveData(entries => entries.Remove(key));
}
