/*
 * Builds the sliding photo scene as a list of root objects: a camera, the canvas with its screen,
 * the object that carries the manager, and the session-end area. The manager is created before the
 * buttons because their callbacks are its methods. Its fields are filled before it joins a scene
 * object, so its lifecycle methods find them set.
 */
using NewSnapshot.EndSession;
using ZimoCore.EndSession;

public sealed partial class SnapshotManager
{
    private static readonly Vector2 PictureSize = new(900, 1400);

    /// <summary>The root objects of a scene that this controller runs.</summary>
    public static IEnumerable<SceneObject> Layout()
    {
        var manager = new SnapshotManager
        {
            whiteScreen = PhotoLook.WhiteCover(),
            vIcon = new Template("Tick", PhotoLook.Tick),
            frame = PhotoLook.Frame(PictureSize),
            vSoundName = SnapshotSaveScreenshotButton.SavedClip,
            snapshotStartEvent = NewSnapshot.SnapshotManager.StartSound,
            screen = Stage.Panel(PhotoLook.Atlas),
            _canvas = new Canvas(),
        };
        manager.playAginButton = Stage.CornerButton("PlayAgain", "home", Anchors.TopLeft, manager.PressPlayAgainButton);
        manager.snapshotButton = Stage.CornerButton("Save", "save", Anchors.TopRight, manager.PressSnapshotButton);
        // The holders go on the screen in place of the bare buttons, because the manager scales a
        // button through its Parent.
        manager.screen.Children.Add([manager.frame, Holder(manager.playAginButton), Holder(manager.snapshotButton), manager.whiteScreen]);
        return [new SceneObject("Camera", new Camera()), Stage.Root(manager._canvas, manager.screen), new SceneObject(nameof(SnapshotManager), manager), EndSessionLayout.Root()];
    }

    /// <summary>Takes over a button's place, so that it can be scaled while the button is switched on and off.</summary>
    private static SceneObject Holder(SceneObject button)
    {
        // The holder copies the button's anchors and position before the next statement resets
        // them; in the other order it would land in the centre.
        var holder = new SceneObject(button.Name + "Holder") { Anchors = button.Anchors, AnchoredPosition = button.AnchoredPosition, Children = { button } };
        (button.Anchors, button.AnchoredPosition) = (Anchors.Center, Vector2.Zero);
        return holder;
    }
}
