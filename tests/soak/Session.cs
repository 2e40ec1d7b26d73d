using System.Text.RegularExpressions;

namespace Zimo.Soak;

/// <summary>The fenced-in game, looked over after every frame. It is never disposed: it ends with its process, and a failed one might not quit.</summary>
internal sealed partial class Session
{
    private const int MostNotes = 12;

    private readonly Queue<string> _notes = [];
    private readonly Vector2[] _sound = new Vector2[(int)(Mixer.SampleRate * TestApp.FrameTime)];
    private readonly GateWatch _gates;

    public Session(TestSetup setup, Tally tally)
    {
        (Tally, Size) = (tally, setup.Options.Size);
        Congestion = new Congestion(new Random(setup.Seed));
        App = new TestApp(setup with { Device = device => Fence.Around(device, Congestion, setup.Seed) is var fenced && setup.Device is { } more ? more(fenced) : fenced });
        _gates = new GateWatch(this);
    }

    public TestApp App { get; }

    public Congestion Congestion { get; }

    public Tally Tally { get; }

    /// <summary>Of the screen, the way up that the game is played.</summary>
    public Vector2 Size { get; }

    public int FramesPlayed { get; private set; }

    /// <summary>The service, the files or the disk are at fault, so the log may hold errors, though never an exception.</summary>
    public bool ExpectsTrouble { get; init; }

    /// <summary>None of these may be in the log.</summary>
    public Func<IEnumerable<string>> Secrets { get; init; } = () => [];

    /// <summary>The scene, or the window that covers it.</summary>
    public static string Place => AlertDialog.IsShowing ? nameof(AlertDialog) : WindowManager.instance.GetActiveWindow()?.GetType().Name ?? Scenes.Active.Name;

    /// <summary>Requests end before each frame unless they are held up on purpose, so that a seed plays the same way on any machine.</summary>
    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Congestion.CountDown();
            Require(Runtime.Device.Background.WaitForRunning(ChildProcess.Patience, transfersToo: !Congestion.IsOn), "Background work does not end");
            Congestion.MayBegin();
            App.Frames(1);
            Runtime.Device.Mixer.Mix(_sound);
            FramesPlayed++;
            Tally.Count($"frames.{Place}");
            CheckLog();
            _gates.Check();
            if (Runtime.IsQuitRequested)
            {
                Restart();
            }
        }
    }

    public void Restart(Action? meanwhile = null)
    {
        Note("restart");
        Congestion.End();
        App.Restart(meanwhile);
        _gates.Listen();
        Frames(1);
    }

    /// <summary>The last few notes come with a failure.</summary>
    public void Note(string what)
    {
        _notes.Enqueue($"  frame {FramesPlayed} in {Place}: {what}");
        if (_notes.Count > MostNotes)
        {
            _notes.Dequeue();
        }
    }

    public void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new SoakFailure($"{string.Join('\n', _notes)}\nFrame {FramesPlayed} in {Scenes.Active.Name}, {Place}: {fault}");
        }
    }

    private void CheckLog()
    {
        foreach (string error in App.TakeErrors())
        {
            CheckSecrets(error);
            Require(ExpectsTrouble ? !Crash().IsMatch(error) : Refusal().IsMatch(error), error);
        }

        while (App.LogLines.TryDequeue(out string? line))
        {
            CheckSecrets(line);
        }
    }

    private void CheckSecrets(string line) => Require(!Secrets().Any(line.Contains), $"A secret is in the log: {line}");

    /// <summary>How the line of an exception begins that got out of its handler.</summary>
    [GeneratedRegex(@"^[\w.]+Exception\b")]
    private static partial Regex Crash();

    /// <summary>The service rightly turns down a mail about the devices of an account while there is none.</summary>
    [GeneratedRegex(@"/send_manage_devices_email\] error\[HTTP 400\]$|ZimoCloud\.Response: message\[\w+\] result\[Error\]$")]
    private static partial Regex Refusal();
}
