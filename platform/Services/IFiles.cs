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
}
