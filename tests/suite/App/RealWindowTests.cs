/*
 * Plays the built program as a process of its own in a real window, and checks splash, focus,
 * hiding, keys, quitting and damaged preferences from outside. What it does is learnt from the
 * lines it logs, the sound it puts out and the files in its device folder. That folder belongs to
 * the test object, so launches within a test share their preferences and each test starts without
 * any. The game runs on its own clock, so a test waits for a sign of it before it acts.
 */
using System.Text.Json.Nodes;

namespace Zimo.Tests;

/// <summary>The built program, played through the X server.</summary>
public sealed class RealWindowTests : IDisposable
{
    private const float Audible = 0.02f;
    /// <summary>
    /// Recorded sound is counted in single values, two for each moment, as the mixer fills a
    /// Vector2 per sample.
    /// </summary>
    private const int SamplesInASecond = 2 * Mixer.SampleRate;

    private static readonly string Home = GameProcess.Loaded("Home");

    /// <summary>On the splash's background, and on nothing that Home reacts to.</summary>
    private static readonly Vector2 Sky = new(100, 1400);

    /// <summary>The exit dialog's positive button.</summary>
    private static readonly Vector2 Yes = new(1053, 774);

    private readonly TemporaryFolder _device = new();

    /// <summary>
    /// The constructor runs before each test, so this one line skips the whole class on other
    /// systems.
    /// </summary>
    public RealWindowTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb");

    private string PreferencesFile => _device["data/rev.idodizero.hairsalon/preferences.json"];

    /// <summary>
    /// Read from the disk at each call, and it throws if there is no file yet. The tests ask only
    /// after the game has ended.
    /// </summary>
    private int LaunchCount => (int)JsonNode.Parse(File.ReadAllText(PreferencesFile))!["ints"]![Loader.LaunchCountKey]!;

    public void Dispose() => _device.Dispose();

    [Fact]
    public void TheFirstLaunchPlaysTheWholeSplashAndAClickSkipsItOnTheSecond()
    {
        const double WholeSplash = 5.8;

        // Both launches get the same clicks from the first frame on. The first must take at least
        // 5.8 seconds to load Home in spite of them, and the second must not take longer than
        // that.
        Assert.InRange(ClickThroughSplash(), WholeSplash, double.MaxValue);
        Assert.Equal(1, LaunchCount);
        Assert.InRange(ClickThroughSplash(), 0, WholeSplash);
        Assert.Equal(2, LaunchCount);

        double ClickThroughSplash()
        {
            using GameProcess game = Launch();
            game.WaitFor(GameProcess.FirstFrame);
            string loaded = game.RepeatUntil(Home, () => game.Click(Sky));
            // This has to come before the quit, which logs a pause itself.
            Assert.DoesNotContain(game.Process.Lines, line => line.Contains(GameProcess.Paused));
            AssertQuitsCleanly(game);
            return GameProcess.SecondsAt(loaded);
        }
    }

    [Fact]
    public void LosingFocusIsNoPauseButHidingIsAndTheGameCanBeEndedMeanwhile()
    {
        using GameProcess game = Launch("--size", "2048x1152");
        game.WaitFor(Home);

        // A parent who copies a code from another window still sees the game, so it plays on.
        game.TakeFocusAway();
        // Taking a second of sound first also gives an unwanted pause the time to show up in the
        // log.
        float peak = PeakOfNextSecond(game);
        Assert.DoesNotContain(game.Process.Lines, line => line.Contains("Application paused"));
        Assert.InRange(peak, Audible, float.MaxValue);

        game.HideWindow();
        game.WaitFor(GameProcess.Paused);
        // The first second may still hold sound from before the pause, so more are taken until one
        // is wholly silent. Samples have to keep coming during a pause, or PeakOfNextSecond would
        // not return.
        game.WaitUntil(() => PeakOfNextSecond(game) == 0);

        game.ShowWindow();
        game.WaitFor(GameProcess.Resumed);
        game.WaitUntil(() => PeakOfNextSecond(game) > Audible);

        // Hidden once more, so that the request to quit meets a game that is already paused.
        game.HideWindow();
        game.WaitFor(GameProcess.Paused);
        AssertQuitsCleanly(game);
    }

    [Fact]
    public void AWindowReportedCoveredIsPausedUntilItIsExposedAgain()
    {
        using var game = GameProcess.HearingReports("--device", _device.Path, "--size", "2340x1080");
        game.WaitFor(Home);
        game.WaitUntil(() => PeakOfNextSecond(game) > Audible);

        // As a suspended window on Wayland, or a covered one on macOS.
        game.Report("focus_lost occluded");
        game.WaitFor(GameProcess.Paused);
        game.WaitUntil(() => PeakOfNextSecond(game) == 0);

        game.Report("exposed");
        game.WaitFor(GameProcess.Resumed);
        game.WaitUntil(() => PeakOfNextSecond(game) > Audible);

        // A show after a hide is taken as a restore too, so the window is in sight without one.
        game.Report("minimized occluded hidden");
        game.WaitFor(GameProcess.Paused);
        game.Report("shown exposed");
        game.WaitFor(GameProcess.Resumed);
        game.WaitUntil(() => PeakOfNextSecond(game) > Audible);
        AssertQuitsCleanly(game);
    }

    [Fact]
    public void EscapeIsTheBackKey()
    {
        // Both scenes lead back to Start, so it does not matter whether the splash or Home is
        // showing when a key press arrives.
        File.WriteAllText(_device["settings.json"], """{ "nameBackScene": { "CompanySplash": { "backScene": "Start" }, "Home": { "backScene": "Start" } } }""");
        using GameProcess game = Launch("--settings", _device["settings.json"]);
        game.WaitFor(GameProcess.FirstFrame);

        game.RepeatUntil(GameProcess.Loaded("Start"), () => game.PressKey("Escape"));
    }

    [Fact]
    public void YesInTheExitDialogPausesAndEndsTheProgram()
    {
        File.WriteAllText(_device["settings.json"], """{ "nameBackScene": { "CompanySplash": { "backScene": "AndroidDialog" } } }""");
        using GameProcess game = Launch("--settings", _device["settings.json"], "--locale", "en-US");
        game.WaitFor(GameProcess.FirstFrame);

        game.GiveFocusBack();
        game.PressKey("Escape");

        // The dialog outlasts the splash, so by now it is sure to be showing.
        game.WaitFor(Home);
        game.Click(Yes);

        // No signal is sent here: the click on Yes has to end the process by itself.
        Assert.Equal(0, game.Process.WaitForExit());
        Assert.Contains(GameProcess.Paused, game.Process.Lines.Last(line => line.Contains("Application paused")));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void SigtermDuringStartUpIsAnOrderlyQuitToo()
    {
        using GameProcess game = Launch();
        // The data folder shows that start-up has begun. Waiting for the first frame would bring
        // the signal too late for this test.
        game.WaitUntil(() => Directory.Exists(_device["data"]));

        AssertQuitsCleanly(game);
        // Even a launch cut short this early has to be counted and saved.
        Assert.Equal(1, LaunchCount);
    }

    [Fact]
    public void DamagedPreferencesAreSetAsideAndTheGameStartsOnDefaults()
    {
        // The closing braces are missing, so this does not parse. The 7 must not survive: the
        // count ends at 1 below, not at 8.
        const string Damaged = """{ "ints": { "zimocore_app_launch": 7""";
        Directory.CreateDirectory(Path.GetDirectoryName(PreferencesFile)!);
        File.WriteAllText(PreferencesFile, Damaged);

        using GameProcess game = Launch();
        game.WaitFor(GameProcess.FirstFrame);

        Assert.Equal(0, game.Terminate());
        // Exactly one error is expected, which is why AssertQuitsCleanly cannot be used here.
        Assert.Contains("damaged", Assert.Single(game.Errors));
        Assert.Equal(Damaged, File.ReadAllText(PreferencesFile + ".damaged-1"));
        Assert.Equal(1, LaunchCount);
    }

    private static void AssertQuitsCleanly(GameProcess game)
    {
        Assert.Equal(0, game.Terminate());
        // The last report about pausing has to be of a pause, not of a return from one. A game
        // that is ended in play must therefore pause first, and Last throws if nothing was
        // reported at all.
        Assert.Contains(GameProcess.Paused, game.Process.Lines.Last(line => line.Contains("Application paused")));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Notes how much sound there is now, waits for a second more and returns the largest absolute
    /// value since, so 0 means complete silence and older sound does not count.
    /// </summary>
    private static float PeakOfNextSecond(GameProcess game)
    {
        int start = game.Sound.Length;
        game.WaitUntil(() => game.Sound.Length >= start + SamplesInASecond);
        return game.Sound[start..].ToArray().Max(Math.Abs);
    }

    private GameProcess Launch(params string[] options) => new(["--device", _device.Path, .. options]);
}
