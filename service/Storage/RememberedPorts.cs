using System.Net;
using System.Net.Sockets;

namespace Zimo.Service;

/// <summary>
/// The game caches pictures by address, so the service comes back on the same port. Several are kept, in order:
/// a second game that had to take another port does not cost the first one its own.
/// </summary>
internal static class RememberedPorts
{
    private const string FileName = "ports.json";
    private const int AnyFreePort = 0, MostKept = 4;

    public static Socket Listen(StoreFiles files)
    {
        int[] ports = files.Read<int[]>(FileName, read => read.All(port => port is > AnyFreePort and <= IPEndPoint.MaxPort)) ?? [];
        if (ports.Select(TryListen).FirstOrDefault(socket => socket is not null) is { } asBefore)
        {
            return asBefore;
        }

        Socket fresh = TryListen(AnyFreePort) ?? throw new IOException("No port is free on the loopback address.");
        files.Write<int[]>(FileName, [.. ports.Take(MostKept - 1), ((IPEndPoint)fresh.LocalEndPoint!).Port]);
        return fresh;
    }

    private static Socket? TryListen(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
            socket.Listen();
            return socket;
        }
        catch (SocketException)
        {
            socket.Dispose();
            return null;
        }
    }
}
