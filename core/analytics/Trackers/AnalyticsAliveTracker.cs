namespace ZimoCore.Analytics.Internal;

/// <summary>Notes every few minutes that the app still runs, so that the next start can tell how long a run that was killed had lasted.</summary>
public sealed class AnalyticsAliveTracker : Component
{
    public const string KEY = "ZimoCore_Analytics_AliveTracker";

    private const float SecondsBetweenStamps = 180;

    private TimedRoutine? _tracking;

    public static string GetKey(string key) => Utils.GetKeyForEnvironment(key);

    /// <summary>Null when it is missing or unreadable.</summary>
    public static GameTimestamp? GetLastAliveSaveTime() => AnalyticsFiles.Load<GameTimestamp>(GetKey(KEY));

    public static void SaveCurrentTime()
    {
        string stamp = JsonRecords.Write(new GameTimestamp { gameId = SettingsManager.instance.MainSettings.gameId, timestamp = Utils.GetTimeNow() });
        if (AnalyticsManager.LogsEvents)
        {
            Utils.SystemLog($"Analytics: Adding alive tracking data[{stamp}]");
        }

        AnalyticsFiles.SaveOnWorker(GetKey(KEY), stamp);
    }

    public void ResetTimer()
    {
        if (AnalyticsManager.Instance.IsAnalyticsClientEnabled())
        {
            _tracking?.Stop();
            _tracking = StartRoutine(TrackAlive());
        }
    }

    private static IEnumerator<Wait> TrackAlive()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenStamps);
            SaveCurrentTime();
        }
    }
}

public sealed class GameTimestamp
{
    public int gameId;

    /// <summary>Unix milliseconds.</summary>
    public long timestamp;
}
