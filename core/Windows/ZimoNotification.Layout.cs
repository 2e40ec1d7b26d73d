namespace ZimoCore;

public sealed partial class ZimoNotification
{
    internal static ZimoNotification Layout()
    {
        var toast = new ZimoNotification { massage = PopupLook.Label(44) };
        toast.window = new SceneObject("Body", new Image(PopupLook.Art + "toast"))
        {
            Anchors = Anchors.Bottom,
            AnchoredPosition = new(0, 130),
            Size = new(920, 170),
            Children = { PopupLook.Inset("Text", toast.massage, new Edges(60, 26, 60, 22)) },
        };
        _ = new SceneObject("Notification", toast) { Active = false, Anchors = Anchors.Fill, Children = { toast.window } };
        return toast;
    }
}
