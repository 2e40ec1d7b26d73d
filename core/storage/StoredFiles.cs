using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace ZimoCore;

/// <summary>The file work that the file store and its Android half have in common. It logs a failure and never throws. Safe on any thread.</summary>
internal static class StoredFiles
{
    public const string TextureExtension = ".png";

    private static IFiles Files => Runtime.Device.Files;

    public static bool Fail(string error)
    {
        Utils.SystemLogError(error);
        return false;
    }

    /// <summary>Refuses an empty name, and one that would lead outside its folder.</summary>
    public static bool IsUsable([NotNullWhen(true)] string? name, string errorIfEmpty = "fileName is null or empty") =>
        string.IsNullOrEmpty(name) ? Fail(errorIfEmpty) : FileNames.StaysInside(name) || Fail($"The name [{name}] leads outside its folder!");

    public static byte[]? Read(string operation, string path) => Attempt(operation, path, () => Files.Read(path) ?? throw new FileNotFoundException(null, path));

    public static string? ReadText(string operation, string path) => Read(operation, path) is { } bytes ? TextOf(bytes) : null;

    public static bool Exists(string path) => Files.Exists(path);

    public static bool Write(string operation, string path, byte[] content) => Attempt(operation, path, () =>
    {
        Files.Write(path, content);
        return true;
    });

    /// <summary>What a routine yields to write without holding up a frame.</summary>
    public static Wait WriteInBackground(string operation, string path, byte[] content) => Runtime.Device.Background.Run(() => Write(operation, path, content)).Completion;

    /// <param name="errorIfMissing">Null to pass over a missing file in silence.</param>
    public static bool Delete(string operation, string path, string? errorIfMissing) =>
        Attempt(operation, path, () => Files.Delete(path) || (errorIfMissing is not null && Fail(errorIfMissing)));

    public static void CreateFolder(string operation, string path) => Attempt(operation, path, () =>
    {
        Files.CreateFolder(path);
        return true;
    });

    /// <summary>The folder of that name next to the app's data folder.</summary>
    public static string BesideDataFolder(string name) => $"{Path.GetDirectoryName(Files.DataFolder)}/{name}";

    public static string TextOf(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    public static byte[] BytesOf(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>Null for no bytes, and for bytes that the decoder refuses.</summary>
    public static Texture? Decode(byte[]? bytes) => bytes is not null && Runtime.Device.Decoder.DecodeImage(bytes) is { } pixels ? new Texture(pixels) : null;

    private static T? Attempt<T>(string operation, string path, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (IOException failure)
        {
            Fail($"{operation}: Failed! path[{path}] Exception[{failure.Message}]");
            return default;
        }
    }
}
