using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Zimo.App;

namespace Zimo.TestHost;

/// <summary>The built program in a real window on a display of its own, with its sound going to a file. Linux only.</summary>
public sealed partial class GameProcess : IDisposable
{
    public const string FirstFrame = "First frame shown", Paused = "Application paused[True]", Resumed = "Application paused[False]";

    private static readonly TimeSpan BetweenTries = TimeSpan.FromSeconds(0.3);

    private readonly Options _options;
    private readonly VirtualDisplay _display;
    private readonly TemporaryFolder _temporary;

    /// <summary>Starts the game, on a temporary device folder unless the options name one, and does not wait for it.</summary>
    public GameProcess(params string[] options)
        : this(options, hearsReports: false)
    {
    }

    private GameProcess(string[] options, bool hearsReports)
    {
        _options = Options.Parse(options);
        _display = new VirtualDisplay();
        _temporary = new TemporaryFolder();
        var environment = new Dictionary<string, string?>(_display.Environment)
        {
            ["SDL_AUDIO_DRIVER"] = "disk",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = SoundFile,
        };
        if (hearsReports)
        {
            environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
            environment[StartupHook.SocketVariable] = WindowEventsSocket;
        }

        Process = Start(["--device", DeviceFolder, .. options], environment);
    }

    public ChildProcess Process { get; }

    /// <summary>A game to which <see cref="Report"/> can send window events.</summary>
    public static GameProcess HearingReports(params string[] options) => new(options, hearsReports: true);

    public string DeviceFolder => _options.Device ?? _temporary["device"];

    public IEnumerable<string> Errors => Process.Lines.Where(line => line.StartsWith("error: ", StringComparison.Ordinal));

    /// <summary>What has gone to the sound device so far, left and right samples in turn.</summary>
    public ReadOnlySpan<float> Sound => MemoryMarshal.Cast<byte, float>(File.Exists(SoundFile) ? File.ReadAllBytes(SoundFile) : []);

    private string SoundFile => _temporary["sound.raw"];

    private string WindowEventsSocket => _temporary["window-events"];

    /// <summary>Starts the very files that scripts/play runs, with nothing arranged for them.</summary>
    public static ChildProcess Start(IEnumerable<string> arguments, IReadOnlyDictionary<string, string?> environment)
    {
        var ownOutput = new DirectoryInfo(AppContext.BaseDirectory);
        string program = Path.Combine(ownOutput.Parent!.Parent!.FullName, "Zimo.App", ownOutput.Name, "ZimoHairSalon.dll");
        return new ChildProcess("dotnet", [program, .. arguments], environment);
    }

    /// <summary>The start of the line that is logged when a scene has been loaded. A slide to it may still be running.</summary>
    public static string Loaded(string scene) => $"Scene[{scene}] loaded";

    /// <summary>The line that is logged when a slide to a scene has ended.</summary>
    public static string Arrived(string scene) => $"Scene[{scene}] arrived";

    /// <summary>The game's time at which the scene of such a line was loaded.</summary>
    public static double SecondsAt(string loadedLine) => double.Parse(loadedLine.Split(' ')[^2], CultureInfo.InvariantCulture);

    /// <inheritdoc cref="ChildProcess.WaitFor(string)"/>
    public string WaitFor(string text) => Process.WaitFor(text);

    /// <summary>Acts again and again until the line is logged, since the game ignores touches while it is busy.</summary>
    public string RepeatUntil(string text, Action act)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < ChildProcess.Patience;)
        {
            act();
            if (Process.WaitFor(line => line.Contains(text, StringComparison.Ordinal), BetweenTries) is { } found)
            {
                return found;
            }
        }

        throw Process.Failure($"never printed \"{text}\"");
    }

    /// <summary>For what leaves no line in the log, such as a file that appears.</summary>
    public void WaitUntil(Func<bool> condition)
    {
        if (!SpinWait.SpinUntil(condition, ChildProcess.Patience))
        {
            throw Process.Failure("never met the condition");
        }
    }

    /// <summary>Sends SIGTERM and gives the exit code.</summary>
    public int Terminate()
    {
        Process.Terminate();
        return Process.WaitForExit();
    }

    public void Dispose()
    {
        Process.Dispose();
        _display.Dispose();
        _temporary.Dispose();
    }
}
