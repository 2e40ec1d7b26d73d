/*
 * Looks for a browser in well-known places and opens pages in it. Open starts the page's Live on
 * the thread pool and keeps the task, so that FinishClosing can wait for the cleanup once the
 * pages are disposed.
 */
namespace Zimo.Desktop;

/// <summary>The machine's own Chromium, Chrome or Edge. Nothing is looked for, loaded or started until it is asked for.</summary>
public sealed class InstalledBrowser : IWebBrowser
{
    private static readonly TimeSpan LongestClosing = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The outcome is kept, even when it is null: a browser installed later is not noticed by this
    /// object.
    /// </summary>
    private readonly Lazy<string?> _program = new(() => Candidates().FirstOrDefault(File.Exists));
    private readonly List<Task> _lives = [];

    public bool IsAvailable => _program.Value is not null;

    public IWebPage Open(Uri origin, Vector2 size, float density)
    {
        var page = new BrowserPage(new Origin(origin), size, density);
        _lives.RemoveAll(life => life.IsCompleted);
        // Without a program Live still runs, and reports the failure as an event.
        _lives.Add(Task.Run(() => page.Live(_program.Value)));
        return page;
    }

    /// <summary>
    /// This disposes no page; one left open uses up the whole wait.
    /// </summary>
    public void FinishClosing() => Task.WaitAll([.. _lives], LongestClosing);

    private static IEnumerable<string> Candidates()
    {
        if (OperatingSystem.IsWindows())
        {
            return Combine(
                [Environment.GetEnvironmentVariable("ProgramFiles"), Environment.GetEnvironmentVariable("ProgramFiles(x86)"), Environment.GetEnvironmentVariable("LocalAppData")],
                [@"Chromium\Application\chrome.exe", @"Google\Chrome\Application\chrome.exe", @"Microsoft\Edge\Application\msedge.exe"]);
        }

        return OperatingSystem.IsMacOS()
            ? ((string[])["Chromium", "Google Chrome", "Microsoft Edge"]).Select(name => $"/Applications/{name}.app/Contents/MacOS/{name}")
            : Combine(Environment.GetEnvironmentVariable("PATH")?.Split(':') ?? [], ["chromium", "google-chrome", "microsoft-edge", "chromium-browser"]);
    }

    /// <summary>
    /// The program's rank outweighs the folder's: chromium is tried in every folder before
    /// google-chrome in any. Unset variables and relative folders are left out.
    /// </summary>
    private static IEnumerable<string> Combine(string?[] folders, string[] programs) =>
        programs.SelectMany(program => folders.OfType<string>().Where(Path.IsPathFullyQualified).Select(folder => Path.Combine(folder, program)));
}
