namespace Zimo.TestHost;

/// <summary>An X server of our own, on a free display number and without a window manager.</summary>
public sealed class VirtualDisplay : IDisposable
{
    // Without -noreset the server turns clients away for a moment whenever its last one has left.
    private readonly ChildProcess _server = new("Xvfb", ["-displayfd", "1", "-screen", "0", "1920x1080x24", "-noreset"]);

    public VirtualDisplay()
    {
        if (_server.WaitFor(line => int.TryParse(line, out _), ChildProcess.Patience) is not { } number)
        {
            using (_server)
            {
                throw _server.Failure("does not start");
            }
        }

        Environment = new Dictionary<string, string?> { ["DISPLAY"] = ":" + number, ["SDL_VIDEO_DRIVER"] = "x11" };
    }

    /// <summary>The variables that make a program open its windows here.</summary>
    public IReadOnlyDictionary<string, string?> Environment { get; }

    /// <summary>Runs xdotool to its end and gives what it printed.</summary>
    public IReadOnlyList<string> Xdotool(string commands)
    {
        using var tool = new ChildProcess("xdotool", commands.Split(' '), Environment);
        return tool.WaitForExit() == 0 ? tool.Lines : throw tool.Failure("failed");
    }

    public void Dispose() => _server.Dispose();
}
