/*
 * Keeps commands and web addresses in the order of the calls, and answers true so that callers
 * carry on as after a successful launch.
 */
using Zimo.Desktop;

namespace Zimo.TestHost;

/// <summary>Notes what would have been opened, and opens nothing.</summary>
public sealed class RecordingLauncher : ILauncher
{
    public List<IReadOnlyList<string>> Commands { get; } = [];

    public List<string> WebAddresses { get; } = [];

    public bool Start(IReadOnlyList<string> command)
    {
        Commands.Add(command);
        return true;
    }

    public bool Browse(Uri webAddress)
    {
        WebAddresses.Add(webAddress.AbsoluteUri);
        return true;
    }
}
