/*
 * Serves a scripted reply to one client at a time from a background loop, which reads the request
 * up to its empty line, counts it, sends head and then lets writeBody send the body or hold the
 * connection.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zimo.Tests;

/// <summary>Answers every request on loopback in the same way.</summary>
internal sealed class VideoServer : IDisposable
{
    /// <summary>
    /// Port 0 has the system choose a free port, known once Start has run.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public VideoServer(Action<Stream> writeBody, string head = "200 OK")
    {
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}/trailer.mp4";
        _ = Task.Run(async () =>
        {
            while (true)
            {
                using TcpClient client = await _listener.AcceptTcpClientAsync();
                var request = new StreamReader(client.GetStream());
                while (await request.ReadLineAsync() is { Length: > 0 })
                {
                }

                Requests++;
                client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.0 {head}\r\n\r\n"));
                writeBody(client.GetStream());
            }
        });
    }

    public string Url { get; }
    public int Requests { get; private set; }

    public void Dispose() => _listener.Dispose();
}
