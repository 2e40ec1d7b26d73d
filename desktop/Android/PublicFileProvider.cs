/*
 * Gives this app access to the shared files of apps signed as it is, each addressed by an
 * authority and a file name. Locate turns that pair into a path or null: CanOpen answers false for
 * null, while reads, writes and deletes go through PathOf, which throws. BeginLoad and BeginSave
 * hand Read and Write to Begin, which runs them in the background and reports through a transfer.
 */
namespace Zimo.Desktop;

/// <param name="trustedFolderOf">The files directory of a package; null unless it is installed and signed as this app is.</param>
internal sealed class PublicFileProvider(IFiles files, Func<string, string?> trustedFolderOf, BackgroundWork background) : IPublicFileProvider
{
    private const int JpegQuality = 85;

    public bool CanOpen(string authority, string fileName) => Locate(authority, fileName) is { } path && files.Exists(path);

    public byte[] Read(string authority, string fileName) =>
        files.Read(PathOf(authority, fileName)) ?? throw new FileNotFoundException($"{authority} has no file {fileName}");

    public byte[] ReadImage(string authority, string fileName)
    {
        Pixels picture = new MediaDecoder().DecodeImage(Read(authority, fileName)) ?? throw new IOException($"{fileName} of {authority} is not a picture");
        // JPEG cannot hold transparency, so a single pixel that is not fully opaque makes the
        // result a PNG.
        return IsOpaque(picture) ? MediaDecoder.EncodeJpeg(picture, JpegQuality) : MediaDecoder.EncodePng(picture);
    }

    public void Write(string authority, string fileName, byte[] content) => files.Write(PathOf(authority, fileName), content);

    public int Delete(string authority, string fileName) => files.Delete(PathOf(authority, fileName)) ? 1 : 0;

    public IFileTransfer BeginLoad(string authority, string fileName, Action<string> onLoaded) =>
        Begin(transfer => transfer.LoadedData = Read(authority, fileName), () => onLoaded(fileName));

    public IFileTransfer BeginSave(string authority, string fileName, byte[] content, Action<string> onSaved) =>
        Begin(_ => Write(authority, fileName, content), () => onSaved(fileName));

    private static bool IsOpaque(Pixels picture)
    {
        // Alpha is the last byte of a pixel: with four bytes to a pixel, the loop looks at bytes
        // 3, 7, 11 and so on.
        for (int alpha = Pixels.BytesPerPixel - 1; alpha < picture.Bytes.Length; alpha += Pixels.BytesPerPixel)
        {
            if (picture.Bytes[alpha] != byte.MaxValue)
            {
                return false;
            }
        }

        return true;
    }

    private Transfer Begin(Action<Transfer> work, Action onEnd)
    {
        var transfer = new Transfer { OnEnd = onEnd };
        background.Run(Attempt, succeeded =>
        {
            // Set before the callback, which also runs after a failure and can tell the two apart
            // only by this.
            transfer.Succeeded = succeeded;
            // Read only now, so disposing of the transfer earlier drops the callback, though the
            // work itself still runs to its end.
            transfer.OnEnd?.Invoke();
        });
        return transfer;

        bool Attempt()
        {
            try
            {
                // A missing file and a refused authority both arrive as an IOException and end as
                // false.
                work(transfer);
                return true;
            }
            catch (IOException failure)
            {
                Log.Warning($"A shared file could not be transferred: {failure.Message}");
                return false;
            }
        }
    }

    private string PathOf(string authority, string fileName) => Locate(authority, fileName) ?? throw new IOException($"{authority} does not serve {fileName} to this app");

    /// <summary>
    /// The suffix is checked first, since cutting it from a shorter authority would throw. What
    /// remains in front of it is the package name.
    /// </summary>
    private string? Locate(string authority, string fileName) =>
        authority.EndsWith(IPublicFileProvider.AuthoritySuffix, StringComparison.Ordinal)
        && FileNames.StaysInside(fileName)
        && trustedFolderOf(authority[..^IPublicFileProvider.AuthoritySuffix.Length]) is { } folder
            ? Path.Combine(folder, IPublicFileProvider.FolderName, fileName)
            : null;

    private sealed class Transfer : IFileTransfer
    {
        public Action? OnEnd { get; set; }
        public bool Succeeded { get; set; }
        public byte[]? LoadedData { get; set; }

        public void Dispose() => OnEnd = null;
    }
}
