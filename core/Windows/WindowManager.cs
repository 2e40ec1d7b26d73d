using ZimoCore.Library;

namespace ZimoCore;

/// <summary>The canvas over every scene: the stack of popups, and above them the parental gates, the toast and the click blocker.</summary>
public sealed partial class WindowManager : PersistentManager<WindowManager>
{
    public const string WindowsFolder = "ZimoCore/Windows/";

    private readonly List<Window> _openWindows = [];
    private ZimoNotification notification = null!;
    private SceneObject clickBlocker = null!;
    private AndroidDialog androidDialog = null!;
    private string prentelControlPopUpSoundName = "";
    private string prentelControlHideSoundName = "";
    private ScreenType _screenType;

    public static WindowManager instance => Live;

    public Window? OpenWindow(string windowName, string? suffix = null) => OpenWindowFromPath(WindowsFolder + windowName + suffix);

    public Window? OpenWindowFromPath(string path, bool allowMultipleOfTheSameType = false)
    {
        EnsureScreenType();
        if (Resources.Load<Template>(path) is not { } template)
        {
            Utils.SystemLogError($"Window is null for path[{path}]");
            return null;
        }

        return OpenWindowFromTemplate(template, allowMultipleOfTheSameType);
    }

    /// <returns>Null, without an error, when a window of that name is open already and multiples are not allowed.</returns>
    public Window? OpenWindowFromTemplate(Template? template, bool allowMultipleOfTheSameType = false)
    {
        EnsureScreenType();
        if (template is null)
        {
            Utils.SystemLogError("template is null!");
            return null;
        }

        // A window closed in this frame is no obstacle: a message's button may well open the next message.
        if (!allowMultipleOfTheSameType && Owner.Children.Any(child => child.Name == template.Name && !child.IsDoomed))
        {
            return null;
        }

        SceneObject created = template.Instantiate(Owner, template.Name);
        if (created.Find<Window>() is not { } window)
        {
            created.Destroy();
            Utils.SystemLogError($"Window is null for path[{template.Path}]");
            return null;
        }

        created.SiblingIndex = ParentalControlTransform.SiblingIndex;
        window.OnWindowOpen();
        _openWindows.Add(window);
        return window;
    }

    /// <param name="onButtonClick">Runs after the close button.</param>
    public void ShowMessage(string title, string text, string buttonText, Action? onCtaClick = null, bool showCloseButton = true, Action? onButtonClick = null, bool showLogo = false)
    {
        if (OpenWindow(nameof(Message), showLogo ? null : Message.NoLogoSuffix) is Message message)
        {
            message.SetMessage(title, text, buttonText, onCtaClick, showCloseButton, onButtonClick);
        }
        else
        {
            Utils.SystemLogError("messageWindow is null!");
        }
    }

    public void ShowErrorMessage(string text, Action? onCtaClick = null) => ShowMessage("Error", text, "OK", onCtaClick, showCloseButton: false);

    public void ShowSuccessMessage(string text, Action? onCtaClick = null) => ShowMessage("Success", text, "OK", onCtaClick, showCloseButton: false);

    /// <summary>Shows the toast, from the start of its animation and time-out even if it is showing.</summary>
    public void OpenNotification(string message)
    {
        PlaySound(prentelControlPopUpSoundName);
        notification.Owner.Active = false;
        notification.Owner.Active = true;
        notification.SetText(message);
    }

    public void ShowAndroidDialog() => androidDialog.ShowDialog();

    public void ShowClickBlocker() => clickBlocker.Active = true;

    public void HideClickBlocker() => clickBlocker.Active = false;

    public void PlayHideSound() => PlaySound(prentelControlHideSoundName);

    public bool AreThereAnyVisibleWindows() => _openWindows.Count > 0;

    public void OnWindowDestroyed(Window window) => _openWindows.Remove(window);

    /// <summary>Refits the canvas and rebuilds the gates if the screen has turned since they were made.</summary>
    public void EnsureScreenType()
    {
        if (_screenType != Utils.GetScreenType())
        {
            FitToScreenType();
        }
    }

    internal static void PlaySound(string clipName) => SoundManager.instance.Play(clipName, channel: LibraryManager.IsSceneOpen ? LibraryManager.SOUND_CHANNEL : 0);

    protected override void OnBecomeInstance() => FitToScreenType();

    private void FitToScreenType()
    {
        _screenType = Utils.GetScreenType();
        DestroyGates();
        CanvasScaler scaler = Owner.Get<CanvasScaler>();
        (scaler.ReferenceResolution, scaler.MatchWidthOrHeight) = _screenType.IsLandscape() ? (new Vector2(2048, 1024), 1) : (new Vector2(1024, 2048), 0);
        scaler.Restart();
        GetParentalGateDate();
    }
}
