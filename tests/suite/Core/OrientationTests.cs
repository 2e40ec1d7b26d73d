/*
 * Tests turning the screen between portrait and landscape through ScreenOrientationManager. A turn
 * that is needed takes at least a frame and hides behind a click blocker, while a request for the
 * orientation already in place is answered at once. The manager handles one request at a time, and
 * callbacks report success or failure into _reports.
 */
namespace Zimo.Tests;

public sealed class OrientationTests
{
    private static readonly TestSetup Landscape = TestSetup.With("--size", "2048x1536");

    private readonly List<bool> _reports = [];

    private static ScreenOrientationManager Manager => ScreenOrientationManager.Instance;

    [Fact]
    public void A_landscape_game_turns_behind_the_click_blocker_refits_its_windows_and_turns_back()
    {
        using var app = TestApp.In("Home", Landscape);
        Manager.EnterPortrait(_reports.Add);
        // The first turn is still pending, so this request is dropped without calling back at all.
        Manager.EnterPortrait(_ => Assert.Fail("A request made while busy was answered"));
        Assert.Single(app.FindAll("ClickBlocker"));
        app.Frames(1);
        Assert.Empty(app.FindAll("ClickBlocker"));
        WindowManager.instance.ShowErrorMessage("Upright");
        Assert.Equal(1024, WindowManager.instance.Owner.Width, 0.01f);

        Manager.ReturnToGameOrientationIfNeeded(_reports.Add);
        app.Frames(1);
        Assert.Equal([true, true], _reports);
        Assert.Equal((2048, 1536), (Screen.Width, Screen.Height));
    }

    [Fact]
    public void A_portrait_game_is_there_at_once_unless_it_was_turned_away()
    {
        using var app = TestApp.In("Home");
        Manager.EnterPortrait(_reports.Add);
        Manager.ReturnToGameOrientationIfNeeded(_reports.Add);
        // No frame has run, so both answers came from inside the calls.
        Assert.Equal([true, true], _reports);

        Manager.EnterLandscape(null);
        app.Frames(1);
        Assert.True(Utils.IsLandscape());
        Manager.EnterPortrait(null);
        app.Frames(1);
        Assert.True(Utils.IsPortrait());
    }

    [Fact]
    public void A_screen_that_will_not_turn_fails_after_three_seconds_and_frees_the_manager()
    {
        using var app = TestApp.In("Home", Landscape with { Device = device => device with { Display = new StuckDisplay() } });
        Manager.EnterPortrait(_reports.Add);
        // 2.9 and then 0.2 more seconds put the checks on either side of the three-second limit.
        app.Wait(2.9);
        Assert.Empty(_reports);
        app.Wait(0.2);
        app.ExpectError("Error: Waiting for screen orientation for too long!");
        Assert.Empty(app.FindAll("ClickBlocker"));

        // The screen never left landscape, so this is answered at once with true, which also shows
        // that the timeout freed the manager.
        Manager.ReturnToGameOrientationIfNeeded(_reports.Add);
        Assert.Equal([false, true], _reports);
    }

    /// <summary>
    /// Accepts a new orientation but keeps its landscape size, so a turn to portrait never
    /// completes.
    /// </summary>
    private sealed class StuckDisplay : IDisplay
    {
        public Vector2 Size => Landscape.Options.Size;
        public ScreenOrientation Orientation { get; set; } = ScreenOrientation.LandscapeLeft;
        public int FrameRateTarget { get; set; }
        public int SleepTimeout { get; set; }
    }
}
