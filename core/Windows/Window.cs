namespace ZimoCore;

/// <summary>The base of every popup. A subclass closes in its own way and ends with <see cref="CloseWindowEnd"/>.</summary>
public class Window : Component
{
    /// <summary>As <see cref="closeWindowSoundName"/>, makes the window close silently.</summary>
    public const string NoSound = "__NO_SOUND__";

    public string openWindowSoundName = "";

    /// <summary>When empty, the default of the settings.</summary>
    public string closeWindowSoundName = "";

    public static event Action<Window>? OnWindowOpenEvent;

    public static event Action<Window>? OnWindowCloseEvent;

    public static event Action<Window>? OnWindowDestroyEvent;

    public void OnWindowOpen()
    {
        if (openWindowSoundName != "")
        {
            WindowManager.PlaySound(openWindowSoundName);
        }

        OnWindowOpenEvent?.Invoke(this);
    }

    /// <summary>Announces the close and plays its sound; it does not destroy the window.</summary>
    public virtual void CloseWindow()
    {
        OnWindowCloseEvent?.Invoke(this);
        if (closeWindowSoundName == "")
        {
            closeWindowSoundName = SettingsManager.instance.ExtraSettings.defaultCloseWindowSound;
        }

        if (closeWindowSoundName != NoSound)
        {
            WindowManager.PlaySound(closeWindowSoundName);
        }
    }

    public void CloseWindowEnd() => Owner.Destroy();

    protected override void OnDestroy()
    {
        if (!AppLifecycleListener.IsApplicationQuitting)
        {
            OnWindowDestroyEvent?.Invoke(this);
            WindowManager.instance.OnWindowDestroyed(this);
        }
    }
}
