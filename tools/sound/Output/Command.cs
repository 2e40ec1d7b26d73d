/*
 * Runs an outside program to its end and turns a non-zero exit code into an IOException, so that a
 * failed step stops the caller.
 */
using System.Diagnostics;

namespace Zimo.Sound.Output;

internal static class Command
{
    public static void Run(string program, string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new IOException($"{program} ended with code {process.ExitCode}.");
        }
    }
}
