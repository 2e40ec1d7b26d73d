using ZimoCore.ZimoCloud;

namespace ZimoCore;

/// <summary>Asks the service for a letter about adding and removing devices.</summary>
public sealed class ManageDevices : ParentsWindow
{
    public void OnCloseButtonClick() => CloseWindow();

    public void OnSendButtonClick() => ZimoCloudManager.Instance.TryPerformUserAction(() =>
    {
        Utils.ShowAvalibleLoading();
        ZimoCloudManager.Instance.SendManageDevicesEmail(OnResponse);
    });

    private protected override SceneObject Panel() => ParentsLook.Offer("manage_devices", "send", OnSendButtonClick, OnCloseButtonClick);

    private void OnResponse(Response response)
    {
        Utils.HideAvalibleLoading();
        CloseWindow();
        if (response.IsResultOk())
        {
            WindowManager.instance.ShowSuccessMessage("Instructions have been sent!");
        }
        else if (response.clientMessage?.popup is null)
        {
            // Otherwise the service has said what is wrong, and that is showing already.
            WindowManager.instance.ShowErrorMessage("Error in server");
        }
    }
}
