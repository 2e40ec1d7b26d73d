/*
 * Builds the manager's object: a canvas that holds the toast and the click blocker, with the
 * manager and the quit dialog as components beside it. The blocker gets its spinner and starts
 * hidden, so that it does not catch touches from the beginning.
 */
namespace ZimoCore;

public sealed partial class WindowManager
{
    /// <summary>
    /// The canvas's sorting order, meant to keep it in front of the scenes' own.
    /// </summary>
    private const int OverEveryScene = 1000;

    internal static Template Template => new(nameof(WindowManager), () =>
    {
        var manager = new WindowManager
        {
            prentelControlPopUpSoundName = "Gate Pop Up",
            prentelControlHideSoundName = "Gate Hide",
            notification = ZimoNotification.Layout(),
            clickBlocker = PopupLook.Backdrop("ClickBlocker"),
            androidDialog = new AndroidDialog(),
        };
        manager.clickBlocker.Children.Add(new Image(PopupLook.Art + "spinner").At("Spinner").With(new ClickBlockerLoadingCircle()));
        manager.clickBlocker.Active = false;
        return new SceneObject(nameof(WindowManager), new Canvas { SortingOrder = OverEveryScene }, new CanvasScaler(), manager, manager.androidDialog)
        {
            // The blocker comes after the toast so that it lies in front. CreateGate uses the
            // places of these two to insert the gates.
            Children = { manager.notification.Owner, manager.clickBlocker },
        };
    });
}
