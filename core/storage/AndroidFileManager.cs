using static ZimoCore.StoredFiles;

namespace ZimoCore;

/// <summary>
/// On Android the shared files live with one of our apps, their owner. This elects the owner, and does the work on its
/// own folder or through the owner's provider.
/// </summary>
public sealed partial class AndroidFileManager : PersistentManager<AndroidFileManager>
{
    public const string OwnerKey = "ZimoCore_AndroidFile_SavePackage";

    /// <summary>Only an app that elected itself has this file.</summary>
    private const string OwnerMarker = "exists.txt";

    private string _savingFilesAppsPackage = "";
    private string _folderPath = "";

    /// <summary>The stored owner stopped being valid. No file moves to the new one.</summary>
    public static event Action? OnChangedSavingFilesAppsPackageAction;

    public static AndroidFileManager Instance => Live;

    private static IPublicFileProvider Provider => Runtime.Device.Android.FileProvider;

    private bool IsOwner => _savingFilesAppsPackage == Runtime.Device.AppIdentifier;

    private string Authority => _savingFilesAppsPackage + IPublicFileProvider.AuthoritySuffix;

    /// <summary>Keeps the stored owner while it is valid, and elects another otherwise.</summary>
    public void OnGameResume()
    {
        bool hadOwner = Preferences.HasKey(OwnerKey);
        _savingFilesAppsPackage = Preferences.GetString(OwnerKey);
        if (IsOwner || !ElectIfOwnerIsGone())
        {
            return;
        }

        Preferences.SetString(OwnerKey, _savingFilesAppsPackage);
        if (hadOwner)
        {
            OnChangedSavingFilesAppsPackageAction?.Invoke();
        }
    }

    public bool TextureExists(string textureName) => TextFileExists(textureName + TextureExtension);

    public bool TextFileExists(string fileName) => IsUsable(fileName) && (IsOwner ? StoredFiles.Exists(PathOf(fileName)) : Provider.CanOpen(Authority, fileName));

    public Texture? GetTexture2D(string textureName) => Decode(ReadFile(nameof(GetTexture2D), textureName + TextureExtension, Provider.ReadImage));

    public string? GetText(string fileName) => ReadFile(nameof(GetText), fileName, Provider.Read) is { } bytes ? TextOf(bytes) : null;

    public bool SaveTextureBytes(string textureName, byte[] fileBytes) => WriteFile(nameof(SaveTextureBytes), textureName + TextureExtension, fileBytes);

    public bool SaveFileText(string fileName, string text) => WriteFile(nameof(SaveFileText), fileName, BytesOf(text));

    public bool DeleteFile(string fileName, bool logErrorIfNotExist = true) => IsUsable(fileName) && (IsOwner
        ? Delete(nameof(DeleteFile), PathOf(fileName), logErrorIfNotExist ? $"fileName {fileName} doesn't exists!" : null)
        : AskOwner(() => Provider.Delete(Authority, fileName) == 1));

    protected override void OnBecomeInstance()
    {
        _folderPath = $"{Runtime.Device.Android.FilesFolder}/{IPublicFileProvider.FolderName}";
        CreateFolder("Create SharedFiles Directory", _folderPath);
        OnGameResume();
    }

    private static bool HasMarker(string package) => Provider.CanOpen(package + IPublicFileProvider.AuthoritySuffix, OwnerMarker);

    private static T? AskOwner<T>(Func<T> call)
    {
        try
        {
            return call();
        }
        catch (IOException failure)
        {
            Utils.SystemLogError(failure);
            return default;
        }
    }

    private bool ElectIfOwnerIsGone()
    {
        // Two apps that looked at the same moment would both find no owner, and each keep its own files for good.
        using IDisposable? turn = TakeElectionTurn();
        string[] siblings = AndroidZizaDavevOnDeviceGetter.Instance.GetZimoAppsOnDeviceNotThis();
        if (siblings.Contains(_savingFilesAppsPackage) && HasMarker(_savingFilesAppsPackage))
        {
            return false;
        }

        _savingFilesAppsPackage = siblings.FirstOrDefault(HasMarker) ?? Runtime.Device.AppIdentifier;
        if (IsOwner)
        {
            Write($"Create {OwnerMarker}", PathOf(OwnerMarker), []);
        }

        return true;
    }

    /// <summary>Null when it cannot be had: then the election goes on alone.</summary>
    private static IDisposable? TakeElectionTurn()
    {
        try
        {
            return Runtime.Device.Android.OwnerElection.TakeTurn();
        }
        catch (IOException failure)
        {
            Utils.SystemLogError($"Elect owner: Failed! Exception[{failure.Message}]");
            return null;
        }
    }

    private string PathOf(string fileName) => $"{_folderPath}/{fileName}";

    private byte[]? ReadFile(string operation, string fileName, Func<string, string, byte[]> readFromOwner) =>
        !IsUsable(fileName) ? null : IsOwner ? Read(operation, PathOf(fileName)) : AskOwner(() => readFromOwner(Authority, fileName));

    private bool WriteFile(string operation, string fileName, byte[] content) => IsUsable(fileName) && (IsOwner ? Write(operation, PathOf(fileName), content) : AskOwner(() =>
    {
        Provider.Write(Authority, fileName, content);
        return true;
    }));
}
