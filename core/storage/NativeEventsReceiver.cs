/*
 * Turns messages from the iOS plugin into calls and an event for the game. It starts listening on
 * becoming the live instance and stops on ceasing to be it. A reachability message is parsed,
 * logged and passed on to subscribers as a status.
 */
namespace ZimoCore;

/// <summary>Where the iOS plugin sends its messages.</summary>
public sealed class NativeEventsReceiver : PersistentManager<NativeEventsReceiver>
{
    private IDisposable? _listening;

    public static event Action<NetworkStatus>? OnReachabilityChangedAction;

    public enum NetworkStatus
    {
        None = 0,
        NotReachable = 1,
        ReachableViaWWAN = 2,
        ReachableViaWiFi = 3,
    }

    public static NativeEventsReceiver Instance => Live;

    public void OnReachabilityChanged(string message)
    {
        // A value that parses but lies outside 0 to 3 is refused too. Subscribers still hear of a
        // bad message, as None.
        if (!Utils.TryGetEnumFromString(message, out NetworkStatus status) || !Enum.IsDefined(status))
        {
            Utils.SystemLogError($"Failed to parse NetworkStatus from message[{message}]");
            status = NetworkStatus.None;
        }

        Utils.SystemLog($"NativeEventsReceiver.OnReachabilityChanged message[{message}] networkStatus[{status}]");
        OnReachabilityChangedAction?.Invoke(status);
    }

    public void OnAppstoreClosed(string message) => Log.Info("OnAppstoreClosed");

    protected override void OnBecomeInstance() => _listening = Runtime.Device.Ios.Listen(OnReachabilityChanged, OnAppstoreClosed);

    protected override void OnCeaseToBeInstance() => _listening?.Dispose();
}
