/*
 * Holds the folders, caches and names list on which the texture, text and audio operations rely.
 * Becoming the instance picks the folders for the platform and subscribes to the low memory and
 * scene events; OnStart reads the names list from the preferences and sets IsReady. Texture paths
 * are built once per name, and existence answers are kept per path until a resume. A scene change
 * drops the loaded textures, and so does low memory except on Android builds.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using static ZimoCore.StoredFiles;

namespace ZimoCore;

/// <summary>
/// Textures, texts and sounds on the device: in the app's private folder, or in the one it shares with our other apps.
/// Nothing here throws; a failure is logged and gives false or null.
/// </summary>
public sealed partial class FileManager : PersistentManager<FileManager>
{
    public const string FilesListKey = "ZimoCore_FilesList";

    private const string EmptyTextureName = "textureName is null or empty";

    private readonly Dictionary<string, Texture> _cachedTextures = [];
    private readonly Dictionary<string, Texture> _cachedSharedTextures = [];
    private readonly Dictionary<string, string> _cachedTextureNames = [];
    private readonly Dictionary<string, string> _cachedSharedTextureNames = [];
    /// <summary>
    /// Keyed by path, not by name, so private and shared files share this one dictionary without
    /// clashing where their folders differ.
    /// </summary>
    private readonly Dictionary<string, bool> _cachedFileExistsCheck = [];
    private NameList _nameList = new();
    private string _folderPath = "";
    private string _sharedFolderPath = "";

    public static FileManager instance => Live;

    /// <summary>The names list has been loaded.</summary>
    public bool IsReady { get; private set; }

    /// <summary>On Android the shared files belong to one of our apps, and are reached by name.</summary>
    private static bool SharesThroughOwner => Utils.IsAndroidBuild();

    /// <summary>The form of a path that iOS wants for writing.</summary>
    public static string SetPrivatePathIfNeeded(string path) =>
        Runtime.Device.Platform != DevicePlatform.IOS ? path : path.StartsWith('/') ? "/private" + path : "/private/" + path;

    /// <summary>A sibling app may have made or deleted files meanwhile.</summary>
    public void OnGameResume() => _cachedFileExistsCheck.Clear();

    public string GetFolderPath() => _folderPath;

    /// <summary>Empty on Android.</summary>
    public string GetSharedFolderPath() => _sharedFolderPath;

    /// <summary>
    /// A live view, not a copy: saving or deleting a texture shows through it. Copy it before
    /// changing textures in a loop over it, since a list that changes during enumeration throws.
    /// </summary>
    public IReadOnlyList<string> GetFilesList() => _nameList.list.AsReadOnly();

    public void SaveFileNamesToPrefs() => Preferences.SetString(FilesListKey, JsonRecords.Write(_nameList));

    public string GetTexturePathFromName(string? textureName) => TexturePath(_cachedTextureNames, _folderPath, textureName);

    public string GetSharedTexturePathFromName(string? textureName) => TexturePath(_cachedSharedTextureNames, _sharedFolderPath, textureName);

    public string GetTextFilePath(string fileName) => $"{_folderPath}/{fileName}";

    public string GetSharedTextFilePath(string fileName) => $"{_sharedFolderPath}/{fileName}";

    public string GetSharedAudioClipPath(string fileName) => $"{_sharedFolderPath}/{fileName}.mp3";

    /// <summary>The answer, either one, is trusted until the next resume.</summary>
    public bool FileExists(string? path, bool isShared = false)
    {
        if (string.IsNullOrEmpty(path))
        {
            return Fail("path is null or empty!");
        }

        if (!_cachedFileExistsCheck.TryGetValue(path, out bool exists))
        {
            // The shared folder path is empty on Android, so the path is a slash, the name and the
            // extension. Cutting both ends turns it back into the bare name that
            // AndroidFileManager expects.
            exists = isShared && SharesThroughOwner ? AndroidFileManager.Instance.TextureExists(Path.ChangeExtension(path, null).TrimStart('/')) : StoredFiles.Exists(path);
            // A "no" is stored as well, so code that creates or deletes a texture file must remove
            // the entry.
            _cachedFileExistsCheck[path] = exists;
        }

        return exists;
    }

    protected override void OnBecomeInstance()
    {
        _folderPath = Runtime.Device.Files.DataFolder;
        // The editor gets a folder of its own, made here if need be. An iOS device asks the
        // plugin, and an empty answer makes CanShare refuse later. An Android build leaves the
        // path empty, because shared files are reached by name there.
        if (Utils.IsEditor)
        {
            _sharedFolderPath = BesideDataFolder("SharedFiles");
            CreateFolder("Create SharedFiles Directory", _sharedFolderPath);
        }
        else if (!SharesThroughOwner)
        {
            _sharedFolderPath = IOSDudaRAZ.GetAppGroupSharedFolder();
        }

        Runtime.LowMemory += OnLowMemory;
        Scenes.ActiveSceneChanged += OnActiveSceneChanged;
    }

    protected override void OnCeaseToBeInstance()
    {
        // Undoes the two subscriptions made in OnBecomeInstance; left in place, they would keep
        // this object alive and still have it called.
        Runtime.LowMemory -= OnLowMemory;
        Scenes.ActiveSceneChanged -= OnActiveSceneChanged;
    }

    protected override void OnStart()
    {
        try
        {
            // A missing or empty entry, or one whose list is null, leaves the empty list from the
            // field in place.
            if (Preferences.GetString(FilesListKey) is { Length: > 0 } stored && JsonRecords.Read<NameList>(stored) is { list: not null } names)
            {
                _nameList = names;
            }
        }
        catch (JsonException damage)
        {
            Fail($"Failed to load the names list! key[{FilesListKey}] Exception[{damage.Message}]");
        }

        // Set after a damaged list too. The manager then starts with no names, and TextureExists
        // adds them back one by one as they are asked for.
        IsReady = true;
    }

    private static bool IsTextureName([NotNullWhen(true)] string? textureName) => IsUsable(textureName, EmptyTextureName + "!");

    /// <summary>
    /// Only usable names are stored, so a null or empty one always ends in the empty string, which
    /// callers treat as failure. A path keeps the folder it was first built with, so the folder
    /// must be set before a name is asked for.
    /// </summary>
    private static string TexturePath(Dictionary<string, string> cache, string folder, string? textureName) =>
        textureName is not null && cache.TryGetValue(textureName, out string? path) ? path
        : IsTextureName(textureName) ? cache[textureName] = $"{folder}/{textureName}{TextureExtension}"
        : "";

    /// <summary>
    /// Android passes without a folder; elsewhere an empty shared folder path is logged and
    /// refused.
    /// </summary>
    private bool CanShare() => SharesThroughOwner || _sharedFolderPath.Length > 0 || Fail("sharedFolderPath is null or empty");

    private void OnLowMemory()
    {
        Utils.SystemLog("OnLowMemory");
        if (!Utils.IsAndroidBuild())
        {
            // The caches let go first, so they no longer hold the textures when the release is
            // asked for.
            ForgetTextures();
            Runtime.ReleaseUnusedAssets();
        }
    }

    private void OnActiveSceneChanged(Scene scene) => ForgetTextures();

    /// <summary>Whoever still shows one keeps it.</summary>
    private void ForgetTextures()
    {
        foreach (Texture texture in _cachedTextures.Values.Concat(_cachedSharedTextures.Values))
        {
            // Unloading comes before clearing, since the dictionaries are the only record here of
            // what is loaded. The files and the existence answers stay, and the next request reads
            // the texture again.
            texture.Unload();
        }

        _cachedTextures.Clear();
        _cachedSharedTextures.Clear();
    }

    /// <summary>
    /// The shape in which the names are stored under FilesListKey. Renaming its field may make
    /// lists already stored on devices unreadable.
    /// </summary>
    public sealed class NameList
    {
        public List<string> list = [];
    }
}
