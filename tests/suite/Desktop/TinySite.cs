using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zimo.Tests;

/// <summary>A web site on loopback that remembers what it was asked for.</summary>
internal sealed class TinySite : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public TinySite()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(async () =>
        {
            while (true)
            {
                _ = Answer(await _listener.AcceptTcpClientAsync());
            }
        });
    }

    public string Address { get; }

    /// <summary>By path. Any other path is not found.</summary>
    public ConcurrentDictionary<string, (int Status, string Header, string Html)> Pages { get; } = [];

    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose() => _listener.Dispose();

    private async Task Answer(TcpClient client)
    {
        using var reader = new StreamReader(client.GetStream());
        string path = (await reader.ReadLineAsync())?.Split(' ')[1] ?? "";
        Requests.Enqueue(path);
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
        }

        (int status, string header, string html) = Pages.GetValueOrDefault(path, (404, "", ""));
        string[] head = [$"HTTP/1.1 {status} -", "Content-Type: text/html; charset=utf-8", "Connection: close", header];
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"{string.Join("\r\n", head).TrimEnd()}\r\n\r\n{html}"));
    }
}
