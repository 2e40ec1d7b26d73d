namespace ZimoCore.Library;

/// <summary>The sheet that shows a store page without leaving the app. Only iOS has one.</summary>
public static class NativeAppstore
{
    public static void OpenAppInStore(int appID)
    {
        if (Utils.IsEditor)
        {
            Utils.SystemLog($"Called in Editor for appID[{appID}]");
        }
        else if (Utils.IsIOS)
        {
            Runtime.Device.Ios.ShowStoreSheet(Utils.GetAppStorePage(appID));
        }
    }
}
