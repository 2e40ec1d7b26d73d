using Zimo.App;
using Zimo.Service;

namespace Zimo.TestHost;

public sealed partial class TestApp
{
    private LocalService? _service;

    /// <summary>As in the game, it stops and starts with the app. Its options last through a restart.</summary>
    public LocalService Service => _service ?? throw new InvalidOperationException($"The test has no {nameof(TestSetup)}.{nameof(TestSetup.Service)}");

    private CloudEndpoint? StartService()
    {
        if (_setup.Service is null)
        {
            return null;
        }

        _service = new LocalService(DeviceFolder, _errors.Enqueue, _service?.Options ?? _setup.Service);
        return CloudHost.EndpointOf(_service);
    }
}
