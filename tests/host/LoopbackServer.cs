/*
 * Accepts connections in a background loop and hands each to Serve, which reads one request,
 * passes its text to the answer function, writes the bytes it gets back and closes the connection.
 * Serve is not awaited, so a connection kept silent does not hold up the next. Dispose cancels the
 * token that ends both the loop and the silent waits.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zimo.TestHost;

/// <summary>A bare web server on this machine, for replies that a real one would never give.</summary>
public sealed class LoopbackServer : IDisposable
{
    private const string LengthHeader = "Content-Length: ";

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();

    /// <param name="answer">Gets a request's whole text, and gives the reply's bytes, or null to keep silent.</param>
    public LoopbackServer(Func<string, byte[]?> answer)
    {
        _listener.Start();
        // Port 0 lets the system pick a free port, which the endpoint shows only after Start.
        Url = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(async () =>
        {
            while (true)
            {
                _ = Serve(await _listener.AcceptTcpClientAsync(_closing.Token), answer);
            }
        });
    }

    /// <summary>Without a trailing "/".</summary>
    public string Url { get; }

    /// <summary>
    /// The two empty strings end the headers with a blank line. Unless the headers give a length,
    /// the body ends where the connection closes.
    /// </summary>
    public static byte[] Reply(int status, byte[] body, params string[] headers) =>
        [.. Encoding.ASCII.GetBytes(string.Join("\r\n", [$"HTTP/1.1 {status} Status", "Connection: close", .. headers, "", ""])), .. body];

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    private async Task Serve(TcpClient client, Func<string, byte[]?> answer)
    {
        using (client)
        {
            // Latin-1 makes one char of each byte, so a length in bytes is also the number of
            // chars to read.
            using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
            var request = new StringBuilder();
            char[] body = [];
            while (await reader.ReadLineAsync() is { Length: > 0 } line)
            {
                request.Append(line).Append('\n');
                body = line.StartsWith(LengthHeader, StringComparison.Ordinal) ? new char[int.Parse(line[LengthHeader.Length..], CultureInfo.InvariantCulture)] : body;
            }

            if (body.Length > 0)
            {
                await reader.ReadBlockAsync(body.AsMemory());
            }

            await (answer(request.Append(body).ToString()) is { } reply ? reader.BaseStream.WriteAsync(reply).AsTask() : Task.Delay(Timeout.Infinite, _closing.Token));
        }
    }
}
