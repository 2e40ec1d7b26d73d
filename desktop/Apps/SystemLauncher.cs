/*
 * Starts programs and opens web addresses through the operating system, turning a refusal to start
 * into a logged error and false.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Zimo.Desktop;

public sealed class SystemLauncher : ILauncher
{
    public bool Start(IReadOnlyList<string> command) => Start(new ProcessStartInfo(command[0], command.Skip(1)), command[0]);

    public bool Browse(Uri webAddress) => Start(new ProcessStartInfo(webAddress.AbsoluteUri) { UseShellExecute = true }, "The browser");

    private static bool Start(ProcessStartInfo start, string what)
    {
        try
        {
            // Disposing lets go of our handle only, and the program runs on. Null means that no
            // new process was started, which counts as success.
            Process.Start(start)?.Dispose();
            return true;
        }
        catch (Win32Exception failure)
        {
            // The exception's own text repeats the address, which may hold a token.
            Log.Error($"{what} could not be started: {new Win32Exception(failure.NativeErrorCode).Message}");
            return false;
        }
    }
}
