/*
 * Builds the three requests that User's start-up loop chooses from and hands them to Perform. An
 * ok reply reaches User through whenOk, which stores the device or raises the sync event, while
 * onResponse lets the loop go on. The loop sends them in order of need: registration, then the
 * older sign-in's trade, then the client state.
 */
using ZimoCore.ZimoCloud.ChangeTracking;

namespace ZimoCore.ZimoCloud;

// The operations of the session's start-up loop.
public sealed partial class ZimoCloudManager
{
    private const string OldDeviceTokenField = "old_device_token";

    public void CreateNewDeviceAndUseIt(Action<RegisterDeviceResponse>? onResponse)
    {
        Dictionary<string, object?> data = [];
        // An absent or empty older token leaves the field out altogether.
        if (KeychainManager.GetString(User.Keys.DEPRICATED_DEVICE_TOKEN) is { Length: > 0 } oldToken)
        {
            data[OldDeviceTokenField] = oldToken;
        }

        FillDataWithPlatformData(data);
        // The credentials are stored only for an ok reply; after a failure the loop finds the
        // device still unregistered and tries again.
        Perform("registerDevice", data, text => new RegisterDeviceResponse(text), onResponse, whenOk: reply => User.SetDevice(reply.deviceToken, reply.jwtPassphrase));
    }

    /// <summary>Trades an older app's sign-in for an access token, which the envelope stores.</summary>
    public void LegacyClientAccessToken(Action<Response>? onResponse)
    {
        Dictionary<string, object?> data = new()
        {
            [OldDeviceTokenField] = KeychainManager.GetString(User.Keys.DEPRICATED_DEVICE_TOKEN),
            ["user_token"] = KeychainManager.GetString(User.Keys.DEPRICATED_USER_TOKEN),
        };
        // No whenOk is needed here, as the loop's next pass looks for the access token in the
        // keychain.
        Perform("legacyClientAccessToken", data, onResponse);
    }

    public void GetClientState(Action<Response>? onResponse) => Perform("clientState", [], onResponse, whenOk: User.OnGetClientState);

    private static void FillDataWithPlatformData(Dictionary<string, object?> data)
    {
        var device = DeviceInfo.CreateSynced();
        data["system"] = device.system;
        data["model"] = Runtime.Device.Model;
        data["platform"] = (int)Utils.GetPlatformTypeForCloud();
        // Null outside the editor.
        data["identifierForVendor"] = User.GetUserUUID();
        data["isSimulator"] = Utils.IsEditor ? User.TRUE : User.FALSE;
        data["language"] = device.language;
        data["country"] = device.country;
        data["timezone"] = device.timezone;
        data["deviceName"] = device.deviceName;
    }
}
