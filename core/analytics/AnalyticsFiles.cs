using System.Diagnostics.CodeAnalysis;

namespace ZimoCore.Analytics.Internal;

/// <summary>Where analytics keeps its files: in the app's private folder on Android, elsewhere in the one that our apps share.</summary>
internal static class AnalyticsFiles
{
    private static bool IsPrivate => Utils.IsAndroidBuild();

    public static string PathOf(string name) =>
        $"{(IsPrivate ? FileManager.instance.GetFolderPath() : FileManager.instance.GetSharedFolderPath())}/{name}";

    public static void Save(string name, string content) => Writing(name, content)();

    public static void SaveOnWorker(string name, string content) => Runtime.Device.Background.Run(Writing(name, content));

    public static bool TryLoadText(string name, [NotNullWhen(true)] out string? content) => IsPrivate
        ? FileManager.instance.TryLoadTextFile(name, out content)
        : FileManager.instance.TryLoadSharedTextFile(name, out content);

    /// <summary>Null when the record is missing or unreadable.</summary>
    public static T? Load<T>(string name)
        where T : class => TryLoadText(name, out string? text) && Utils.TryLoadSerializableClassFromString(text, out T? record) ? record : null;

    /// <summary>Takes hold of all it needs now, since a worker may get its turn after the managers are gone.</summary>
    private static Action Writing(string name, string content)
    {
        Func<string, string, bool> save = IsPrivate ? FileManager.instance.SaveTextFile : FileManager.instance.SaveSharedTextFile;
        return () => save(name, content);
    }
}
