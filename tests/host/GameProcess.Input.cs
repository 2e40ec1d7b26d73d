using System.Globalization;
using System.Net.Sockets;
using System.Text;

namespace Zimo.TestHost;

// Real input through the X server, once the first frame is shown. Points are the game's screen pixels, from the bottom left.
public sealed partial class GameProcess
{
    private const int WheelUp = 4, WheelDown = 5;

    private string? _window;

    private string Window => _window ??= _display.Xdotool("search --sync --onlyvisible --name Zimo")[0];

    public void Click(Vector2 point) => _display.Xdotool($"{MoveTo(point, WindowSize())} click 1");

    /// <summary>Presses at the first point, moves in straight lines through the others, and lets go.</summary>
    public void Drag(params Vector2[] path)
    {
        const int StepsInALine = 12;
        Vector2 window = WindowSize();
        IEnumerable<string> moves = path.Zip(path.Skip(1)).SelectMany(line =>
            Enumerable.Range(1, StepsInALine).Select(step => MoveTo(Vector2.Lerp(line.First, line.Second, (float)step / StepsInALine), window)));
        _display.Xdotool(string.Join(" sleep 0.02 ", [MoveTo(path[0], window), "mousedown 1", .. moves, "mouseup 1"]));
    }

    /// <summary>Turns the wheel over a point, toward the end of a list for positive notches.</summary>
    public void Wheel(Vector2 point, int notches) => _display.Xdotool($"{MoveTo(point, WindowSize())} click --repeat {Math.Abs(notches)} --delay 30 {(notches > 0 ? WheelDown : WheelUp)}");

    /// <param name="key">As X names it, such as "Escape".</param>
    public void PressKey(string key) => _display.Xdotool($"key {key}");

    public void Resize(int width, int height) => _display.Xdotool($"windowsize --sync {Window} {width} {height}");

    /// <summary>Hands the keyboard to the desktop behind the window, as switching to another program does.</summary>
    public void TakeFocusAway() => _display.Xdotool("search --maxdepth 0 --name .* windowfocus");

    public void GiveFocusBack() => _display.Xdotool($"windowfocus {Window}");

    /// <summary>Takes the window off the screen, as a window manager does to one that is minimised.</summary>
    public void HideWindow() => _display.Xdotool($"windowunmap --sync {Window}");

    public void ShowWindow() => _display.Xdotool($"windowmap --sync {Window}");

    /// <summary>Puts window events into the queue of a game started <see cref="HearingReports"/>, as a desktop that the X server cannot play would send them.</summary>
    /// <param name="events">Without SDL's prefix, such as "occluded exposed".</param>
    public void Report(string events)
    {
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        socket.Connect(new UnixDomainSocketEndPoint(WindowEventsSocket));
        socket.Send(Encoding.UTF8.GetBytes(events.Replace(' ', '\n') + "\n"));
    }

    private Vector2 WindowSize()
    {
        Dictionary<string, float> geometry = _display.Xdotool($"getwindowgeometry --shell {Window}")
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => float.Parse(pair[1], CultureInfo.InvariantCulture));
        return new Vector2(geometry["WIDTH"], geometry["HEIGHT"]);
    }

    private string MoveTo(Vector2 point, Vector2 window)
    {
        Vector2 screen = _options.Size;
        float scale = Math.Min(window.X / screen.X, window.Y / screen.Y);
        Vector2 inWindow = Vector2.Truncate(window / 2 + (point - screen / 2) * new Vector2(scale, -scale));
        return FormattableString.Invariant($"mousemove --window {Window} {inWindow.X} {inWindow.Y}");
    }
}
