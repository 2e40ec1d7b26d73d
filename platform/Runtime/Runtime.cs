namespace Zimo.Platform;

/// <summary>The frame loop and the app's life, driven by a host. Everything here happens on the main thread.</summary>
public static class Runtime
{
    /// <summary>True when the app goes to the background, false when it comes back.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>Raised before the scenes are torn down.</summary>
    public static event Action? Quitting;

    public static event Action? LowMemory;

    /// <summary>The running app was opened through this address.</summary>
    public static event Action<string>? LinkActivated;

    public static DeviceServices Device { get; private set; } = null!;

    public static bool IsPaused { get; private set; }

    /// <summary>The app has asked to end. The host answers with <see cref="Quit"/> once the frame is over.</summary>
    public static bool IsQuitRequested { get; private set; }

    /// <summary>What the last frame drew.</summary>
    public static DrawList LastFrame { get; private set; } = null!;

    /// <summary>Starts the app in the first of its scenes. A scene's place in the list is its build index.</summary>
    public static void Start(DeviceServices device, IReadOnlyList<SceneDefinition> scenes, IEnumerable<Template> templates)
    {
        Device = device;
        LastFrame = new DrawList();
        Screen.Refresh();
        Preferences.Load();
        Resources.Register(templates);
        Scenes.Begin(scenes);
        Lifecycle.StartNewComponents();
    }

    public static void RunFrame(float seconds)
    {
        Device.Background.DeliverResults();
        Time.Advance(seconds);
        Screen.Refresh();
        Input.BeginFrame();
        AlertDialog.TakeBackKey();
        Scenes.ApplyRequests();
        Lifecycle.StartNewComponents();

        EventSystem.Dispatch();
        Keyboard.Dispatch();
        Lifecycle.StartNewComponents();
        Lifecycle.RunFrameHandlers();
        Tween.AdvanceAll();
        TimedRoutine.ResumeAll(endOfFrame: false);
        Lifecycle.StartNewComponents();
        Collider.ReportOverlaps();
        Lifecycle.DestroyDoomed();

        LayoutController.UpdateAll();
        Canvas.DrawAll(LastFrame);
        Device.Renderer.Show(LastFrame);

        TimedRoutine.ResumeAll(endOfFrame: true);
        Lifecycle.DestroyDoomed();
        Preferences.SaveIfChanged();
    }

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        IsPaused = paused;
        Input.CancelPointer();
        Guard.Raise(PauseChanged, handler => handler(paused));
        Preferences.Save();
    }

    public static void ActivateLink(string url) => Guard.Raise(LinkActivated, handler => handler(url));

    public static void ReportLowMemory() => Guard.Raise(LowMemory, handler => handler());

    /// <summary>Frees the textures and sounds that nothing refers to any more.</summary>
    public static void ReleaseUnusedAssets() => GC.Collect();

    public static void RequestQuit() => IsQuitRequested = true;

    /// <summary>Pauses, as a phone does before it ends an app, then destroys every object and waits for what is being saved.</summary>
    public static void Quit()
    {
        SetPaused(true);
        Guard.Raise(Quitting, handler => handler());
        Scenes.End();
        Preferences.Save();
        Device.Background.Finish();
        Device.Gallery.FinishSaves();
        Device.WebBrowser.FinishClosing();
    }
}
