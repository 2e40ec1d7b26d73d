using ZimoCore.Analytics;
using ZimoCore.ZimoCloud;

namespace Zimo.Soak;

/// <summary>Runs inside the real game and keeps it writing in every frame, so that a kill is likely to land in a write. It prints what it has been promised.</summary>
internal sealed class Scribe : Component
{
    /// <summary>Holds the run's number. Without it the scribe writes nothing, and only has the queue sent.</summary>
    public const string RunVariable = "ZIMO_SOAK_RUN";

    public const string Device = "scribe device ", Found = "scribe found ", Kept = "scribe kept ", Queued = "scribe queued ", Drained = "scribe drained";

    private const string Key = "soak";
    private const int PhotoSide = 256, MostPhotos = 3;

    protected override void OnStart() => StartRoutine(Work());

    private static IEnumerator<Wait> Work()
    {
        yield return Wait.Until(() => AnalyticsManager.Exists && User.CanUseCloud());
        int count = KeychainManager.GetString(Key) is { Length: > 0 } kept ? int.Parse(kept) : 0;
        Console.WriteLine(Found + count);
        Console.WriteLine(Device + User.GetDeviceToken());

        string? run = Environment.GetEnvironmentVariable(RunVariable);
        var photo = new Pixels(PhotoSide, PhotoSide);
        Random.Shared.NextBytes(photo.Bytes);
        for (Task saving = Task.CompletedTask; run is not null || AnalyticsManager.Instance.QueueManager.HasItemsToSend();)
        {
            if (run is not null)
            {
                Write(run, ++count);
                saving = saving.IsCompleted ? Runtime.Device.Gallery.BeginSave(photo, Key, $"{count % MostPhotos}") : saving;
            }

            AnalyticsManager.Instance.SendNextEventBatch(isGameAboutToPause: false);
            yield return Wait.NextFrame;
        }

        Console.WriteLine(Drained);
    }

    private static void Write(string run, int count)
    {
        Preferences.SetInt(Key, count);
        if (KeychainManager.SetString(Key, $"{count}"))
        {
            Console.WriteLine(Kept + count);
        }

        string mark = $"mark-{run}-{count}";
        EventDataFactory.CreateGameEvent(mark);
        Console.WriteLine(Queued + mark);
    }
}
