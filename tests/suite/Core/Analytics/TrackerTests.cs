/*
 * Checks what the app reports about itself at a start or a resume: its device, its build and a
 * previous run that never ended properly. The tests change one fact, such as the clock's offset or
 * the build number, then pause or restart and read the events this added. Restart itself pauses
 * the old run first, so a GamePause comes ahead of the new start's events.
 */
using System.Text.RegularExpressions;
using ZimoCore.Analytics.Internal;

namespace Zimo.Tests;

public sealed class TrackerTests
{
    [Fact]
    public void The_device_and_the_build_are_reported_when_new_and_when_they_change()
    {
        // The settings function captures this variable and reads it at every start, so setting it
        // to 2 during a restart looks like an update.
        int build = 1;
        using var app = TestApp.In("Home", TestSetup.With("--locale", "he-IL") with
        {
            Settings = settings => settings.Main.bundleVersionCode = build,
            Device = device => device with { Model = "Slate", OperatingSystem = "OS 9" },
        });
        Assert.Equal(
            ["GameStart", "DeviceNew Slate,OS 9,2,GUID_*,0,he,IL,00:00", "DownloadInstall 1,58"],
            QueuedEvents.All()[..3].Select(line => Regex.Replace(line, "[0-9a-f-]{36}", "*")));

        // With nothing changed, a resume adds no device event.
        Assert.Equal(["GamePause", "GameResume"], QueuedEvents.During(() => app.PauseAndResume()));
        app.Clock.UtcOffset = TimeSpan.FromHours(3);
        Assert.Equal(["GamePause", "GameResume", "DeviceModified OS 9,he,IL,+03:00"], QueuedEvents.During(() => app.PauseAndResume()));
        Assert.Equal(["GamePause", "GameStart", "DownloadUpdate 2,58"], QueuedEvents.During(() => app.Restart(() => build = 2)));
    }

    [Fact]
    public void A_second_app_reports_its_install_but_not_the_device()
    {
        using var phone = new Phone();
        phone.Run("first");
        // Both apps run on one phone, and the second finds that the device has been reported
        // already.
        phone.Run("second", () => Assert.Equal(["GameStart", "DownloadInstall 1,58"], QueuedEvents.All()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_run_that_was_killed_is_reported_with_its_last_stamp(bool killed)
    {
        using var app = TestApp.In("Empty", new TestSetup { Scenes = [new("Empty", () => [])] });
        long start = Utils.GetTimeNow();
        app.Wait(420);
        long stamp = AnalyticsAliveTracker.GetLastAliveSaveTime()!.timestamp;
        // After 420 seconds the last stamp is about 360 seconds old in the run, because stamps are
        // made at intervals and not continuously.
        Assert.InRange(stamp - start, 359_900, 360_100);

        // A killed run has no pause to move the time of its last event.
        string file = Path.Combine(QueuedEvents.BaseFolder, "LastEventTime"), beforePause = File.ReadAllText(file);
        // The action runs between the old run's pause and the new start. Putting the earlier time
        // back hides the pause, which makes the run look killed.
        List<string> events = QueuedEvents.During(() => app.Restart(killed ? () => File.WriteAllText(file, beforePause) : null));
        // Leaves out the GamePause, which the restart writes in both cases.
        Assert.Equal(killed ? [$"Alive 1,{stamp}", "GameStart"] : ["GameStart"], events[1..]);
    }
}
