/*
 * Starts a browser on a fresh profile folder and offers its debugging pipes as two streams. On
 * Windows the browser inherits the handles of two anonymous pipes, named in a switch; elsewhere a
 * shell passes its own input and output on as descriptors 3 and 4. DisposeAsync closes the input,
 * waits for the exit, kills what lingers and removes a folder that is still there.
 */
using System.Diagnostics;
using System.IO.Pipes;

namespace Zimo.Desktop;

/// <summary>
/// A browser without a window, on a private temporary profile. It is driven through two pipes, so it opens no port,
/// and it ends when they close: also when the game is killed.
/// </summary>
internal sealed class BrowserProcess : IAsyncDisposable
{
    /// <summary>Hands the browser its pipes as descriptors 3 and 4, and outlives both it and the game to remove the profile.</summary>
    private const string Keeper = """
        trap : HUP INT TERM
        "$@" 3<&0 4>&1 </dev/null >/dev/null 2>&1
        exec 2>/dev/null
        rm -rf -- "$0" || { sleep 1; rm -rf -- "$0"; }
        """;

    private static readonly TimeSpan LongestExit = TimeSpan.FromSeconds(5);

    private static readonly string[] Switches =
    [
        "--headless", "--remote-debugging-pipe", "--no-first-run", "--no-default-browser-check", "--password-store=basic", "--use-mock-keychain",
        "--disable-background-networking", "--disable-component-update", "--disable-domain-reliability", "--disable-sync", "--no-pings",
        "--disable-breakpad", "--disable-extensions", "--disable-component-extensions-with-background-pages", "--disable-default-apps",
        "--deny-permission-prompts", "--enable-automation", "--disable-back-forward-cache", "--disable-features=Translate,MediaRouter,OptimizationHints",
        "--disable-gpu", "--disable-smooth-scrolling", "--disable-lcd-text", "--force-color-profile=srgb", "--hide-scrollbars",

        // The sandbox refuses to start for root.
        .. OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess ? ["--no-sandbox"] : Array.Empty<string>(),
    ];

    private readonly string _profile = Directory.CreateTempSubdirectory("zimo-web-").FullName;
    private readonly Process _process;

    public BrowserProcess(string program, IEnumerable<string> switches)
    {
        string[] arguments = [.. Switches, .. switches, "--user-data-dir=" + _profile, "about:blank"];
        try
        {
            (_process, ToBrowser, FromBrowser) = OperatingSystem.IsWindows() ? StartOnWindows(program, arguments) : StartOnUnix(program, arguments);
        }
        catch
        {
            // When the constructor throws, the caller has no object to dispose, so the folder must
            // go here.
            Directory.Delete(_profile, recursive: true);
            throw;
        }
    }

    public Stream ToBrowser { get; }

    public Stream FromBrowser { get; }

    public async ValueTask DisposeAsync()
    {
        // Closing this pipe is what tells the browser to end, so it comes before the wait.
        await ToBrowser.DisposeAsync();
        Task exit = _process.WaitForExitAsync();
        if (await Task.WhenAny(exit, Task.Delay(LongestExit)) != exit)
        {
            // On Unix the process is the shell and the browser its child, so the whole tree has to
            // go. The killed shell no longer removes the profile, which leaves that to the code
            // below.
            _process.Kill(entireProcessTree: true);
            await exit;
        }

        await FromBrowser.DisposeAsync();
        _process.Dispose();
        // After an ordinary exit on Unix the shell has usually removed the folder already.
        if (Directory.Exists(_profile))
        {
            // Its helpers let go of their files a moment after it.
            await Task.Delay(TimeSpan.FromSeconds(0.5));
            Directory.Delete(_profile, recursive: true);
        }
    }

    private static (Process, Stream, Stream) StartOnWindows(string program, string[] arguments)
    {
        AnonymousPipeServerStream to = new(PipeDirection.Out, HandleInheritability.Inheritable), from = new(PipeDirection.In, HandleInheritability.Inheritable);
        var process = Process.Start(program, [$"--remote-debugging-io-pipes={to.GetClientHandleAsString()},{from.GetClientHandleAsString()}", .. arguments]);
        // The browser has inherited its ends by now. While this process kept copies, reading would
        // not come to an end when the browser exits.
        to.DisposeLocalCopyOfClientHandle();
        from.DisposeLocalCopyOfClientHandle();
        return (process, to, from);
    }

    private (Process, Stream, Stream) StartOnUnix(string program, string[] arguments)
    {
        // The shell takes the first argument after the script as $0, here the profile to remove,
        // and the rest as "$@", the browser's command line. Paths with spaces stay whole, as no
        // text is joined.
        Process process = Process.Start(new ProcessStartInfo("/bin/sh", ["-c", Keeper, _profile, program, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            Environment = { ["TMPDIR"] = _profile, ["CHROME_CONFIG_HOME"] = _profile },
        })!;
        // The base streams carry raw bytes, past the text readers and writers.
        return (process, process.StandardInput.BaseStream, process.StandardOutput.BaseStream);
    }
}
