/*
 * Holds a temporary file that is created empty on construction and deleted on Dispose.
 */
namespace Zimo.Sound.Output;

internal sealed class ScratchFile : IDisposable
{
    public string Path { get; } = System.IO.Path.GetTempFileName();

    public void Dispose() => File.Delete(Path);
}
