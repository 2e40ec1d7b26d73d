namespace Zimo.Soak;

/// <summary>The device folder is a small disk of its own, which fills up while a child plays. Then the built program has to start on it.</summary>
public static class FullDiskRound
{
    private const int Spells = 4, DiskMegabytes = 64;

    /// <summary>Lets any user mount a disk that no other process sees, and that goes with the process.</summary>
    internal static string[] OwnMounts => ["unshare", "--map-root-user", "--mount"];

    /// <summary>Some containers forbid it.</summary>
    public static bool CanMount => OperatingSystem.IsLinux() && Succeeds([.. OwnMounts, "mount", "-t", "tmpfs", "none", Path.GetTempPath()]);

    internal static void Play(int seed, int frames, Tally tally)
    {
        string disk = new TemporaryFolder().Path;
        SoakFailure.Unless(Succeeds(["mount", "-t", "tmpfs", "-o", $"size={DiskMegabytes}m", "none", disk]), "No disk can be mounted");

        var random = new Random(seed);
        TestSetup setup = Variant.Of(seed);
        var session = new Session(setup with { Options = setup.Options with { Device = disk } }, tally) { ExpectsTrouble = true };
        var child = new Child(session, random);

        // Every other device is full before it has registered or fetched a picture.
        session.Frames(seed % 2 == 0 ? 1 : 600);
        for (int spell = 0; spell < Spells; spell++)
        {
            Fill(disk);
            child.Play(frames / Spells);
            WayHome.Walk(session, random);
            session.Restart(() => Fill(disk));
        }

        // Straight into the salon, past whatever Home may pop up.
        session.Congestion.End();
        Scenes.Load("GamePlay");
        session.App.Wait(3);
        session.App.Wear("Tops/Place/top_01");
        session.App.Tap("Snapshot");
        session.App.WaitForScene("NewSnapshot");
        session.App.WaitUntil(() => EventSystem.Enabled);
        session.App.Tap("Save");
        Runtime.Device.Gallery.FinishSaves();
        WayHome.Walk(session, random);
        session.Congestion.End();
        tally.Count("frames", session.FramesPlayed);

        Runtime.Quit();
        Fill(disk);
        using var game = new GameProcess("--device", disk, "--platform", Variant.Platform(seed), "--size", "240x320");
        game.WaitFor(GameProcess.Loaded("Home"));
        SoakFailure.Unless(game.Terminate() == 0, "The game does not quit cleanly");
    }

    private static bool Succeeds(string[] command)
    {
        using var process = new ChildProcess(command[0], command[1..]);
        return process.WaitForExit() == 0;
    }

    /// <summary>Takes whatever room the game has freed, too.</summary>
    private static void Fill(string disk)
    {
        try
        {
            File.AppendAllBytes(Path.Combine(disk, "filling"), new byte[DiskMegabytes << 20]);
        }
        catch (IOException)
        {
            // It is full.
        }

        SoakFailure.Unless(new DriveInfo(disk).AvailableFreeSpace == 0, "The disk could not be filled");
    }
}
