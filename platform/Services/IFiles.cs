namespace Zimo.Platform;

/// <summary>Whole files on the device, by full path. Safe on any thread. Failures are <see cref="IOException"/>s.</summary>
public interface IFiles
{
    /// <summary>The app's own persistent folder.</summary>
    string DataFolder { get; }

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? Read(string path);

    /// <summary>Replaces a file, whole or not at all, making its folder when needed.</summary>
    /// <param name="durable">Wait until the bytes have reached the disk.</param>
    void Write(string path, ReadOnlySpan<byte> content, bool durable = false);

    /// <summary>As <see cref="Write"/>, and only the user can read the file.</summary>
    void WriteSecret(string path, ReadOnlySpan<byte> content, bool durable = true);

    /// <summary>False too when it cannot be told. Never throws.</summary>
    bool Exists(string path);

    /// <returns>False when there was no such file.</returns>
    bool Delete(string path);

    /// <summary>Moves a damaged file out of the way without destroying it.</summary>
    void SetAside(string path);

    /// <summary>Waits until no other thread or app holds the lock of this path, and holds it until the result is disposed.</summary>
    IDisposable Lock(string path);

    void CreateFolder(string path);

    /// <summary>The names of a folder's whole files, in order; none when there is no such folder.</summary>
    IReadOnlyList<string> List(string folder);

    /// <summary>Deletes a folder with all it holds, if it is there.</summary>
    void DeleteFolder(string path);
}
