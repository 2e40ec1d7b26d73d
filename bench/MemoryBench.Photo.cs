using ZimoCore;

namespace Zimo.Bench;

// Taking a photo holds the grab of the screen and the album's picture at once, on top of the salon.
internal static partial class MemoryBench
{
    private const string Saved = "Photo saved to";

    /// <summary>The highest resident memory of the real process over a round from Home through a saved photo and back, and what it settles to after.</summary>
    private static (long Peak, long Settled) ThroughAPhoto()
    {
        PhotoRoute route = RehearsePhoto();
        using var game = new GameProcess();
        game.WaitFor(GameProcess.Loaded("Home"));
        Thread.Sleep(Settling);
        ForgetPeak(game.Process.Id);

        game.RepeatUntil(GameProcess.Arrived("Select"), () => game.Click(route.Play));
        game.RepeatUntil(GameProcess.Arrived("GamePlay"), () => game.Click(route.Card));
        game.RepeatUntil(GameProcess.Loaded("NewSnapshot"), () => game.Click(route.Camera));
        game.RepeatUntil(Saved, () => game.Click(route.Save));
        game.RepeatUntil(GameProcess.Loaded("Home"), () => game.Click(route.Home));
        Thread.Sleep(Settling);
        return (Peak(game.Process.Id), game.Process.ResidentBytes);
    }

    /// <summary>Starts the kernel's high-water mark of resident memory again from what the process holds now.</summary>
    private static void ForgetPeak(int process) => File.WriteAllText($"/proc/{process}/clear_refs", "5");

    private static long Peak(int process)
    {
        string line = File.ReadLines($"/proc/{process}/status").Single(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
    }

    /// <summary>Plays the same round inside this process, to learn where the buttons are.</summary>
    private static PhotoRoute RehearsePhoto()
    {
        using TestApp app = TestApp.In("Home");
        app.WaitUntil(SceneButtonsCanvasBase.IsReady);
        (Vector2 play, Vector2 card) = WalkIntoTheSalon(app);

        Vector2 camera = app.Find("Snapshot").WorldBounds.Center;
        app.Tap(camera);
        app.WaitForScene("NewSnapshot");
        app.WaitUntil(() => EventSystem.Enabled);
        Vector2 save = app.Find("Save").WorldBounds.Center;
        app.Tap(save);
        Runtime.Device.Gallery.FinishSaves();
        app.Wait(0.5);
        return new PhotoRoute(play, card, camera, save, app.Find("Home").WorldBounds.Center);
    }

    private sealed record PhotoRoute(Vector2 Play, Vector2 Card, Vector2 Camera, Vector2 Save, Vector2 Home);
}
