using System.Diagnostics;

namespace Zimo.Bench;

/// <summary>Resident memory. Without a graphics card, as here, every texture counts too.</summary>
internal static partial class MemoryBench
{
    private const int EarlyRound = 5, LateRound = 35;
    private const double Megabyte = 1_000_000;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(8);

    public static IEnumerable<Figure> Measure()
    {
        long bare = BareWindowAlone();
        (long photoPeak, long photoSettled) = ThroughAPhoto();
        return
        [
            new("memory.extra_mb", (InTheSalon() - bare) / Megabyte),
            new("memory.worst_extra_mb", WorstCase().Max(resident => resident - bare) / Megabyte),
            new("memory.photo_round_peak_extra_mb", (photoPeak - bare) / Megabyte),
            new("memory.photo_round_settled_extra_mb", (photoSettled - bare) / Megabyte),
            new("memory.growth_percent", Growth()),
        ];
    }

    /// <summary>The real process with its local service, after a wash. It should be at most 250 MB above a bare window.</summary>
    private static long InTheSalon()
    {
        Vector2 play = new(768, 520), card = new(768, 980), soap = new(258, 196);
        using var game = new GameProcess();
        game.WaitFor(GameProcess.Loaded("Home"));
        game.RepeatUntil(GameProcess.Arrived("Select"), () => game.Click(play));
        game.RepeatUntil(GameProcess.Arrived("GamePlay"), () => game.Click(card));
        game.Click(soap);
        game.Drag(new(500, 1600), new(768, 1720), new(1040, 1600));
        Thread.Sleep(Settling);
        return game.Process.ResidentBytes;
    }

    private static long BareWindowAlone()
    {
        using var display = new VirtualDisplay();
        using var bare = new ChildProcess("dotnet", [typeof(BareWindow).Assembly.Location, BareWindow.Argument], display.Environment);
        return long.Parse(bare.WaitFor(BareWindow.Resident).Split(' ')[^1]);
    }

    /// <summary>Over many rounds from Home through the photo and the catalogue, drawn in a real window. It should be at most 5%.</summary>
    private static double Growth()
    {
        using var window = new BenchWindow(new TestSetup { Service = new() });
        using TestApp app = Storefront.Boot(window.Setup with { Device = device => Hurried(window.Setup.Device!(device)) });
        long early = 0;
        for (int round = 1; round <= LateRound; round++)
        {
            app.PlayARound(character: round % GameSessionData.CharacterCount + 1);
            app.OpenCatalogue();
            app.ShowPictures();
            app.PressBack();
            app.Wait(2);
            early = round == EarlyRound ? Resident() : early;
        }

        return 100.0 * (Resident() - early) / early;
    }

    /// <summary>From Home through the selection into the salon, by the play button and the card in the middle, which it gives.</summary>
    private static (Vector2 Play, Vector2 Card) WalkIntoTheSalon(TestApp app)
    {
        Vector2 play = app.Find("Play").WorldBounds.Center;
        app.Tap(play);
        app.WaitForScene("Select");
        app.Wait(1.1);
        Vector2 card = app.All<FocusScroller>().Single().CurrentFocusPoint!.Owner.WorldBounds.Center;
        app.Tap(card);
        app.WaitForScene("GamePlay");
        app.Wait(3);
        return (play, card);
    }

    private static long Resident()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }

    private static DeviceServices Hurried(DeviceServices device) => device with { Renderer = new EveryFewFrames(device.Renderer) };

    /// <summary>Drawing all frames would take most of the time and use no other memory.</summary>
    private sealed class EveryFewFrames(IRenderer renderer) : IRenderer
    {
        public bool Prepare(Texture texture) => renderer.Prepare(texture);

        public Pixels Grab(DrawList frame) => renderer.Grab(frame);

        public void Show(DrawList frame)
        {
            if (Time.Frame % 8 == 0)
            {
                renderer.Show(frame);
            }
        }
    }
}
