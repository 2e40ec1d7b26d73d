/*
 * Decides what a press of the back key does. Each frame BackKey looks for a press, ignores it
 * while a screen is loading or the key is disabled, and asks GetActiveWindow what is showing. That
 * is closed in the way its type calls for. With nothing showing, the scene's own handler gets the
 * press first, and LeaveScene follows the table of back scenes if the handler does not consume it.
 */
namespace ZimoCore;

public sealed partial class WindowManager
{
    /// <summary>
    /// Looked up by the name of the active scene. In a scene without an entry, LeaveScene does
    /// nothing.
    /// </summary>
    private readonly Name_Back_Scene nameBackScene = [];

    /// <summary>The present scene's own back handler; true consumes the press.</summary>
    public static Func<bool>? OnBackButtonAction { get; set; }

    public bool IsBackButtonEnable { get; set; } = true;

    public void AddNameBackScene(Name_Back_Scene table) => nameBackScene.Fill(table);

    /// <summary>What the back key acts on: the first that shows of the toast, the date gate and the math gate, else the newest window.</summary>
    public Component? GetActiveWindow()
    {
        Component?[] overlays = [notification, _parentalGateDate, _parentalGateMath];
        // The order of the array is the order of precedence. A gate that has not been created is
        // null, and the pattern passes over it just as it does over a hidden one.
        if (Array.Find(overlays, overlay => overlay is { Owner.Active: true }) is { } showing)
        {
            return showing;
        }

        // Destroyed windows go first, so that the last one left is the newest that still exists.
        _openWindows.RemoveAll(window => window.IsDestroyed);
        return _openWindows.LastOrDefault();
    }

    protected override void OnFrame() => BackKey();

    private void BackKey()
    {
        if (!Input.BackKeyDown || ScreenLoader.instance.IsLoadingScreen || !IsBackButtonEnable)
        {
            return;
        }

        switch (GetActiveWindow())
        {
            // Has to stand before the case for Window, which would match a Message too.
            case Message:
                // A message is closed only by its own buttons.
                break;
            case Window window:
                window.CloseWindow();
                break;
            case ParentalGateDate gate:
                gate.OnTapClose();
                break;
            case ParentalGateMath gate:
                gate.Hide(ParentalGateMath.NoAnswer);
                break;
            case ZimoNotification toast:
                toast.CloseWindow();
                break;
            case { } other:
                Utils.SystemLogError($"No case found for a window {other.GetType().Name}");
                break;
            // Without a handler the call gives null, which is not true, so the scene is left. When
            // the handler returns true no case matches, and the press ends here.
            case null when OnBackButtonAction?.Invoke() != true:
                LeaveScene();
                break;
        }
    }

    private void LeaveScene()
    {
        if (!nameBackScene.TryGetValue(Scenes.Active.Name, out BackSceneLoadConfig? back))
        {
            return;
        }

        // ExitDialog is a marker in place of a scene's name. It brings up the quit dialog on
        // Android, or in an editor forced to it, and does nothing elsewhere.
        if (back.backScene == BackSceneLoadConfig.ExitDialog)
        {
            if (Utils.IsAndroid)
            {
                ShowAndroidDialog();
            }
        }
        else if (back.withAnimation)
        {
            ScreenLoader.instance.MoveToScene(back.backScene, ScreenTransitionDirection.Left, ScreenLoader.SlideTime, ScreenTransition.Slide);
        }
        else
        {
            Scenes.Load(back.backScene);
        }
    }
}
