using System.Runtime.InteropServices;

namespace Zimo.Desktop;

internal static partial class NativeHeap
{
    private const int MapThresholdOption = -3, ArenaMaxOption = -8, LargeBlock = 256 * 1024, Arenas = 2;

    private static bool IsGlibc => OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl", StringComparison.Ordinal);

    /// <summary>
    /// Left to itself, Linux's allocator moves ever larger blocks onto a heap that hardly shrinks, and textures that
    /// come and go make that heap grow for a long time. With a fixed limit, each goes straight back to the system.
    /// It also gives each of the many threads that decode, play and serve a heap of its own, each keeping what was freed on it: two are shared instead.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (IsGlibc)
        {
            _ = SetOption(MapThresholdOption, LargeBlock);
            _ = SetOption(ArenaMaxOption, Arenas);
        }
    }

    /// <summary>Hands back to the system the free pages inside the heaps, which the allocator would otherwise keep.</summary>
    public static void GiveBackFreed()
    {
        if (IsGlibc)
        {
            _ = Trim(0);
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
