namespace Zimo.Desktop;

/// <summary>The turn is a lock in the device folder that all the apps share, so a process that dies lets go of it.</summary>
internal sealed class OwnerElection(DeviceFolder device) : IOwnerElection
{
    private readonly string _lock = Path.Combine(device.Root, "data", "owner-election");

    public IDisposable TakeTurn() => device.Lock(_lock);
}
