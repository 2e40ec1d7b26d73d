using System.Diagnostics;

namespace Zimo.Desktop;

/// <summary>The phone's storage as one folder, in which each app has a data folder named after its identifier.</summary>
public sealed class DeviceFolder : IFiles
{
    /// <summary>The ending of a file that is still being written.</summary>
    public const string TemporaryExtension = ".tmp";

    private static readonly TimeSpan LockPatience = TimeSpan.FromSeconds(10);

    /// <exception cref="HostException">The folder cannot be made or written.</exception>
    public DeviceFolder(string root, string appIdentifier)
    {
        Root = Path.GetFullPath(root);
        DataFolder = DataFolderOf(appIdentifier);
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

    public string Root { get; }

    public string DataFolder { get; }

    public string DataFolderOf(string appIdentifier) => Path.Combine(Root, "data", appIdentifier);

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

    public void Write(string path, ReadOnlySpan<byte> content, bool durable = false) => Replace(path, content, durable, isSecret: false);

    public void WriteSecret(string path, ReadOnlySpan<byte> content, bool durable = true) => Replace(path, content, durable, isSecret: true);

    public bool Exists(string path) => File.Exists(path);

    public bool Delete(string path)
    {
        bool wasThere = File.Exists(path);
        if (wasThere)
        {
            Attempt(() => File.Delete(path));
        }

        return wasThere;
    }

    public void SetAside(string path) =>
        Attempt(() => Directory.Move(path, Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(name))));

    /// <summary>The lock is a file beside the path, held open; the system lets go of it when a process dies.</summary>
    public IDisposable Lock(string path)
    {
        string lockFile = path + ".lock";
        CreateFolder(Path.GetDirectoryName(path)!);
        for (long start = Stopwatch.GetTimestamp(); ; Thread.Sleep(1))
        {
            try
            {
                return Open(lockFile, FileMode.OpenOrCreate, isSecret: true);
            }
            catch (IOException) when (File.Exists(lockFile) && Stopwatch.GetElapsedTime(start) < LockPatience)
            {
                // Somebody else has it.
            }
            catch (UnauthorizedAccessException refusal)
            {
                throw new IOException(refusal.Message, refusal);
            }
        }
    }

    public void CreateFolder(string path) => Attempt(() => Directory.CreateDirectory(path));

    public IReadOnlyList<string> List(string folder)
    {
        string[] paths = [];
        Attempt(() => paths = Directory.Exists(folder) ? Directory.GetFiles(folder) : []);
        return [.. paths.Select(path => Path.GetFileName(path)).Where(name => Path.GetExtension(name) != TemporaryExtension).Order(StringComparer.Ordinal)];
    }

    public void DeleteFolder(string path)
    {
        if (Directory.Exists(path))
        {
            Attempt(() => Directory.Delete(path, recursive: true));
        }
    }

    private static void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }

    private static FileStream Open(string path, FileMode mode, bool isSecret)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = FileShare.None };
        if (isSecret && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return new FileStream(path, options);
    }

    private static void Replace(string path, ReadOnlySpan<byte> content, bool durable, bool isSecret)
    {
        string temporary = $"{path}.{Environment.ProcessId}-{Environment.CurrentManagedThreadId}{TemporaryExtension}";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            try
            {
                using (FileStream file = Open(temporary, FileMode.Create, isSecret))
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
