namespace ZimoCore.Analytics;

public sealed partial class AnalyticsManager
{
    private const string CrashReportSceneKey = "SceneName";

    private SceneName _currentSceneName = SceneName.None;

    public SceneName CurrentSceneName => _currentSceneName;

    public SceneName PreviousSceneName { get; private set; } = SceneName.None;

    private static SceneMap SceneMap => SettingsManager.instance.ExtraSettings.sceneMap;

    public bool CanCurrentSceneHaveCreative() => CurrentSceneName.CanHaveCreative();

    /// <summary>For a scene that comes back into view without being loaded. One that the map does not know changes nothing.</summary>
    public void SendSceneOpenEventIfNeeded(string gameSceneName)
    {
        if (SceneMap.GetSceneName(gameSceneName) is { } sceneName)
        {
            SendSceneOpenEventIfNeeded(sceneName, gameSceneName);
        }
    }

    public void SendSceneOpenEventIfNeeded(SceneName sceneName, string gameSceneName)
    {
        if (sceneName != CurrentSceneName)
        {
            SendSceneOpenEvent(sceneName, gameSceneName);
            (PreviousSceneName, _currentSceneName) = (_currentSceneName, sceneName);
        }
    }

    /// <summary>Only the event: the current and previous scene stay as they are.</summary>
    public void SendSceneOpenEvent(SceneName sceneName, string gameSceneName) => EventDataFactory.CreateSceneOpen(sceneName, gameSceneName);

    /// <summary>The framework's own scenes have the same names in every game.</summary>
    private static SceneName? Recognise(string gameSceneName) => gameSceneName switch
    {
        nameof(SceneName.Library) => SceneName.Library,
        nameof(SceneName.ForParents) => SceneName.ForParents,
        nameof(SceneName.CompanySplash) => SceneName.CompanySplash,
        _ => SceneMap.GetSceneName(gameSceneName),
    };

    /// <summary>Reports nothing: a scene that closes over another one names that one itself.</summary>
    private static void OnSceneUnloaded(Scene scene) { }

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        switch (Recognise(scene.Name))
        {
            case SceneName.CompanySplash:
                _currentSceneName = SceneName.CompanySplash;
                break;
            case { } sceneName:
                SendSceneOpenEventIfNeeded(sceneName, scene.Name);
                break;
        }

        if (mode == LoadMode.Single)
        {
            SendNextEventBatch(isGameAboutToPause: false);
            CrashReporter.SetUserMetadata(CrashReportSceneKey, scene.Name);
        }
    }
}
