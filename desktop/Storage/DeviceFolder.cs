using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Zimo.Desktop;

/// <summary>The phone's storage as one folder, in which each app has a data folder named after its identifier.</summary>
public sealed partial class DeviceFolder : IFiles
{
    /// <summary>The ending of a file that is still being written.</summary>
    public const string TemporaryExtension = ".tmp";

    private const int UnixDiskFull = 28, WindowsDiskFull = unchecked((int)0x80070070);

    private static readonly TimeSpan LockPatience = TimeSpan.FromSeconds(10);

    /// <summary>Also clears the device of the files that writes cut short by a killed process left behind.</summary>
    /// <exception cref="HostException">The folder cannot be made or written, for another reason than a full disk.</exception>
    public DeviceFolder(string root, string appIdentifier)
    {
        Root = Path.GetFullPath(root);
        DataFolder = DataFolderOf(appIdentifier);
        RemoveStaleTemporaries(Root, SearchOption.AllDirectories);
        try
        {
            string probe = TemporaryFor(Path.Combine(DataFolder, "probe"));
            Write(probe, []);
            File.Delete(probe);
        }
        catch (IOException refusal)
        {
            RefuseUnlessFull(refusal);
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

    /// <summary>
    /// Deletes the temporary files of the writes whose process is no longer running. Only names that a write here
    /// makes are touched, and a file that cannot be deleted stays.
    /// </summary>
    internal static void RemoveStaleTemporaries(string folder, SearchOption depth)
    {
        var options = new EnumerationOptions { RecurseSubdirectories = depth == SearchOption.AllDirectories, AttributesToSkip = FileAttributes.ReparsePoint };
        foreach (string path in Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*" + TemporaryExtension, options) : [])
        {
            if (TemporaryName().Match(Path.GetFileName(path)) is { Success: true } name && int.TryParse(name.Groups["process"].ValueSpan, out int writer) && !IsRunning(writer))
            {
                try
                {
                    File.Delete(path);
                }
                catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
                {
                    // It does no harm where it is: no listing shows it.
                }
            }
        }
    }

    /// <summary>For the writes of the start. A full disk is no reason to keep a child from playing; each later write reports it.</summary>
    internal void RefuseUnlessFull(IOException refusal)
    {
        if (refusal.HResult is not (UnixDiskFull or WindowsDiskFull))
        {
            throw new HostException($"The device folder {Root} cannot be written: {refusal.Message}");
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

    private static bool IsRunning(int processId)
    {
        try
        {
            using var process = Process.GetProcessById(processId);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Where a write puts the new content until it is whole. The name tells the process and thread that write it.</summary>
    private static string TemporaryFor(string path) => $"{path}.{Environment.ProcessId}-{Environment.CurrentManagedThreadId}{TemporaryExtension}";

    /// <summary>The names that <see cref="TemporaryFor"/> gives.</summary>
    [GeneratedRegex(@"^.+\.(?<process>[0-9]+)-[0-9]+\.tmp\z", RegexOptions.CultureInvariant)]
    private static partial Regex TemporaryName();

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
        string temporary = TemporaryFor(path);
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
