/*
 * Checks the exact text of stored records and the rules for reporting a scene. Both tests read the
 * event files that a running app leaves behind, by id or through QueuedEvents. The scene test is
 * one chain: what a load reports depends on the scene reported before it, so its steps cannot be
 * reordered.
 */
using ZimoCore.Analytics;
using ZimoCore.SnapshotAnalytics;

namespace Zimo.Tests;

public sealed class EventRecordTests
{
    [Fact]
    public void Records_are_written_with_their_keys_in_order_and_their_data_as_strings()
    {
        using var app = new TestApp();
        // In this mode stamps go up by one millisecond per event, so the hour added below does not
        // show in them.
        EventDataFactory.StartBatchDebuggingMode();
        SnapshotEventDataFactory.CreateBannerClick(123, 2, isInstalled: false);
        app.Clock.Now += TimeSpan.FromHours(1);
        EventDataFactory.CreateGameEvent("é\"", null);

        const string Stamp = """{"structureVersion":4,"gameId":1,"zimocoreVersion":58,"buildNumber":1""";
        // An event without data has no data key at all, while a null inside the data is written as
        // null. Ids 2 and 3 belong to the start's other events.
        Assert.Equal(Stamp + ""","id":1,"type":19,"timestamp":1780315200000}""", FileOf(1));
        Assert.Equal(Stamp + ""","id":4,"type":28,"timestamp":1780315200001,"data":["2","123","2","0"]}""", FileOf(4));
        Assert.Equal(Stamp + ""","id":5,"type":30,"timestamp":1780315200002,"data":["é\"",null]}""", FileOf(5));

        static string FileOf(int id) => File.ReadAllText(Path.Combine(QueuedEvents.Folder, $"1_{id}"));
    }

    [Fact]
    public void A_scene_is_reported_when_it_differs_from_the_one_before()
    {
        using var app = TestApp.In("Home", new TestSetup { Scenes = [new("Unmapped", () => []), new("ForParents", () => [])] });
        AnalyticsManager analytics = AnalyticsManager.Instance;
        Assert.Equal(["SceneOpen 0,Home"], QueuedEvents.All().Where(line => line.StartsWith("Scene", StringComparison.Ordinal)));
        Assert.Equal(SceneName.CompanySplash, analytics.PreviousSceneName);

        Assert.Empty(Load("Home"));
        Assert.Equal(["SceneOpen 6,ForParents"], Load("ForParents", LoadMode.Additive));
        // An additive load is reported as an event but leaves the crash data on the scene beneath
        // it.
        Assert.Equal("Home", CrashReporter.UserMetadata["SceneName"]);
        // Home counts as a change here because ForParents was the last scene reported.
        Assert.Equal(["SceneOpen 0,Home"], QueuedEvents.During(() => analytics.SendSceneOpenEventIfNeeded("Home")));
        Assert.Equal(["SceneOpen 1,Select"], Load("Select"));
        Assert.Empty(Load("Unmapped"));
        // A scene without a SceneName leaves both names as they were, though the error below shows
        // that the crash data does follow it.
        Assert.Equal((SceneName.Home, SceneName.Selection), (analytics.PreviousSceneName, analytics.CurrentSceneName));

        Utils.ExecuteNextFrame(analytics, () => throw new InvalidOperationException());
        app.Frames(1);
        app.ExpectError("SceneName[Unmapped]");

        List<string> Load(string scene, LoadMode mode = LoadMode.Single) => QueuedEvents.During(() =>
        {
            Scenes.Load(scene, mode);
            app.Frames(1);
        });
    }
}
