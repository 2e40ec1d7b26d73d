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
    private TestApp _app = null!;

    private static AnalyticsManager Analytics => AnalyticsManager.Instance;

    private List<JsonNode> Received => [.. _app.Service.Store.Use(files => files.ReadEvents()).Select(logged => logged.Record)];

    Task<HttpReply> IHttpClient.Send(HttpRequest request, CancellationToken cancellation)
    {
        if (request.Url.EndsWith("/clientEvent", StringComparison.Ordinal))
        {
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
        Assert.Equal([100], BatchSizes(Send));
        Assert.Equal([1], BatchSizes(Send));
        Assert.Equal(100, Analytics.GetNextBatchCount(isAboutToPauseGame: true));
        Assert.All(_app.TakeErrors(), error => Assert.Contains("HTTP 503", error));
        Assert.Equal(150, QueuedEvents.All().Count);

        _app.Service.Options = new();
        Assert.Equal([1, 100, 49], Enumerable.Range(0, 4).SelectMany(_ => BatchSizes(Send)).ToList());
        Assert.Equal(Enumerable.Range(1, 154), Received.Select(QueuedEvents.IdOf));
        Assert.Empty(QueuedEvents.All());
    }

    [Theory]
    [InlineData("[]", "result type is wrong!")]
    [InlineData("""{"timestamp":17e8286693000}""", "Failed to create object from stringData[")]
    public void Events_wait_on_disk_while_the_service_forbids_them_and_go_after_a_restart_damaged_or_not(string damaged, string error)
    {
        Start(new() { ShouldSendAnalyticsEvents = false });
        Assert.Empty(_batches);
        File.WriteAllText(Path.Combine(QueuedEvents.Folder, "1_2"), damaged);

        _app.Service.Options = new();
        _app.Restart();
        _app.Settle();

        // The first batch leaves a frame after the catalogue's reply.
        _app.Settle();
        Send();
        _app.Settle();

        _app.ExpectError(error);
        Assert.Equal(["GameStart", "DownloadInstall 1,58", "SceneOpen 0,Home", "GamePause", "GameStart"], Received.Select(QueuedEvents.Describe));
        Assert.Equal(2, _batches.Count);
        Assert.Empty(QueuedEvents.All());
    }

    [Fact]
    public void A_pause_sends_at_once_and_a_reply_that_comes_after_the_resume_is_ignored()
    {
        Start();
        Runtime.SetPaused(true);
        Runtime.Device.Background.WaitForRunning(ChildProcess.Patience, transfersToo: true);
        Assert.Equal("GamePause", QueuedEvents.Describe(Received[^1]));

        Assert.Empty(BatchSizes(() => Runtime.SetPaused(false)));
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
        Assert.Empty(QueuedEvents.During(() => Add(1)));
        Assert.Empty(BatchSizes(Send));

        _app.Service.Options = new();
        _app.Restart();
        _app.Settle();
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
        Assert.Equal(6, Analytics.QueueManager.GetNextEventID());
    }

    [Fact]
    public void A_minute_without_a_touch_is_sent_once_and_so_is_the_touch_that_ends_it()
    {
        Start();
        Assert.Empty(BatchSizes(() =>
        {
            _app.Wait(30);
            _app.Tap(Vector2.One);
            _app.Wait(59);
        }));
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
            Device = device => device with { Http = this },
        });
        _app.Settle();
        Scenes.Load("Home");
        _app.Settle();
    }

    private List<int> BatchSizes(Action trigger)
    {
        int before = _batches.Count;
        trigger();
        _app.Settle();
        return [.. _batches.Skip(before).Select(batch => batch["data"]!.AsArray().Count)];
    }
}
