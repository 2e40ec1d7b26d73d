/*
 * Runs the whole way of an event, from the queue's files over HTTP into the service's store. The
 * test class is itself the app's HTTP client: Send notes the content of every event batch and
 * passes the request on unchanged. _batches therefore shows what was attempted, and Received what
 * the service stored. BatchSizes fires a trigger, waits for the app to settle and gives the size
 * of each batch that followed. Start must come first in a test, since it makes the app that the
 * helpers and Dispose use.
 */
using System.Buffers.Text;
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Zimo.Desktop;
using Zimo.Service;
using ZimoCore.Analytics;
using ZimoCore.Analytics.Internal;

namespace Zimo.Tests;

/// <summary>Over HTTP to the local service, with every batch noted on its way.</summary>
public sealed class EventSendingTests : IHttpClient, IDisposable
{
    private readonly ConcurrentQueue<JsonNode> _batches = [];
    private readonly WebRequests _network = new();
    /// <summary>
    /// Set while the app's setup builds its device, so it is null before Start.
    /// </summary>
    private FailingFiles _files = null!;
    private TestApp _app = null!;

    private static AnalyticsManager Analytics => AnalyticsManager.Instance;

    private List<JsonNode> Received => [.. _app.Service.Store.Use(files => files.ReadEvents()).Select(logged => logged.Record)];

    Task<HttpReply> IHttpClient.Send(HttpRequest request, CancellationToken cancellation)
    {
        if (request.Url.EndsWith("/clientEvent", StringComparison.Ordinal))
        {
            // The middle part of a JWT is its payload as base64url JSON. The batch is noted before
            // it is sent, so one that the service refuses counts too.
            _batches.Enqueue(JsonNode.Parse(Base64Url.DecodeFromChars(request.Form["jwt"].Split('.')[1]))!["client_event_data"]!);
        }

        return _network.Send(request, cancellation);
    }

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData("android")]
    [InlineData("ios")]
    [InlineData("editor")]
    public void A_scene_load_delivers_what_was_queued_and_empties_the_queue(string platform)
    {
        Start(platform: platform);

        JsonNode batch = Assert.Single(_batches);
        Assert.Equal(["configGuid", "clientTimestamp", "data"], batch.AsObject().Select(member => member.Key));
        Assert.Equal(Analytics.QueueManager.GetConfigGuid(), (string?)batch["configGuid"]);
        // In the order of their ids: GameStart, DeviceNew, DownloadInstall and SceneOpen.
        Assert.Equal([19, 1, 3, 7], Received.Select(record => (int)record["type"]!));
        Assert.Empty(QueuedEvents.All());
        Assert.False(Analytics.QueueManager.HasItemsToSend());
    }

    [Fact]
    public void Events_outlast_a_failed_send_and_then_go_singly_until_one_is_accepted()
    {
        Start();
        Add(150);
        _app.Service.Options = new() { IsUnavailable = true };
        // A batch holds at most 100 events. After the failure the next attempt carries a single
        // one, and as that fails too, the size stays at one.
        Assert.Equal([100], BatchSizes(Send));
        Assert.Equal([1], BatchSizes(Send));
        // Before a pause the full size is used even after a failure.
        Assert.Equal(100, Analytics.GetNextBatchCount(isAboutToPauseGame: true));
        Assert.All(_app.TakeErrors(), error => Assert.Contains("HTTP 503", error));
        Assert.Equal(150, QueuedEvents.All().Count);

        _app.Service.Options = new();
        // The accepted single event restores the full size: 1 + 100 + 49 = 150, and the fourth
        // send finds nothing left.
        Assert.Equal([1, 100, 49], Enumerable.Range(0, 4).SelectMany(_ => BatchSizes(Send)).ToList());
        // Four events of the start and the 150 added here, each stored once and in order.
        Assert.Equal(Enumerable.Range(1, 154), Received.Select(QueuedEvents.IdOf));
        Assert.Empty(QueuedEvents.All());
    }

    [Theory]
    [InlineData("[]", "result type is wrong!")]
    [InlineData("""{"timestamp":17e8286693000}""", "Analytics: Dropped an event that cannot be sent: fileName[1_2]")]
    public void Events_wait_on_disk_while_the_service_forbids_them_and_go_after_a_restart_damaged_or_not(string damaged, string error)
    {
        Start(new() { ShouldSendAnalyticsEvents = false });
        Assert.Empty(_batches);
        // 1_2 is the DeviceNew record, which is why that event is missing from the list below. One
        // text is an array instead of an object, the other holds a number beyond the range of a
        // double.
        File.WriteAllText(Path.Combine(QueuedEvents.Folder, "1_2"), damaged);

        _app.Service.Options = new();
        _app.Restart();
        _app.Settle();

        // The first batch leaves a frame after the catalogue's reply.
        _app.Settle();
        Send();
        _app.Settle();

        _app.ExpectError(error);
        // The events around the damaged one arrive in order, followed by the pause and the new
        // start that the restart adds.
        Assert.Equal(["GameStart", "DownloadInstall 1,58", "SceneOpen 0,Home", "GamePause", "GameStart"], Received.Select(QueuedEvents.Describe));
        Assert.Equal(2, _batches.Count);
        Assert.Empty(QueuedEvents.All());
    }

    [Fact]
    public void An_event_too_deep_for_the_request_is_dropped_and_the_events_after_it_go()
    {
        Start();

        // It parses, but the request's envelope takes it past the deepest JSON that can be written.
        File.WriteAllText(Path.Combine(QueuedEvents.Folder, "1_90"), $$"""{"id":90,"type":30,"data":{{new string('[', 61)}}{{new string(']', 61)}}}""");
        File.WriteAllText(Path.Combine(QueuedEvents.Folder, "1_91"), """{"id":91,"type":30,"data":["after it"]}""");
        // The files were written behind the queue's back, and a new start lists them.
        _app.Restart();
        _app.Settle();
        _app.Settle();

        // The record is 62 levels deep, 61 arrays in one object. The payload, client_event_data
        // and its data array add three, which makes 65, one more than System.Text.Json allows by
        // default.
        _app.ExpectError("Analytics: Dropped an event that cannot be sent: fileName[1_90]");
        // The app's own ids are still far below 80, so the filter leaves just the two planted
        // records.
        Assert.Equal("GameEvent after it", QueuedEvents.Describe(Assert.Single(Received, record => QueuedEvents.IdOf(record) > 80)));
        Assert.DoesNotContain(QueuedEvents.All(), description => description.StartsWith("GameEvent", StringComparison.Ordinal));
        // A later event still gets through, so the dropped one does not block the queue.
        Add(1);
        Assert.NotEmpty(BatchSizes(Send));
        Assert.Equal("GameEvent", QueuedEvents.Describe(Received[^1]));
    }

    [Fact]
    public void A_fault_while_a_batch_is_read_ends_it_and_the_next_trigger_sends_again()
    {
        Start();
        Add(1);
        // Makes the queue take the event from its file; an event served from memory would never
        // reach the failing read.
        Analytics.QueueManager.LoadEventFilesNames();
        _files.FailsOnce = true;
        Runtime.SetPaused(true);
        _app.ExpectError(FailingFiles.Fault);

        // The resume lists both files and sends them.
        Assert.Equal([2], BatchSizes(() => Runtime.SetPaused(false)));
        Assert.Equal(["GameEvent", "GamePause"], Received[^2..].Select(QueuedEvents.Describe));
    }

    [Fact]
    public void A_pause_sends_at_once_and_a_reply_that_comes_after_the_resume_is_ignored()
    {
        Start();
        Runtime.SetPaused(true);
        // Waits for the transfer without running a frame, so the service has the event while the
        // app has not yet handled the reply.
        Runtime.Device.Background.WaitForRunning(ChildProcess.Patience, transfersToo: true);
        Assert.Equal("GamePause", QueuedEvents.Describe(Received[^1]));

        Assert.Empty(BatchSizes(() => Runtime.SetPaused(false)));
        // The ignored reply removes nothing, so GamePause stays queued although the service has
        // stored it.
        Assert.Equal(["GamePause", "GameResume"], QueuedEvents.All());

        // The first from its file, the second from memory, and neither twice.
        Assert.Equal([1, 1], Enumerable.Range(0, 3).SelectMany(_ => BatchSizes(Send)).ToList());
        Assert.Empty(QueuedEvents.All());
    }

    [Fact]
    public void A_bad_version_switches_analytics_off_until_the_next_start()
    {
        Start(new() { IsBadClientVersion = true });
        _app.ExpectError("HTTP 400");
        // Unlike a failed send, a bad version also stops new events from being stored.
        Assert.Empty(QueuedEvents.During(() => Add(1)));
        Assert.Empty(BatchSizes(Send));

        _app.Service.Options = new();
        _app.Restart();
        _app.Settle();
        // The refused events of the first start stayed on disk and are delivered now. The restart
        // adds no pause, as analytics was still off.
        Assert.Equal([1, 2, 3, 4], Received.Select(QueuedEvents.IdOf));
    }

    [Fact]
    public void Switched_off_it_spends_ids_but_stores_and_sends_nothing()
    {
        Start(useAnalytics: false);
        _app.Wait(181);

        Assert.Empty(_batches);
        Assert.Empty(QueuedEvents.All());
        Assert.Null(AnalyticsAliveTracker.GetLastAliveSaveTime());
        // The start's four events and the IdleStarted of the long wait spend 1 to 5, so this call
        // gets 6.
        Assert.Equal(6, Analytics.QueueManager.GetNextEventID());
    }

    [Fact]
    public void A_minute_without_a_touch_is_sent_once_and_so_is_the_touch_that_ends_it()
    {
        Start();
        // The tap after 30 seconds begins the minute anew, so 59 seconds later, 89 in all, nothing
        // is due.
        Assert.Empty(BatchSizes(() =>
        {
            _app.Wait(30);
            _app.Tap(Vector2.One);
            _app.Wait(59);
        }));
        // By now 129 seconds have passed since the tap, more than two minutes, and still there is
        // one event.
        Assert.Equal([1], BatchSizes(() => _app.Wait(70)));
        Assert.Equal([1], BatchSizes(() => _app.Tap(Vector2.One)));
        Assert.Equal(["IdleStarted", "IdleEnded"], Received[^2..].Select(QueuedEvents.Describe));
    }

    [Theory]
    [InlineData("1", "OK", "promotions")]
    [InlineData("0", "OK", null)]
    [InlineData("1", "BAD_VERSION", null)]
    public void Only_an_accepted_reply_keeps_its_texts(string result, string message, string? kept)
    {
        Start();
        var reply = new AnalyticsResponse($$"""{"result":"{{result}}","status":"200","message":"{{message}}","creative_data":"promotions"}""");

        // The text needs both result 1 and a good version. The last value is null because the
        // reply has no such text.
        Assert.Equal((message == "BAD_VERSION", kept, null), (reply.isBadVersion, reply.CreativeDataString, reply.EndSessionDataString));
    }

    private static void Send() => Analytics.SendNextEventBatch(isGameAboutToPause: false);

    private static void Add(int count) => Enumerable.Range(0, count).ToList().ForEach(_ => EventDataFactory.CreateGameEvent());

    /// <summary>Registers, learns the game mode and goes to Home.</summary>
    private void Start(ServiceOptions? service = null, string platform = "android", bool useAnalytics = true)
    {
        _app = new TestApp(TestSetup.With("--platform", platform) with
        {
            Service = service ?? new(),
            Settings = settings => settings.Extra.useAnalytics = useAnalytics,
            Device = device => device with { Http = this, Files = _files = new(device.Files) },
        });
        // The replies of the start must be in before Home is loaded, since that load triggers the
        // first batch.
        _app.Settle();
        Scenes.Load("Home");
        _app.Settle();
    }

    private List<int> BatchSizes(Action trigger)
    {
        // Batches are only ever added at the end, so skipping the earlier ones leaves those that
        // the trigger caused.
        int before = _batches.Count;
        trigger();
        _app.Settle();
        return [.. _batches.Skip(before).Select(batch => batch["data"]!.AsArray().Count)];
    }

    /// <summary>The device's files, which can be made to fail once in a way that no caller expects.</summary>
    private sealed class FailingFiles(IFiles files) : IFiles
    {
        public const string Fault = "The file store failed";

        public bool FailsOnce { get; set; }

        public string DataFolder => files.DataFolder;

        public byte[]? Read(string path)
        {
            if (FailsOnce)
            {
                // Cleared before the throw, so the next read works again.
                FailsOnce = false;
                throw new InvalidOperationException(Fault);
            }

            return files.Read(path);
        }

        public void Write(string path, ReadOnlySpan<byte> content, bool durable = false) => files.Write(path, content, durable);

        public void WriteSecret(string path, ReadOnlySpan<byte> content, bool durable = true) => files.WriteSecret(path, content, durable);

        public bool Exists(string path) => files.Exists(path);

        public bool Delete(string path) => files.Delete(path);

        public void SetAside(string path) => files.SetAside(path);

        public IDisposable Lock(string path) => files.Lock(path);

        public void CreateFolder(string path) => files.CreateFolder(path);

        public IReadOnlyList<string> List(string folder) => files.List(folder);

        public void DeleteFolder(string path) => files.DeleteFolder(path);
    }
}
