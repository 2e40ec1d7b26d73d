using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Zimo.Service;

/// <summary>The cloud, standing on this machine's loopback address. Several may run on one device folder.</summary>
public sealed class LocalService : IDisposable
{
    private static readonly TimeSpan LongestDrain = TimeSpan.FromSeconds(1);

    private readonly WebApplication _web;
    private volatile ServiceOptions _options;

    /// <summary>Starts the service, which takes a few tenths of a second.</summary>
    /// <param name="warn">Hears of damaged files and failed requests, on any thread, and never of a secret.</param>
    /// <exception cref="IOException">The folder cannot be used, or no port can be had.</exception>
    public LocalService(string deviceFolder, Action<string> warn, ServiceOptions? options = null)
    {
        _options = options ?? new ServiceOptions();
        Store = new Store(Path.Combine(deviceFolder, "service"), warn);
        Keys = Store.Use(ServiceKeys.ReadOrMake);

        // The empty builder reads no settings from the environment and has no logger that could print a request.
        WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();
        builder.WebHost
            .UseKestrelCore()
            .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => Store.Use(RememberedPorts.Listen))
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Limits.MaxRequestBodySize = Tokens.LongestToken;
                kestrel.Listen(System.Net.IPAddress.Loopback, port: 0);
            });

        _web = builder.Build();
        Routes.Map(_web, this, warn);
        try
        {
            _web.Start();
        }
        catch
        {
            ((IDisposable)_web).Dispose();
            throw;
        }

        Address = new Uri(_web.Urls.Single());
    }

    /// <summary>Such as http://127.0.0.1:40123/.</summary>
    public Uri Address { get; }

    public ServiceKeys Keys { get; }

    public Store Store { get; }

    /// <summary>May be replaced at any time; it holds from the next request on.</summary>
    public ServiceOptions Options
    {
        get => _options;
        set => _options = value;
    }

    /// <summary>Stops listening. Requests that have begun get a moment to finish.</summary>
    public void Dispose()
    {
        _web.StopAsync(LongestDrain).GetAwaiter().GetResult();
        ((IDisposable)_web).Dispose();
    }

    /// <summary>The process belongs to the game: the usual lifetime would take its signals.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
