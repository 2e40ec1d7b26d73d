namespace Zimo.Desktop;

/// <summary>The gallery as a folder that has a folder for each album. Pictures are encoded and written in order on a background thread.</summary>
public sealed class FolderGallery : IGallery
{
    /// <summary>What any of the desktop systems reads as a path, or refuses in a name.</summary>
    private const string Reserved = "/\\:*?\"<>|";

    private const string Substitute = "_";

    private readonly string _root;
    private readonly IFiles _files;
    private Task<bool> _saving = Task.FromResult(true);

    /// <param name="album">The game's own album, which loses the files that saves cut short by a killed process left behind.</param>
    public FolderGallery(string root, IFiles files, string album)
    {
        (_root, _files) = (root, files);
        DeviceFolder.RemoveStaleTemporaries(AlbumFolder(album), SearchOption.TopDirectoryOnly);
    }

    /// <summary>The gallery of a device folder; without one, the user's Pictures folder.</summary>
    public static string RootFor(string? device) => device is null
        ? Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify)
        : Path.Combine(device, "gallery");

    public Task<bool> BeginSave(Pixels picture, string album, string name) =>
        _saving = _saving.ContinueWith(_ => Save(picture, Path.Combine(AlbumFolder(album), PlainName(name) + ".png")), TaskScheduler.Default);

    public void FinishSaves() => _saving.Wait();

    private string AlbumFolder(string album) => Path.Combine(_root, PlainName(album));

    /// <summary>One visible entry of a folder, whatever the text holds.</summary>
    private static string PlainName(string text)
    {
        string name = string.Concat(text.Select(letter => char.IsControl(letter) || Reserved.Contains(letter) ? Substitute[0] : letter)).Trim('.', ' ');
        return name.Length > 0 ? name : Substitute;
    }

    private bool Save(Pixels picture, string path)
    {
        try
        {
            _files.Write(path, MediaDecoder.EncodePng(picture), durable: true);
            Log.Info($"Photo saved to {path}");
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"Gallery Fail: {failure.Message}");
            return false;
        }
    }
}
