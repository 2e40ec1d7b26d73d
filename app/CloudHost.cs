using Zimo.Service;

namespace Zimo.App;

/// <summary>Provides the game's cloud: the one named on the command line, or else the local service.</summary>
public sealed class CloudHost : IDisposable
{
    public const string ApiKeyVariable = "ZIMO_API_KEY", PassphraseVariable = "ZIMO_DEFAULT_PASSPHRASE";

    private static readonly TimeSpan LongestQuit = TimeSpan.FromSeconds(2);

    private readonly TaskCompletionSource<CloudEndpoint?> _endpoint = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly string _deviceFolder;
    private readonly Action<LogLevel, string> _log;
    private readonly ServiceOptions _serviceOptions;
    private Task<LocalService?>? _local;

    /// <exception cref="UsageException">A service is named, but its secrets are not in the environment.</exception>
    public CloudHost(Options options, Action<LogLevel, string> log)
    {
        _deviceFolder = options.Device ?? Desktop.DeviceFolder.DefaultRoot;
        _log = log;
        _serviceOptions = new ServiceOptions { PromotesBundles = options.Platform == DevicePlatform.IOS };
        if (options.Service is { } address)
        {
            _endpoint.SetResult(new CloudEndpoint(address, ReadSecret(ApiKeyVariable), ReadSecret(PassphraseVariable)));
        }
    }

    /// <inheritdoc cref="DeviceServices.Cloud"/>
    public Task<CloudEndpoint?> Endpoint => _endpoint.Task;

    public static CloudEndpoint EndpointOf(LocalService service) => new(service.Address, service.Keys.ApiKey, service.Keys.DefaultPassphrase);

    /// <summary>Returns at once; the local service, if it is needed, starts on another thread.</summary>
    public void Start() => _local ??= Endpoint.IsCompleted ? null : Task.Run(StartLocal);

    public void Dispose()
    {
        if (_local is not null)
        {
            Task.Run(async () => (await _local)?.Dispose()).Wait(LongestQuit);
        }
    }

    private static string ReadSecret(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 } value && !value.Any(char.IsControl)
        ? value
        : throw new UsageException($"--service needs {variable} in the environment, as one line of text");

    private LocalService? StartLocal()
    {
        try
        {
            var service = new LocalService(_deviceFolder, line => _log(LogLevel.Warning, "Local service: " + line), _serviceOptions);
            _endpoint.SetResult(EndpointOf(service));
            _log(LogLevel.Info, $"Local service at {service.Address}");
            return service;
        }
        catch (Exception failure)
        {
            // Whatever went wrong, the game plays without a cloud.
            _endpoint.SetResult(null);
            _log(LogLevel.Warning, $"Playing without the local service: {failure.Message}");
            return null;
        }
    }
}
