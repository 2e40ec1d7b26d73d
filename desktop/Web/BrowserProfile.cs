using System.Diagnostics;

namespace Zimo.Desktop;

/// <summary>A private temporary folder for all that one browser writes.</summary>
internal sealed class BrowserProfile : IAsyncDisposable
{
    private const int DeleteAttempts = 20;

    /// <summary>Its input ends when the game does, however that happens. The browser then needs a moment to stop writing.</summary>
    private const string SweepScript = "trap '' HUP INT TERM; read _; for _ in 1 2 3; do sleep 1; rm -rf -- \"$0\"; done";

    private static readonly TimeSpan DeletePause = TimeSpan.FromMilliseconds(100);

    private readonly Process? _sweeper;

    public BrowserProfile()
    {
        if (!OperatingSystem.IsWindows())
        {
            _sweeper = Process.Start(new ProcessStartInfo("/bin/sh", ["-c", SweepScript, Path]) { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true });
        }
    }

    public string Path { get; } = Directory.CreateTempSubdirectory("zimo-web-").FullName;

    public async ValueTask DisposeAsync()
    {
        for (int attempt = 0; attempt < DeleteAttempts && Directory.Exists(Path); attempt++)
        {
            try
            {
                Directory.Delete(Path, recursive: true);
            }
            catch (Exception inUse) when (inUse is IOException or UnauthorizedAccessException)
            {
                await Task.Delay(DeletePause);
            }
        }

        _sweeper?.Kill();
        _sweeper?.Dispose();
    }
}
