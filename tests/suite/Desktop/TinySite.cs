using System.Collections.Concurrent;
using System.Text;

namespace Zimo.Tests;

/// <summary>A web site on loopback that remembers what it was asked for.</summary>
internal sealed class TinySite : IDisposable
{
    private readonly LoopbackServer _server;

    public TinySite() => _server = new LoopbackServer(Answer);

    public string Address => _server.Url;

    /// <summary>Replies by path. Any other path is not found.</summary>
    public ConcurrentDictionary<string, byte[]> Pages { get; } = [];

    public ConcurrentQueue<string> Requests { get; } = [];

    public static byte[] Html(string html) => LoopbackServer.Reply(200, Encoding.UTF8.GetBytes(html), "Content-Type: text/html; charset=utf-8");

    public static byte[] Redirect(string address) => LoopbackServer.Reply(302, [], "Location: " + address);

    public void Dispose() => _server.Dispose();

    private byte[] Answer(string request)
    {
        Requests.Enqueue(request);
        return Pages.GetValueOrDefault(request.Split(' ').ElementAtOrDefault(1) ?? "", LoopbackServer.Reply(404, []));
    }
}
