/*
 * Loads JSON records into classes from preferences, resources, text files and shared text files.
 * Each loader gives TryLoadRecord a source name and a way to read its text, and
 * TryLoadSerializableClassFromString then parses what was read. A null text means that there is no
 * record and gives false without a log here, while a blank source name or text that cannot be
 * parsed is logged as an error.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace ZimoCore;

public static partial class Utils
{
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

        // After an exception loaded is still null, so the failure is logged a second time here.
        if (loaded is null)
        {
            SystemLogError($"{operation}: object is null! dataString[{text}]");
        }

        return loaded is not null;
    }

    /// <summary>
    /// The compiler fills in this method's name and the text "key" for the log, so renaming either
    /// one changes the message.
    /// </summary>
    public static bool TryLoadSerializableClassFromPrefs<T>(string? key, [NotNullWhen(true)] out T? loaded)
        where T : class => TryLoadRecord(key, key => NullIfEmpty(Preferences.GetString(key)), out loaded);

    /// <summary>
    /// The text is not passed through NullIfEmpty, so an empty resource is logged as an error and
    /// not taken as absent.
    /// </summary>
    public static bool TryLoadSerializableClassFromResources<T>(string? path, [NotNullWhen(true)] out T? loaded)
        where T : class => TryLoadRecord(path, path => LoadFromResources<TextAsset>(path)?.Text, out loaded);

    public static bool TryLoadSerializableClassFromTextFile<T>(string? fileName, [NotNullWhen(true)] out T? loaded)
        where T : class => TryLoadRecord(fileName, name => FileManager.instance.TryLoadTextFile(name, out string? text) ? NullIfEmpty(text) : null, out loaded);

    public static bool TryLoadSerializableClassFromSharedTextFile<T>(string? fileName, [NotNullWhen(true)] out T? loaded)
        where T : class => TryLoadRecord(fileName, name => FileManager.instance.TryLoadSharedTextFile(name, out string? text) ? NullIfEmpty(text) : null, out loaded);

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

        // When there is no text the parser is never called, which is why loaded has to be set to
        // null above.
        return read(source) is { } text && TryLoadSerializableClassFromString(text, out loaded);
    }

    /// <summary>
    /// Makes an empty text count as no record, so that it does not reach the parser and its error
    /// log.
    /// </summary>
    private static string? NullIfEmpty(string text) => text.Length > 0 ? text : null;
}
