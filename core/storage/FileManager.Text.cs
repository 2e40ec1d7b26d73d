/*
 * Loads, saves and deletes text files by name in the private folder or the shared one. Names are
 * used as given, with no extension added. A missing file is a quiet false on loading, while
 * deleting one is logged unless the caller turns that off. On Android builds the shared calls are
 * handed to AndroidFileManager, and elsewhere they use a path in the shared folder.
 */
using System.Diagnostics.CodeAnalysis;
using static ZimoCore.StoredFiles;

namespace ZimoCore;

// These touch no cache, so worker threads may call them; on Android only the private ones.
public sealed partial class FileManager
{
    public bool TryLoadTextFile(string? fileName, [NotNullWhen(true)] out string? content)
    {
        content = IsUsable(fileName, "TryLoadTextFile: fileName is null or empty") ? TextIfPresent(nameof(TryLoadTextFile), GetTextFilePath(fileName)) : null;
        return content is not null;
    }

    /// <summary>
    /// Only null content is refused; an empty string is written like other text.
    /// </summary>
    public bool SaveTextFile(string fileName, string? content) => content is null
        ? Fail($"SaveTextFile: content is null! fileName[{fileName}]")
        : IsUsable(fileName) && Write(nameof(SaveTextFile), SetPrivatePathIfNeeded(GetTextFilePath(fileName)), BytesOf(content));

    public bool DeleteTextFile(string fileName, bool logErrorIfNotExist = true) =>
        IsUsable(fileName) && DeleteText(nameof(DeleteTextFile), fileName, GetTextFilePath(fileName), logErrorIfNotExist);

    public bool TryLoadSharedTextFile(string? fileName, [NotNullWhen(true)] out string? content)
    {
        content = null;
        if (!IsUsable(fileName, "TryLoadSharedTextFile: fileName is null or empty") || !CanShare())
        {
            return false;
        }

        if (!SharesThroughOwner)
        {
            content = TextIfPresent(nameof(TryLoadSharedTextFile), GetSharedTextFilePath(fileName));
        }
        else if (AndroidFileManager.Instance.TextFileExists(fileName) && (content = AndroidFileManager.Instance.GetText(fileName)) is null)
        {
            Utils.SystemLog($"content is null for fileName[{fileName}]");
        }

        return content is not null;
    }

    public bool SaveSharedTextFile(string fileName, string? content) =>
        content is null ? Fail($"SaveSharedTextFile: content is null! fileName[{fileName}]")
        : SharesThroughOwner ? AndroidFileManager.Instance.SaveFileText(fileName, content)
        : IsUsable(fileName) && CanShare() && Write(nameof(SaveSharedTextFile), SetPrivatePathIfNeeded(GetSharedTextFilePath(fileName)), BytesOf(content));

    public bool DeleteSharedTextFile(string fileName, bool logErrorIfNotExist = true) => SharesThroughOwner
        ? AndroidFileManager.Instance.DeleteFile(fileName, logErrorIfNotExist)
        : IsUsable(fileName) && CanShare() && DeleteText(nameof(DeleteSharedTextFile), fileName, GetSharedTextFilePath(fileName), logErrorIfNotExist);

    /// <summary>
    /// Asks the disk directly instead of FileExists, whose dictionary must not be changed from
    /// several threads at once.
    /// </summary>
    private static string? TextIfPresent(string operation, string path) => StoredFiles.Exists(path) ? ReadText(operation, path) : null;

    private static bool DeleteText(string operation, string fileName, string path, bool logErrorIfNotExist) =>
        Delete(operation, path, logErrorIfNotExist ? $"{operation}: fileName {fileName} doesn't exists!" : null);
}
