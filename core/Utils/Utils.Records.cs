using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text;

namespace ZimoCore;

public static partial class Utils
{
    private const string SharedFilesFolder = "SharedFiles";

    public static bool TryLoadSerializableClassFromString<T>(string? text, [NotNullWhen(true)] out T? loaded)
        where T : class
    {
        string operation = $"{nameof(TryLoadSerializableClassFromString)}<{typeof(T).FullName}>";
        loaded = null;
        if (string.IsNullOrEmpty(text))
        {
            SystemLogError($"{operation}: dataString is null or empty!");
            return false;
        }

        try
        {
            loaded = JsonRecords.Read<T>(text);
        }
        catch (Exception exception)
        {
            SystemLogError($"{operation} dataString[{text}] Exception[{exception}]");
        }

        if (loaded is null)
        {
            SystemLogError($"{operation}: object is null! dataString[{text}]");
        }

        return loaded is not null;
    }

    public static bool TryLoadSerializableClassFromPrefs<T>(string? key, [NotNullWhen(true)] out T? loaded)
        where T : class => TryLoadRecord(key, key => NullIfEmpty(Preferences.GetString(key)), out loaded);

    public static bool TryLoadSerializableClassFromResources<T>(string? path, [NotNullWhen(true)] out T? loaded)
        where T : class => TryLoadRecord(path, path => LoadFromResources<TextAsset>(path)?.Text, out loaded);

    public static bool TryLoadSerializableClassFromTextFile<T>(string? fileName, [NotNullWhen(true)] out T? loaded)
        where T : class => TryLoadRecord(fileName, name => ReadTextFile(Runtime.Device.Files.DataFolder, name), out loaded);

    public static bool TryLoadSerializableClassFromSharedTextFile<T>(string? fileName, [NotNullWhen(true)] out T? loaded)
        where T : class => TryLoadRecord(fileName, name => ReadTextFile(Path.Combine(Runtime.Device.Files.DataFolder, "..", SharedFilesFolder), name), out loaded);

    /// <param name="read">Gives the record's text, or null when there is none.</param>
    private static bool TryLoadRecord<T>(
        string? source,
        Func<string, string?> read,
        [NotNullWhen(true)] out T? loaded,
        [CallerMemberName] string operation = "",
        [CallerArgumentExpression(nameof(source))] string argument = "")
        where T : class
    {
        loaded = null;
        if (string.IsNullOrEmpty(source))
        {
            SystemLogError($"{operation}<{typeof(T).FullName}>: {argument} is null or empty!");
            return false;
        }

        return read(source) is { } text && TryLoadSerializableClassFromString(text, out loaded);
    }

    private static string? ReadTextFile(string folder, string fileName)
    {
        try
        {
            return NullIfEmpty(Encoding.UTF8.GetString(Runtime.Device.Files.Read(Path.Combine(folder, fileName)) ?? []));
        }
        catch (IOException failure)
        {
            return Fail<string?>($"Failed to read fileName[{fileName}] Exception[{failure.Message}]", null);
        }
    }

    private static string? NullIfEmpty(string text) => text.Length > 0 ? text : null;
}
