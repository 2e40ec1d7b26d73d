using Zimo.Soak;

/// <summary>The runtime calls this, by its name, in a program that has this assembly in DOTNET_STARTUP_HOOKS. So the game as shipped needs no switch for the kill run.</summary>
internal static class StartupHook
{
    public static void Initialize() => Scenes.SceneLoaded += Begin;

    private static void Begin(Scene scene, LoadMode mode)
    {
        Scenes.SceneLoaded -= Begin;
        new SceneObject(nameof(Scribe), new Scribe()).SurviveSceneLoads();
    }
}
