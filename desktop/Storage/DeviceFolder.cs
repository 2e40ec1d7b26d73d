namespace Zimo.Desktop;

/// <summary>The phone's storage as one folder, in which each app has a data folder named after its identifier.</summary>
public sealed class DeviceFolder : IFiles
{
    /// <summary>The ending of a file that is still being written.</summary>
    public const string TemporaryExtension = ".tmp";

    /// <exception cref="HostException">The folder cannot be made or written.</exception>
    public DeviceFolder(string root, string appIdentifier)
    {
        DataFolder = Path.GetFullPath(Path.Combine(root, "data", appIdentifier));
        try
        {
            string probe = Path.Combine(DataFolder, $"probe-{Environment.ProcessId}{TemporaryExtension}");
            Write(probe, []);
            File.Delete(probe);
        }
        catch (IOException refusal)
        {
            throw new HostException($"The device folder {root} cannot be written: {refusal.Message}");
        }
    }

    public static string DefaultRoot =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Zimo");

    public string DataFolder { get; }

    public byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (IOException absence) when (absence is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }

    public void Write(string path, ReadOnlySpan<byte> content, bool durable = false)
    {
        string temporary = $"{path}.{Environment.ProcessId}-{Environment.CurrentManagedThreadId}{TemporaryExtension}";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            try
            {
                using (FileStream file = File.Create(temporary))
                {
                    file.Write(content);
                    file.Flush(flushToDisk: durable);
                }

                File.Move(temporary, path, overwrite: true);
            }
            finally
            {
                File.Delete(temporary);
            }
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}
