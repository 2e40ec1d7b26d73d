using ZimoCore.Analytics;

namespace ZimoCore;

/// <summary>How the framework behaves in this game.</summary>
public sealed class GameExtraSettings
{
    public string defaultCloseWindowSound = "";
    public Name_Back_Scene nameBackScene = [];
    public Name_Audio backgroundMusics = [];
    public Name_AudioEvent audioEvents = [];

    /// <summary>Paths of templates to create at start-up. Those that must outlive the first scene see to that themselves.</summary>
    public List<string> dontDestroyOnLoad = [];

    public AudioClipPaths? audiolClipPaths;
    public GameLocalizationSettings? localizationSettings;
    public bool multiTouchEnabled;
    public SceneMap sceneMap = new();
    public bool useCloudGameData;
    public int gameDataVersion;
    public bool useNewEndSession;
    public bool useAnalytics;

    /// <summary>Whether the promotions that come with the replies to analytics batches are shown.</summary>
    public bool showCreatives;
}

/// <summary>Where the back key leads, by scene name.</summary>
public sealed class Name_Back_Scene : Dictionary<string, BackSceneLoadConfig>;

public sealed class BackSceneLoadConfig
{
    /// <summary>Stands in place of a scene name for the question whether to leave the app.</summary>
    public const string ExitDialog = "AndroidDialog";

    public string backScene = "";
    public bool withAnimation;
}
