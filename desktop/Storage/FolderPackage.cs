namespace Zimo.Desktop;

/// <summary>The packaged files as a folder, listed once so that paths match without regard to case on every file system.</summary>
public sealed class FolderPackage : IPackage
{
    private readonly Dictionary<string, string> _files = new(StringComparer.OrdinalIgnoreCase);

    public FolderPackage(string folder)
    {
        if (!Directory.Exists(folder))
        {
            throw new HostException($"The game's assets are missing from {folder}");
        }

        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            _files[Path.GetRelativePath(folder, file).Replace('\\', '/')] = file;
        }
    }

    public static FolderPackage BesideProgram() => new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public byte[]? Read(string path) => _files.TryGetValue(path, out string? file) ? File.ReadAllBytes(file) : null;
}
