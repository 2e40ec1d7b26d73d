/*
 * Starts a service on a temporary folder and registers one device with it, for the test classes
 * that derive from it. Restart swaps in a new service over the same folder, so tests can see what
 * was stored.
 */
using System.Collections.Concurrent;
using Zimo.Service;

namespace Zimo.Tests;

/// <summary>A running service on a device folder of its own, and one registered device.</summary>
public abstract class ServiceFixture : IDisposable
{
    /// <summary>
    /// Property initializers run before this body, so the folder and the warning queue exist when
    /// the service starts.
    /// </summary>
    protected ServiceFixture()
    {
        Service = StartAnother();
        Client = new WireClient(Service).Register();
    }

    private protected TemporaryFolder Folder { get; } = new();
    private protected ConcurrentQueue<string> Warnings { get; } = [];
    private protected LocalService Service { get; private set; }
    private protected WireClient Client { get; }

    private protected List<int> EventIds => [.. Service.Store.Use(EventLog.ReadEvents).Select(logged => (int)logged.Record["id"]!)];

    public void Dispose()
    {
        // The service stops before its folder is removed from under it.
        Service.Dispose();
        Folder.Dispose();
    }

    private protected static string Event(int id) => $$"""{"structureVersion":4,"id":{{id}},"type":7,"timestamp":1790000000000,"data":["0",null]}""";

    private protected LocalService StartAnother() => new(Folder.Path, Warnings.Enqueue);

    /// <summary>
    /// The old service stops before the new one opens the same folder, and meanwhile runs while
    /// neither is up. The client keeps its identity and takes over the new service and its key.
    /// </summary>
    private protected void Restart(Action? meanwhile = null)
    {
        Service.Dispose();
        meanwhile?.Invoke();
        Client.Service = Service = StartAnother();
        Client.ApiKey = Service.Keys.ApiKey;
    }
}
