/*
 * Sends the device's details when their hash differs from the one in the keychain. A resume starts
 * a short timer, the timer starts UpdateCloudIfNeeded, and the reply decides whether the new hash
 * is kept.
 */
namespace ZimoCore.ZimoCloud.ChangeTracking;

/// <summary>Tells the service when the device is no longer as it last heard.</summary>
public sealed class ZimoCloudChangeTrackingManager : Component
{
    /// <summary>Holds the fingerprint that the service last accepted.</summary>
    public const string KEYCHAIN_KEY = "ZimoCore_ChangeTracking";

    private const float SecondsAfterResume = 1;

    /// <summary>
    /// Set when the routine starts, not while the timer runs, so another resume within that second
    /// restarts the timer.
    /// </summary>
    private bool _isInProgress;
    private TimedRoutine? _timerRoutine;

    public void OnGameResume()
    {
        if (!_isInProgress)
        {
            _timerRoutine?.Stop();
            _timerRoutine = Utils.SetTimer(this, SecondsAfterResume, () => StartRoutine(UpdateCloudIfNeeded()));
        }
    }

    public IEnumerator<Wait> UpdateCloudIfNeeded()
    {
        _isInProgress = true;
        while (!User.CanUseCloud())
        {
            yield return Wait.NextFrame;
        }

        // Read only after the wait for the user, which has no time limit, so the details are
        // current when sent.
        var device = DeviceInfo.CreateSynced();
        string fingerprint = device.CreateHash();
        if (KeychainManager.GetString(KEYCHAIN_KEY) == fingerprint)
        {
            _isInProgress = false;
            yield break;
        }

        SendDeviceInfoToCloud(device, response =>
        {
            if (response.IsResultOk())
            {
                // Stored only on success, and it is the hash of what was sent. After a failure the
                // old one stays, so a later resume tries again.
                KeychainManager.SetString(KEYCHAIN_KEY, fingerprint);
            }

            _isInProgress = false;
        });
    }

    public void SendDeviceInfoToCloud(DeviceInfo deviceInfo, Action<Response>? onResponse)
    {
        Dictionary<string, object?> fields = new()
        {
            ["system"] = deviceInfo.system,
            ["deviceName"] = deviceInfo.deviceName,
            ["language"] = deviceInfo.language,
            ["country"] = deviceInfo.country,
            ["timezone"] = deviceInfo.timezone,
        };
        ZimoCloudManager.Instance.Perform("deviceModified", new() { ["deviceInfo"] = fields }, onResponse);
    }
}
