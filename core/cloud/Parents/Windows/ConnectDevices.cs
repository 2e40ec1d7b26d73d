using ZimoCore.ForParents;

namespace ZimoCore;

/// <summary>Tells how a family's devices come to share an account, and leads on to <see cref="ManageDevices"/>.</summary>
public sealed class ConnectDevices : ParentsWindow
{
    private protected override SceneObject Panel() => ParentsLook.Offer("connect_devices", "manage_devices", OnManageButtonClick, CloseWindow);

    private void OnManageButtonClick()
    {
        CloseWindow();
        if (ForParentsManager.IsSceneOpen)
        {
            WindowManager.instance.OpenWindow(nameof(ManageDevices));
        }
        else
        {
            // From the home screen a child can get this far.
            WindowManager.instance.OpenWindowWithPerentalControl(nameof(ManageDevices));
        }
    }
}
