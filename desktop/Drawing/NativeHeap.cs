using System.Runtime.InteropServices;

namespace Zimo.Desktop;

internal static partial class NativeHeap
{
    private const int MapThresholdOption = -3, LargeBlock = 256 * 1024;

    /// <summary>
    /// Left to itself, Linux's allocator moves ever larger blocks onto a heap that hardly shrinks, and textures that
    /// come and go make that heap grow for a long time. With a fixed limit, each goes straight back to the system.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl", StringComparison.Ordinal))
        {
            _ = SetOption(MapThresholdOption, LargeBlock);
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
