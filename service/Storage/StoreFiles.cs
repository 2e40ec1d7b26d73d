/*
 * Reads and writes the store's JSON files, with names relative to one folder. Store.Use creates an
 * instance while it holds the lock file, and the methods here take no lock themselves, so they
 * depend on being called within that work. Write builds a temporary file and moves it into place;
 * Read turns a missing or damaged file into null and leaves the default to its caller.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Zimo.Service;

/// <summary>The store's JSON files, for the length of one <see cref="Store.Use"/>. Only their owner can read them.</summary>
public sealed class StoreFiles
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>
    /// The two Respect settings make a null in a non-nullable property, or a missing constructor
    /// argument, a JsonException, which Read handles as damage.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly string _folder;
    private readonly Action<string> _warn;

    internal StoreFiles(string folder, Action<string> warn) => (_folder, _warn) = (folder, warn);

    internal static void MakePrivateFolder(string path) =>
        _ = OperatingSystem.IsWindows() ? Directory.CreateDirectory(path) : Directory.CreateDirectory(path, OwnerOnly | UnixFileMode.UserExecute);

    internal static FileStream OpenPrivate(string path, FileMode mode)
    {
        // Sharing nothing is what makes the store's lock work: a second open fails with an
        // IOException, and Store tries again.
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnerOnly;
        }

        return new FileStream(path, options);
    }

    /// <summary>Null when the file is missing, or damaged: then it is set aside under another name.</summary>
    internal T? Read<T>(string name, Func<T, bool>? isSound = null)
        where T : class
    {
        string path = Path.Combine(_folder, name);
        try
        {
            // Without a check the comparison is null != false, so the content passes. A file
            // holding only the JSON word null counts as damaged.
            return JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), Format) is { } content && isSound?.Invoke(content) != false
                ? content
                : throw new JsonException();
        }
        catch (IOException absence) when (absence is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (JsonException)
        {
            File.Move(path, path + ".damaged", overwrite: true);
            _warn($"{name} was damaged and has been set aside");
            return null;
        }
    }

    /// <summary>Replaces the file whole, and has it on disk before the game is told so.</summary>
    internal void Write<T>(string name, T content)
    {
        string path = Path.Combine(_folder, name), temporary = path + ".tmp";
        MakePrivateFolder(Path.GetDirectoryName(path)!);
        // The file must be closed before the move, as it was opened without sharing.
        using (FileStream file = OpenPrivate(temporary, FileMode.Create))
        {
            JsonSerializer.Serialize(file, content, Format);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>The names of a folder's files, in order.</summary>
    internal List<string> List(string folder) => new DirectoryInfo(Path.Combine(_folder, folder)) is { Exists: true } found
        ? [.. found.EnumerateFiles("*.json").Select(file => $"{folder}/{file.Name}").Order(StringComparer.Ordinal)]
        : [];

    internal void Delete(string name) => File.Delete(Path.Combine(_folder, name));
}
