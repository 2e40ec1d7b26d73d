/*
 * Drives the queue of a running app through its event files and checks which ids and names come
 * out. Plant writes bare files into the queue's folder, LoadEventFilesNames makes the queue list
 * them, and NextBatch runs one load to its end and returns the file names. Files planted after the
 * last listing are not seen until the next listing or a restart. Queue is looked up on every use,
 * so after a restart it gives the new app's queue.
 */
using ZimoCore.Analytics;
using ZimoCore.Analytics.Internal;

namespace Zimo.Tests;

public sealed class EventQueueTests : IDisposable
{
    private readonly TestApp _app = TestApp.In("Home");

    private static EventQueueManager Queue => AnalyticsManager.Instance.QueueManager;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Files_go_first_in_the_order_of_their_ids_and_memory_stands_in_when_they_are_gone()
    {
        // Clears the start's events from disk only; the queue still holds 1_1 and 1_2 in memory,
        // which the last step relies on.
        Directory.Delete(QueuedEvents.Folder, recursive: true);
        Plant("7_10", "7_9", "7_x", "7_11.123-4.tmp");
        Queue.LoadEventFilesNames();
        // 7_9 before 7_10 shows that ids are compared as numbers, a name without a number goes
        // first, and the .tmp name is not listed.
        Assert.Equal(["7_x", "7_9", "7_10"], NextBatch());

        File.Delete(Path.Combine(QueuedEvents.Folder, "7_x"));
        // The batch takes two names, 7_x and 7_9, but the first has no file any more. One item
        // comes back, and the next batch no longer tries 7_x.
        Assert.Equal(["7_9"], NextBatch(most: 2));
        Assert.Equal(["7_9", "7_10"], NextBatch(most: 2));
        // The pause changes the counter that the load was started with, so it ends with null
        // instead of a batch.
        Assert.Null(NextBatch(meanwhile: () => _app.PauseAndResume()));

        Directory.Delete(QueuedEvents.Folder, recursive: true);
        Assert.Equal(["1_1", "1_2"], NextBatch(most: 2));
        _app.ExpectError("Failed to get events from files!");
    }

    [Fact]
    public void A_full_queue_drops_the_event_but_spends_its_id()
    {
        int before = Queue.GetNextEventID();
        // Counts the events already there, so that the folder holds exactly 10,000 files.
        Plant([.. Enumerable.Range(0, 10_000 - QueuedEvents.All().Count).Select(id => $"7_{id}")]);
        Queue.LoadEventFilesNames();
        EventDataFactory.CreateGameEvent();

        Assert.Equal(10_000, Directory.GetFiles(QueuedEvents.Folder).Length);
        // Asking for an id spends it: if before is 5, the dropped event takes 6 and this call gets
        // 7.
        Assert.Equal(before + 2, Queue.GetNextEventID());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{}")]
    [InlineData("""{"nextEv""")]
    public void Without_its_state_a_game_goes_on_after_its_own_unsent_events(string? state)
    {
        string file = Path.Combine(QueuedEvents.BaseFolder, "State_Game_1");
        Plant("1_40", "11_90", "2_90");
        _app.Restart(state is null ? () => File.Delete(file) : () => File.WriteAllText(file, state));
        _app.TakeErrors();

        // Only 1_40 carries this game's prefix, so the 90s are passed over. The GameStart of the
        // restart takes 41, which leaves 42.
        Assert.Equal("""{"nextEventId":42}""", File.ReadAllText(file));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"configGuid":"../../elsewhere"}""")]
    public void A_state_without_a_guid_begins_a_new_queue(string state)
    {
        (string file, string first) = (Path.Combine(QueuedEvents.BaseFolder, "State_Global"), Queue.GetConfigGuid());
        _app.Restart(() => File.WriteAllText(file, state));

        // Guid.Parse throws on anything but a guid, so this also proves that the bad value was not
        // taken over.
        Assert.NotEqual(Guid.Parse(first), Guid.Parse(Queue.GetConfigGuid()));
        Assert.Equal($$"""{"configGuid":"{{Queue.GetConfigGuid()}}"}""", File.ReadAllText(file));
        Assert.Equal(["GameStart"], QueuedEvents.All());
    }

    [Fact]
    public void The_last_event_time_moves_once_a_second_and_at_once_on_a_pause()
    {
        _app.Wait(1);
        long first = Utils.GetTimeNow();
        EventDataFactory.CreateGameEvent();
        _app.Wait(0.9);
        EventDataFactory.CreateGameEvent();
        _app.Frames(1);
        // The first event came a full second after the start and moved the time; the second came
        // 0.9 seconds later, too soon to move it again.
        Assert.Equal(first, Queue.GetLastEventTimestamp());

        Runtime.SetPaused(true);
        Assert.Equal(Utils.GetTimeNow(), Queue.GetLastEventTimestamp());
    }

    [Fact]
    public void Deleting_all_data_starts_over_on_a_device_that_is_no_longer_new()
    {
        // Kept now, because Folder is worked out anew from the current guid on every call.
        string folder = QueuedEvents.Folder;
        Assert.Contains("1_1 ||| {", AnalyticsManager.Instance.GetLog());
        AnalyticsManager.Instance.DeleteAllData();
        Assert.False(Directory.Exists(folder) || Queue.HasItemsToSend());

        AnalyticsManager.Instance.AddChangeEventsIfNeeded();
        // Ids begin at 1 again, but the first record has type 2, where a new device reports type
        // 1.
        Assert.Equal([(1, 2), (2, 3)], QueuedEvents.Records().Select(record => (QueuedEvents.IdOf(record), (int)record["type"]!)));
    }

    private static void Plant(params string[] names)
    {
        string folder = Directory.CreateDirectory(QueuedEvents.Folder).FullName;
        Array.ForEach(names, name => File.WriteAllText(Path.Combine(folder, name), "{}"));
    }

    private IEnumerable<string>? NextBatch(int most = 100, Action? meanwhile = null)
    {
        List<List<QueueItem>?> batches = [];
        // The counter is read as the load starts, so a pause in meanwhile makes it out of date.
        // Assert.Single requires exactly one answer, which may be null.
        AnalyticsManager.Instance.StartRoutine(Queue.LoadNextBatch(false, most, AppLifecycleListener.ApplicationPauseCounter, batches.Add));
        meanwhile?.Invoke();
        _app.Settle();
        return Assert.Single(batches)?.Select(item => item.fileName);
    }
}
