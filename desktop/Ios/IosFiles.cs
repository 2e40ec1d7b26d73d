/*
 * Lets code that uses iOS paths work on a desktop folder. Each file operation passes its path
 * through OnDesktop and hands the result to the DeviceFolder, which does the work and decides how
 * failures surface. DataFolder gives out the iOS form, so a path built on it maps back to the
 * app's own data folder.
 */
namespace Zimo.Desktop;

/// <summary>
/// The device folder under the paths that an iOS app sees. As there, "var/…", "/var/…" and "/private/var/…" are one place.
/// </summary>
public sealed class IosFiles(DeviceFolder device) : IFiles
{
    internal const string AppGroups = "var/mobile/Containers/Shared/AppGroup";

    private const string OwnData = "var/mobile/Containers/Data/Application";
    private const string Private = "/private/";

    public string DataFolder => "/" + OwnData;

    public byte[]? Read(string path) => device.Read(OnDesktop(path));

    public void Write(string path, ReadOnlySpan<byte> content, bool durable = false) => device.Write(OnDesktop(path), content, durable);

    public void WriteSecret(string path, ReadOnlySpan<byte> content, bool durable = true) => device.WriteSecret(OnDesktop(path), content, durable);

    public bool Exists(string path) => device.Exists(OnDesktop(path));

    public bool Delete(string path) => device.Delete(OnDesktop(path));

    public void SetAside(string path) => device.SetAside(OnDesktop(path));

    public IDisposable Lock(string path) => device.Lock(OnDesktop(path));

    public void CreateFolder(string path) => device.CreateFolder(OnDesktop(path));

    public IReadOnlyList<string> List(string folder) => device.List(OnDesktop(folder));

    public void DeleteFolder(string path) => device.DeleteFolder(OnDesktop(path));

    private string OnDesktop(string path)
    {
        string plain = path.StartsWith(Private, StringComparison.Ordinal) ? path[Private.Length..] : path.TrimStart('/');
        // Keeps whatever follows the prefix: "/private/var/mobile/Containers/Shared/AppGroup/ab/x"
        // becomes "groups/ab/x" under the device root. A path with neither prefix goes through as
        // it came, leading slash included.
        return plain.StartsWith(OwnData, StringComparison.Ordinal) ? device.DataFolder + plain[OwnData.Length..]
            : plain.StartsWith(AppGroups, StringComparison.Ordinal) ? Path.Combine(device.Root, "groups") + plain[AppGroups.Length..]
            : path;
    }
}
