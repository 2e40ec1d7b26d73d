/*
 * Loads, saves and deletes mp3 clips in the shared folder, going to the disk on each call without
 * a cache. The three public methods pass through CanShareAudio first, which refuses on Android
 * builds, so paths are only built where the shared folder can be reached directly.
 */
using System.Diagnostics.CodeAnalysis;
using static ZimoCore.StoredFiles;

namespace ZimoCore;

public sealed partial class FileManager
{
    /// <summary>Steps for the caller to run inside its own routine.</summary>
    /// <param name="assign">Called once, with the clip or null.</param>
    public IEnumerator<Wait> TryLoadSharedAudioClip(string? fileName, Action<AudioClip?> assign)
    {
        AudioClip? loaded = null;
        if (CanShareAudio(nameof(TryLoadSharedAudioClip), fileName) && GetSharedAudioClipPath(fileName) is var path && StoredFiles.Exists(path))
        {
            foreach (Wait wait in Utils.ReadStoredAudioClip(path, (clip, _) => loaded = clip))
            {
                yield return wait;
            }

            // The file is there but gave no clip; a missing file ends in null without this log
            // line.
            if (loaded is null)
            {
                Utils.SystemLog($"content is null for fileName[{fileName}] in path[{path}]");
            }
        }

        // Refused names and missing files come here as well, so a caller that runs the steps to
        // the end gets its answer.
        assign(loaded);
    }

    public bool SaveSharedAudioClip(string fileName, byte[]? data) => data is null
        ? Fail($"data is null! fileName[{fileName}]")
        : CanShareAudio(nameof(SaveSharedAudioClip), fileName) && Write(nameof(SaveSharedAudioClip), SetPrivatePathIfNeeded(GetSharedAudioClipPath(fileName)), data);

    public bool DeleteSharedAudioClip(string fileName, bool logErrorIfNotExist = true) =>
        CanShareAudio(nameof(DeleteSharedAudioClip), fileName)
        && Delete(nameof(DeleteSharedAudioClip), GetSharedAudioClipPath(fileName), logErrorIfNotExist ? $"fileName {fileName} doesn't exists!" : null);

    private bool CanShareAudio(string operation, [NotNullWhen(true)] string? fileName) =>
        IsUsable(fileName) && (SharesThroughOwner ? Fail($"{operation}: ANDROID NOT SUPPORTED!") : CanShare());
}
