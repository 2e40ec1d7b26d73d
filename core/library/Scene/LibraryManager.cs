/*
 * Runs the life of the catalogue scene. OpenScene stores in static fields how it was opened and
 * where to return, then loads the scene; OnCreate registers the instance and mutes the game, and
 * OnStart begins Build. CloseScene defers to Leave, which releases pictures and unloads the scene
 * or loads the previous one. OnDestroy undoes what OnCreate set up. In between, ShowGameWindow
 * creates the two kinds of page on demand.
 */
using ZimoCore.Analytics;

namespace ZimoCore.Library;

/// <summary>The catalogue scene, which opens over the game or in place of it and closes back to where it came from.</summary>
public sealed partial class LibraryManager : Component
{
    public const string SceneName = "Library";

    /// <summary>The one channel that is heard while the catalogue is open.</summary>
    public const int SOUND_CHANNEL = int.MaxValue;

    public const string ClickSound = "Library_ButtonClick";

    /// <summary>Stands for the featured section where the id of a section is asked for.</summary>
    public const int FeaturedSectionId = -1;

    /// <summary>
    /// Where Leave goes when no previous scene is known.
    /// </summary>
    private const string HomeScene = "Home";
    private const float TabletMatch = 0.262f;

    /// <summary>
    /// Kept from opening to closing, because Leave must undo the same kind of load.
    /// </summary>
    private static LoadMode _currentLoadSceneMode;
    private static string? _previousSceneName;

    private Canvas _canvas = null!;
    private ScrollView _scrollRect = null!;
    /// <summary>
    /// Both pages are created at their first use and then reused, so Show has to replace whatever
    /// the previous game left.
    /// </summary>
    private LibraryGameWindow? _gameWindow;
    private LibraryGameBundleWindow? _gameBundleWindow;
    private LibraryFeaturedSectionBase? _featuredSection;

    public static event Action? OnSceneOpen;

    public static event Action? OnSceneClose;

    public static LibraryManager? Instance { get; private set; }

    /// <summary>From <see cref="OpenScene"/> until the close takes effect.</summary>
    public static bool IsSceneOpen { get; private set; }

    public static LibraryType CurrentLibraryType { get; private set; } = LibraryType.Regular;

    /// <summary>
    /// Never set back to false; the next opening gets a new instance.
    /// </summary>
    public bool IsSceneClosing { get; private set; }

    /// <param name="forcePreviousScene">The scene to return to, in place of the one that is showing.</param>
    public static void OpenScene(LibraryType libraryType, LoadMode loadSceneMode, string? forcePreviousScene = null)
    {
        // The flag covers the time between the request to load and OnCreate, when there is no
        // instance yet.
        if (Instance is not null || IsSceneOpen)
        {
            Utils.SystemLogError(Instance is not null ? "LibraryManager.Instance != null" : "Library is already open!");
            return;
        }

        (IsSceneOpen, CurrentLibraryType, _currentLoadSceneMode) = (true, libraryType, loadSceneMode);
        // Read before the load begins, while the last loaded or active scene is still the one to
        // return to.
        var showing = loadSceneMode == LoadMode.Additive ? Scenes.Loaded[^1] : Scenes.Active;
        _previousSceneName = string.IsNullOrEmpty(forcePreviousScene) ? showing.Name : forcePreviousScene;
        Scenes.Load(SceneName, loadSceneMode);
    }

    public static void PlaySound(string soundName) => SoundManager.instance.Play(soundName, channel: SOUND_CHANNEL);

    /// <summary>
    /// Null until the featured section is built, and for a featured section of another type.
    /// </summary>
    public LibraryGame? GetCurrentlyShownFeaturedGame() => (_featuredSection as LibraryRegularFeaturedSection)?.MyGame;

    /// <summary>Opens the page of a game or of a bundle.</summary>
    public void ShowGameWindow(int gameId, int referrerSectionId)
    {
        LibraryPage? page = LibraryGame.IsGameBundle(gameId)
            ? _gameBundleWindow ??= CreatePage<LibraryGameBundleWindow>()
            : _gameWindow ??= CreatePage<LibraryGameWindow>();
        // If the page could not be created, the featured video is left playing.
        if (page is not null)
        {
            _featuredSection?.VideoComponent?.PauseVideo();
            page.Show(gameId, referrerSectionId);
        }
    }

    public void OnGameWindowClose() => _featuredSection?.VideoComponent?.TryPlayVideo();

    /// <summary>Takes effect once this frame has been drawn. Asking again changes nothing.</summary>
    public void CloseScene()
    {
        if (!IsSceneClosing)
        {
            IsSceneClosing = true;
            // The wait leaves the current frame's work intact before pictures are released and the
            // scene goes.
            Utils.ExecuteAfterEndOfFrame(this, Leave);
        }
    }

    public void OnBackButtonClick()
    {
        PlaySound(ClickSound);
        CloseScene();
    }

    public bool OnBackButton()
    {
        // Unlike the button on the screen, this way of closing makes no click sound.
        CloseScene();
        return true;
    }

    protected override void OnCreate()
    {
        Instance = this;
        if (!IsSceneOpen)
        {
            Utils.SystemLogError("Please use the method OpenScene to open the Library scene!");
        }

        WindowManager.OnBackButtonAction += OnBackButton;
        MuteTheGame();
        FitCanvas();
        OnSceneOpen?.Invoke();
        GlobalEvents.RaiseCoreSceneOpen(SceneName);
    }

    protected override void OnStart() => StartRoutine(Build());

    protected override void OnDestroy()
    {
        // When the application quits, no clean-up is done and no closing events are raised.
        if (AppLifecycleListener.IsApplicationQuitting)
        {
            return;
        }

        // Cleared first, so that listeners to the closing events no longer find an instance.
        Instance = null;
        // Leave resets the flag before it unloads, so a flag still set means the scene went away
        // by another route. Resetting it lets OpenScene work again.
        if (IsSceneOpen)
        {
            Utils.SystemLogError("Please use the method CloseScene to close the Library scene!");
            IsSceneOpen = false;
        }

        // Leave has done this already in a normal close; here it catches usages added since, or a
        // scene that closed without Leave.
        ClearTextureUsages();
        WindowManager.OnBackButtonAction -= OnBackButton;
        Utils.SetGameSoundMute(false);
        OnSceneClose?.Invoke();
        GlobalEvents.RaiseCoreSceneClose(SceneName);
    }

    /// <summary>There is no sound yet when the editor starts in this scene.</summary>
    private static void MuteTheGame()
    {
        if (SoundManager.Exists)
        {
            Utils.SetGameSoundMute(true, [SOUND_CHANNEL]);
        }
    }

    /// <summary>
    /// The template is chosen by the page's class name and the screen type. A missing template
    /// gives null, and the next request tries again.
    /// </summary>
    private T? CreatePage<T>()
        where T : LibraryPage =>
        Utils.LoadFromResources<Template>(LibraryTemplates.Page(typeof(T).Name, Utils.GetScreenType()))?.Instantiate(_canvas.Owner, typeof(T).Name).Find<T>();

    private void FitCanvas()
    {
        if (Utils.IsLandscape())
        {
            CanvasScaler scaler = _canvas.Owner.Get<CanvasScaler>();
            scaler.MatchWidthOrHeight = Utils.GetScreenType() == ScreenType.LandscapeTablet ? TabletMatch : 1;
            // Swaps 1024 by 2048 into 2048 by 1024. A match of 1 then fits the height, so the
            // shorter side stays 1024 units; tablets use a blend closer to the width.
            scaler.ReferenceResolution = new Vector2(scaler.ReferenceResolution.Y, scaler.ReferenceResolution.X);
            scaler.Restart();
        }
    }

    private void Leave()
    {
        // Must be reset before the unload, as OnDestroy treats a set flag as an error.
        IsSceneOpen = false;
        ClearTextureUsages();
        if (string.IsNullOrEmpty(_previousSceneName))
        {
            _previousSceneName = Utils.Fail("_previousSceneName is null or empty!", HomeScene);
        }

        switch (_currentLoadSceneMode)
        {
            case LoadMode.Additive:
                // The scene underneath was never unloaded, so its opening is reported here and
                // only the catalogue is removed.
                AnalyticsManager.Instance.SendSceneOpenEventIfNeeded(_previousSceneName);
                Scenes.Unload(Owner.Scene!.Name);
                break;
            case LoadMode.Single:
                Scenes.Load(_previousSceneName);
                break;
            default:
                Utils.SystemLogError($"No case found for _currentLoadSceneMode[{_currentLoadSceneMode}]");
                break;
        }
    }
}
