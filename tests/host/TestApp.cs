using System.Collections.Concurrent;
using System.Diagnostics;
using Zimo.App;
using Zimo.Desktop;

namespace Zimo.TestHost;

/// <summary>
/// The real app on a manual clock, a seeded random source and a temporary device folder. Only one can live at a
/// time. Disposing it quits the app, and throws if an error was logged that nobody expected.
/// </summary>
public sealed partial class TestApp : IDisposable
{
    public const float FrameTime = 1f / 60;

    private static readonly FolderPackage Package = FolderPackage.BesideProgram();

    private readonly TestSetup _setup;
    private readonly TemporaryFolder _temporary = new();
    private readonly ConcurrentQueue<string> _errors = [];
    private LazyRenderer _renderer = null!;

    /// <summary>Boots into the first scene; no frame has run yet.</summary>
    public TestApp(TestSetup? setup = null)
    {
        _setup = setup ?? new TestSetup();
        Boot();
    }

    /// <summary>Reports the real time that each frame took, less what the graphics driver took for screen grabs.</summary>
    public event Action<TimeSpan>? FrameTimed;

    public ManualClock Clock { get; } = new();

    /// <summary>The apps and web addresses that the game has asked to open.</summary>
    public RecordingLauncher Launcher { get; } = new();

    public string DeviceFolder => _setup.Options.Device ?? _temporary.Path;

    /// <summary>The resource paths of the clips that have begun, oldest first.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Every line that is not an error.</summary>
    public ConcurrentQueue<string> LogLines { get; } = [];

    /// <summary>Boots and loads a scene straight after the splash has begun.</summary>
    /// <param name="before">Runs once the preferences can be set.</param>
    public static TestApp In(string scene, TestSetup? setup = null, Action? before = null)
    {
        var app = new TestApp(setup);
        app.Frames(1);
        before?.Invoke();
        Scenes.Load(scene);
        app.Frames(1);
        return app;
    }

    /// <summary>Quits and boots again on the same device.</summary>
    /// <param name="meanwhile">Runs while the app is down.</param>
    public void Restart(Action? meanwhile = null)
    {
        Quit();
        meanwhile?.Invoke();
        Boot();
    }

    /// <summary>Worker threads end before each frame, so their results come on time on any machine. Requests take their own time.</summary>
    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Runtime.Device.Background.WaitForRunning(ChildProcess.Patience, transfersToo: false);
            Clock.Now += TimeSpan.FromSeconds(FrameTime);
            long start = Stopwatch.GetTimestamp();
            TimeSpan drawing = _renderer.TimeSpent;
            Runtime.RunFrame(FrameTime);
            FrameTimed?.Invoke(Stopwatch.GetElapsedTime(start) - (_renderer.TimeSpent - drawing));
        }
    }

    public void Wait(double seconds) => Frames((int)Math.Round(seconds / FrameTime));

    /// <summary>While a request is under way, frames run no faster than real time and do not count against the limit.</summary>
    public void WaitUntil(Func<bool> condition, double atMostSeconds = 10)
    {
        var waited = Stopwatch.StartNew();
        for (double start = Time.Now; !condition(); Frames(1))
        {
            if (!Runtime.Device.Background.WaitForRunning(TimeSpan.FromSeconds(FrameTime), transfersToo: true) && waited.Elapsed < ChildProcess.Patience)
            {
                start += FrameTime;
            }
            else if (Time.Now - start > atMostSeconds)
            {
                throw new TimeoutException($"Still waiting after {atMostSeconds} s in {Scenes.Active.Name}");
            }
        }
    }

    /// <summary>Until all requests and worker threads have ended, and those that their results began. Each round takes one frame, however slow it is.</summary>
    public void Settle()
    {
        BackgroundWork background = Runtime.Device.Background;
        var waited = Stopwatch.StartNew();
        do
        {
            if (!background.WaitForRunning(ChildProcess.Patience, transfersToo: true) || waited.Elapsed > ChildProcess.Patience)
            {
                throw new TimeoutException("The background work does not end");
            }

            Frames(1);
        }
        while (!background.IsIdle);
    }

    /// <summary>Sends the app to the background and brings it back.</summary>
    public void PauseAndResume(Action? meanwhile = null)
    {
        Runtime.SetPaused(true);
        meanwhile?.Invoke();
        Runtime.SetPaused(false);
    }

    /// <summary>Until the scene is the active one and no slide is running.</summary>
    public void WaitForScene(string name) => WaitUntil(() => Scenes.Active.Name == name && !ScreenLoader.instance.IsLoadingScreen);

    /// <summary>The one active object with this name, or whose path ends in these names ("Page3/Comb").</summary>
    public SceneObject Find(string name) => FindAll(name) switch
    {
        [var only] => only,
        var found => throw new InvalidOperationException($"{found.Count} active objects are named {name} in {Scenes.Active.Name}"),
    };

    public List<SceneObject> FindAll(string name) =>
        [.. Everything().Where(found => found.IsActiveInScene && name.EndsWith(found.Name, StringComparison.Ordinal) && $"/{found}".EndsWith("/" + name, StringComparison.Ordinal))];

    /// <summary>Every component of a kind, on inactive objects too.</summary>
    public List<T> All<T>() => [.. Roots().SelectMany(root => root.FindAllBelow<T>())];

    /// <summary>How often a clip of the settings' table has begun.</summary>
    public int TimesPlayed(string clipName) => Sounds.Count(path => path == SoundManager.instance.GetAudioClip(clipName)!.Name);

    /// <summary>Takes the oldest error from the log, which must contain the text.</summary>
    public void ExpectError(string text)
    {
        if (!_errors.TryDequeue(out string? error) || !error.Contains(text, StringComparison.Ordinal))
        {
            throw new InvalidOperationException($"Expected the error \"{text}\" but the log has {error ?? "none"}");
        }
    }

    /// <summary>Takes every error from the log.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [];
        while (_errors.TryDequeue(out string? error))
        {
            taken.Add(error);
        }

        return taken;
    }

    public Pixels Screenshot() => Runtime.Device.Renderer.Grab(Runtime.LastFrame);

    public void Dispose()
    {
        Quit();
        _temporary.Dispose();
        if (!_errors.IsEmpty)
        {
            throw new InvalidOperationException("Unexpected errors in the log:\n" + string.Join('\n', _errors.Distinct().Take(5)));
        }
    }

    private static IEnumerable<SceneObject> Roots() => Scenes.Loaded.Append(Scenes.Survivors).SelectMany(scene => scene.Roots);

    private static IEnumerable<SceneObject> Everything() => Roots().SelectMany(root => root.Branch());

    private void Boot()
    {
        StaticState.Reset();
        Options options = _setup.Options with { Device = DeviceFolder, Locale = _setup.Options.Locale ?? "en-US" };
        BuildSettings settings = options.LoadSettings(Package);
        _setup.Settings?.Invoke(settings);
        _renderer = new LazyRenderer();
        DeviceServices device = SalonApp.Device(options, settings, Package, new DeviceFolder(DeviceFolder, options.AppIdentifier(settings)), _renderer, Launcher) with
        {
            Cloud = Task.FromResult(StartService()),
            Video = new PatientVideoDecoder(new FfmpegDecoder()),
            Clock = Clock,
            Random = new Random(_setup.Seed),
            Log = (level, line) => (level == LogLevel.Error ? _errors : LogLines).Enqueue(line),
        };
        device.Mixer.ClipStarted += clip => Sounds.Add(clip.Name);
        Runtime.Start(_setup.Device?.Invoke(device) ?? device, [.. SalonApp.SceneList(settings), .. _setup.Scenes], [.. SalonApp.Templates, .. _setup.Templates]);
    }

    private void Quit()
    {
        Runtime.Quit();
        _renderer.Dispose();
        _service?.Dispose();
    }
}
