using ZimoCore.Library;
using ZimoCore.ZimoCloud;

namespace ZimoCore.ForParents;

/// <summary>The parents area: a portrait scene around the parents web app, which leads back to where the game was.</summary>
public sealed partial class ForParentsManager : Component
{
    public const string SceneName = "ForParents";

    private const string FallbackScene = "Home";

    private static string? _previousSceneName;
    private static string? _urlPathAddition;

    private SceneObject _loading = null!;
    private bool _isBusy;

    public static ForParentsManager? Instance { get; private set; }

    /// <summary>True from the moment the screen begins to turn for it.</summary>
    public static bool IsSceneOpen { get; private set; }

    /// <param name="urlPathAddition">A page of the web app, or null for its start page.</param>
    public static void OpenScene(string? urlPathAddition)
    {
        if (IsSceneOpen)
        {
            Utils.SystemLogError("ForParents is already open!");
        }
        else if (CheckPath(urlPathAddition))
        {
            // The service may ask at any moment, but a slide needs both its scenes until it ends.
            IsSceneOpen = true;
            ScreenOrientationManager screen = ScreenOrientationManager.Instance;
            Utils.ExecuteOnCondition(screen, () => !ScreenLoader.instance.IsLoadingScreen, () => Turn(screen, urlPathAddition));
        }
    }

    public void CloseScene() => Leave(() =>
    {
        SoundManager.instance.Play("Library_ButtonClick", forceKeepReference: true);
        if (string.IsNullOrEmpty(_previousSceneName))
        {
            Utils.SystemLogError("_previousSceneName is null or empty!");
            _previousSceneName = FallbackScene;
        }

        User.InitIfNeeded();
        Scenes.Load(_previousSceneName);
    });

    /// <summary>Leaving the catalogue then leads to the scene from before the parents area.</summary>
    public void OpenLibrary() => Leave(() => LibraryManager.OpenScene(LibraryType.Regular, LoadMode.Single, _previousSceneName));

    public void RateApp() => ZimoCloudManager.Instance.TryPerformUserAction(() => Utils.RateApp(withParentalGate: false));

    /// <summary>Covers the windows too, and takes every touch until <see cref="HideLoading"/>.</summary>
    public void ShowLoading() => SetOverlay(isShown: true, isBusy: true);

    public void HideLoading() => SetOverlay(isShown: false, isBusy: false);

    protected override void OnCreate()
    {
        Instance = this;
        WindowManager.OnBackButtonAction += OnBackButton;
        AppLifecycleListener.OnGameResumeAction += OnGameResume;

        // Started on its own, the scene has no managers yet, and no music.
        if (BackgroundMusic.Exists)
        {
            BackgroundMusic.instance.SetMute(true);
        }
    }

    protected override void OnStart() => StartRoutine(ProbeAndOpen());

    protected override void OnDestroy()
    {
        if (AppLifecycleListener.IsApplicationQuitting)
        {
            return;
        }

        if (IsSceneOpen)
        {
            Utils.SystemLogError("Please use the method CloseScene to close the ForParents scene!");
            ScreenOrientationManager.Instance.ReturnToGameOrientationIfNeeded(turned => CheckTurned(turned, nameof(OnDestroy)));
            IsSceneOpen = false;
        }

        Instance = null;
        BackgroundMusic.instance.SetMute(false);
        WindowManager.OnBackButtonAction -= OnBackButton;
        AppLifecycleListener.OnGameResumeAction -= OnGameResume;
    }

    /// <summary>A screen that turns for another request would drop this one without a word, and the area would stay marked open.</summary>
    private static void Turn(ScreenOrientationManager screen, string? path)
    {
        if (screen.IsBusy)
        {
            Enter(turned: false, path);
        }
        else
        {
            screen.EnterPortrait(turned => Enter(turned, path));
        }
    }

    private static void Enter(bool turned, string? path)
    {
        IsSceneOpen = CheckTurned(turned, nameof(OpenScene));
        if (IsSceneOpen)
        {
            SoundManager.instance.Play("soundNotif", forceKeepReference: true);
            (_previousSceneName, _urlPathAddition) = (Scenes.Active.Name, path);
            Scenes.Load(SceneName);
        }
    }

    private static void Leave(Action goOn) => ScreenOrientationManager.Instance.ReturnToGameOrientationIfNeeded(turned =>
    {
        IsSceneOpen = false;
        CheckTurned(turned, nameof(CloseScene));

        // An error can end the visit over an open window, and these lead on without another gate.
        foreach (Window window in WindowManager.instance.Owner.FindAllBelow<Window>().Where(window => window is ParentsWindow or RateUs).ToList())
        {
            window.CloseWindow();
        }

        // A window opened in here has fitted the canvas of the toast to portrait.
        WindowManager.instance.EnsureScreenType();
        goOn();
    });

    private static bool CheckTurned(bool turned, string step) => turned || Utils.Fail($"ForParents {step}: Screen Orientation Error!", false);

    private bool OnBackButton()
    {
        CloseScene();
        return true;
    }

    /// <summary>A page that is on its way keeps neither the windows nor the way out from working.</summary>
    private void ShowPageLoading(bool isLoading) => SetOverlay(isLoading || _isBusy, _isBusy);

    private void SetOverlay(bool isShown, bool isBusy)
    {
        (_loading.Active, _isBusy) = (isShown, isBusy);
        _loading.Get<Image>().Enabled = isBusy;
        Owner.Get<Canvas>().SortingOrder = isBusy ? OverTheWindows : OverTheView;
    }
}
