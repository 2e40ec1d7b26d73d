using ZimoCore.Analytics;

namespace Zimo.Bench;

/// <summary>The event queue with a long backlog on disk. Adding an event should take at most 1 ms, and listing the files 100 ms.</summary>
internal static class QueueBench
{
    private const int Backlog = 9000, Additions = 500, Listings = 5;

    public static IEnumerable<Figure> Measure()
    {
        using var app = TestApp.In("Home");
        Samples.Time(Backlog, AddEvent);
        double listing = Samples.Time(Listings, AnalyticsManager.Instance.QueueManager.LoadEventFilesNames).Max();
        return [new("queue.add_ms.median", Samples.Time(Additions, AddEvent).Median()), new("queue.list_ms", listing)];
    }

    private static void AddEvent() => EventDataFactory.CreateSceneOpen(SceneName.Home, "Home");
}
