/*
 * Creates a uniquely named folder on construction and deletes it with everything inside on
 * disposal.
 */
namespace Zimo.TestHost;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("zimo-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
