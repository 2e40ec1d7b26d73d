namespace ZimoCore;

/// <summary>A framework scene announces itself here, by name, when it opens over the game and when it closes.</summary>
public static class GlobalEvents
{
    public static event Action<string>? OnCoreSceneOpen;

    public static event Action<string>? OnCoreSceneClose;

    public static void RaiseCoreSceneOpen(string sceneName) => OnCoreSceneOpen?.Invoke(sceneName);

    public static void RaiseCoreSceneClose(string sceneName) => OnCoreSceneClose?.Invoke(sceneName);
}
