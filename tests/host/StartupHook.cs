using System.Net.Sockets;
using SDL;
using static SDL.SDL3;

/// <summary>
/// Loaded into the game's process before it starts, when <see cref="Zimo.TestHost.GameProcess"/> asks the runtime to:
/// puts the window events named on a socket into SDL's queue, so that a test can report a window the way desktops
/// report it that the X server here cannot play, such as a covered one.
/// </summary>
internal static unsafe class StartupHook
{
    /// <summary>The path of the socket, a window event a line, without SDL's prefix: "occluded".</summary>
    public const string SocketVariable = "ZIMO_TEST_WINDOW_EVENTS";

    public static void Initialize()
    {
        if (Environment.GetEnvironmentVariable(SocketVariable) is not { } path)
        {
            return;
        }

        var listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        listener.Bind(new UnixDomainSocketEndPoint(path));
        listener.Listen();
        new Thread(() => Listen(listener)) { IsBackground = true, Name = "Window events" }.Start();
    }

    private static void Listen(Socket listener)
    {
        while (true)
        {
            using var reader = new StreamReader(new NetworkStream(listener.Accept(), ownsSocket: true));
            while (reader.ReadLine() is { } name)
            {
                var report = new SDL_Event { type = (uint)Enum.Parse<SDL_EventType>("SDL_EVENT_WINDOW_" + name, ignoreCase: true) };
                SDL_PushEvent(&report);
            }
        }
    }
}
