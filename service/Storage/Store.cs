using System.Diagnostics;

namespace Zimo.Service;

/// <summary>The service's folder. Nothing of it is held in memory and one user has it at a time, so games can share it.</summary>
public sealed class Store(string folder, Action<string> warn)
{
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10), BetweenTries = TimeSpan.FromMilliseconds(2);

    private readonly Lock _turn = new();

    /// <summary>Does the work while every other thread and process is kept out. Calls do not nest.</summary>
    /// <exception cref="IOException">The folder cannot be read or written.</exception>
    public T Use<T>(Func<StoreFiles, T> work)
    {
        lock (_turn)
        {
            try
            {
                StoreFiles.MakePrivateFolder(folder);
                using FileStream held = TakeLockFile();
                return work(new StoreFiles(folder, warn));
            }
            catch (UnauthorizedAccessException refusal)
            {
                throw new IOException(refusal.Message, refusal);
            }
        }
    }

    // The system lets go of the file when its holder dies, so a crash leaves no stale lock.
    private FileStream TakeLockFile()
    {
        string path = Path.Combine(folder, "lock");
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(BetweenTries))
        {
            try
            {
                return StoreFiles.OpenPrivate(path, FileMode.OpenOrCreate);
            }
            catch (IOException) when (waited.Elapsed < LongestWait && File.Exists(path))
            {
                // Another game has it.
            }
        }
    }
}
