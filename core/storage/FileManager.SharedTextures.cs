/*
 * Saves, loads and deletes textures that sibling apps can see, and caches the loaded ones by name.
 * Where SharesThroughOwner is true the work goes by name to AndroidFileManager; elsewhere it goes
 * by path to the shared folder. An asynchronous load registers itself under its name, and later
 * requests for that name wait for it instead of reading again. Synchronous saves and deletes drop
 * both the cached texture and the cached existence answer; the asynchronous save, which only makes
 * new files, drops just the latter.
 */
using System.Diagnostics.CodeAnalysis;
using static ZimoCore.StoredFiles;

namespace ZimoCore;

public sealed partial class FileManager
{
    /// <summary>
    /// Holds a name from the first step of Load to its last. Waiting routines keep the request
    /// object itself, so they still see isDone after the entry is gone.
    /// </summary>
    private readonly Dictionary<string, AsyncTextureRequest> _sharedTexturesAsyncLoadingInProgress = [];

    public int SharedTexturesInMemory => _cachedSharedTextures.Count;

    /// <summary>
    /// A null or empty name gives an empty path and stops at the length test, before FileExists is
    /// asked. The closing null test only lets the compiler prove the NotNullWhen promise.
    /// </summary>
    public bool SharedTextureExists([NotNullWhen(true)] string? textureName) =>
        GetSharedTexturePathFromName(textureName) is { Length: > 0 } path && FileExists(path, isShared: true) && textureName is not null;

    public bool SaveSharedTexture(string textureName, byte[]? textureBytes, bool allowOverwrite = false)
    {
        if (!MaySaveShared("SaveSharedTexture: ", textureName, textureBytes, allowOverwrite))
        {
            return false;
        }

        // The path is needed on the owner route too, since the existence answers are keyed by it.
        string path = GetSharedTexturePathFromName(textureName);
        bool saved = SharesThroughOwner ? AndroidFileManager.Instance.SaveTextureBytes(textureName, textureBytes) : Write(nameof(SaveSharedTexture), path, textureBytes);
        // After a failed save the cached texture stays, as nothing is known to have replaced it.
        if (saved)
        {
            ForgetTexture(_cachedSharedTextures, textureName, path);
        }

        return saved;
    }

    public bool SaveSharedTexture(string textureName, Texture? texture, bool allowOverwrite = false) =>
        texture is null ? Fail($"SaveSharedTexture: texture is null! textureName[{textureName}]") : SaveSharedTexture(textureName, PngOf(texture), allowOverwrite);

    /// <summary>Steps for the caller to run inside its own routine. Never overwrites.</summary>
    public IEnumerator<Wait> SaveSharedTextureAsync(string textureName, byte[]? textureBytes)
    {
        if (!MaySaveShared("", textureName, textureBytes, allowOverwrite: false))
        {
            yield break;
        }

        string path = GetSharedTexturePathFromName(textureName);
        // MaySaveShared has just cached "does not exist" for this path. Without the removal in the
        // finally block the new file would seem missing until the next resume. The block also runs
        // when a step throws or the caller disposes the enumerator early.
        try
        {
            if (!SharesThroughOwner)
            {
                yield return WriteInBackground(nameof(SaveSharedTexture), path, textureBytes);
                yield break;
            }

            foreach (Wait wait in AndroidFileManager.Instance.SaveTextureBytesAsync(textureName, textureBytes))
            {
                yield return wait;
            }
        }
        finally
        {
            _cachedFileExistsCheck.Remove(path);
        }
    }

    public bool TryLoadSharedTexture(string? textureName, [NotNullWhen(true)] out Texture? texture)
    {
        texture = null;
        if (!IsUsable(textureName, EmptyTextureName) || !CanShare())
        {
            return false;
        }

        // Three outcomes: a cached texture returns true without touching the disk, a missing file
        // returns false with a null texture, and a file that exists but is not cached falls
        // through to the read below.
        if (IsCached(_cachedSharedTextures, textureName, out texture) || !SharedTextureExists(textureName))
        {
            return texture is not null;
        }

        texture = Keep(_cachedSharedTextures, textureName, "SharedTexture_", SharesThroughOwner
            ? AndroidFileManager.Instance.GetTexture2D(textureName)
            : ReadTexture(nameof(TryLoadSharedTexture), textureName, GetSharedTexturePathFromName(textureName)));
        if (texture is null && SharesThroughOwner)
        {
            Fail("texture is null");
        }

        return texture is not null;
    }

    /// <param name="assign">Called once, with the texture or null, unless <see cref="StopAndDiscardAllAsyncOperations"/> comes first.</param>
    public void TryLoadSharedTextureAsync(string? textureName, Action<Texture?> assign)
    {
        // The order matters: the cache first, then a load under way, and the disk last, so that a
        // name already being loaded is not read twice. Where no routine is started, assign is
        // called before this method returns; otherwise it is called from the routine.
        if (!IsUsable(textureName, EmptyTextureName) || !CanShare())
        {
            assign(null);
        }
        else if (IsCached(_cachedSharedTextures, textureName, out Texture? cached))
        {
            assign(cached);
        }
        else if (_sharedTexturesAsyncLoadingInProgress.TryGetValue(textureName, out AsyncTextureRequest? request))
        {
            StartRoutine(JoinLoad(textureName, request, assign));
        }
        else if (SharedTextureExists(textureName))
        {
            StartRoutine(Load(textureName, assign));
        }
        else
        {
            assign(null);
        }
    }

    /// <summary>The callbacks of the loads under way never fire.</summary>
    public void StopAndDiscardAllAsyncOperations()
    {
        StopAllRoutines();
        // A stopped Load never reaches the line that removes its entry. If the entry stayed, later
        // requests for that name would join it and wait for an isDone that never comes.
        _sharedTexturesAsyncLoadingInProgress.Clear();
    }

    /// <summary>
    /// Fail gives false, so the sprite is made only when the load succeeded and the texture is not
    /// null.
    /// </summary>
    public Sprite? GetSharedSprite(string textureName) =>
        TryLoadSharedTexture(textureName, out Texture? texture) || Fail($"No shared texture found with name {textureName}") ? Utils.CreateSprite(texture!) : null;

    /// <summary>Destroys the texture; its file stays.</summary>
    public void RemoveSharedTextureFromMemory(string? textureName)
    {
        if (!IsTextureName(textureName))
        {
            return;
        }

        if (_cachedSharedTextures.Remove(textureName, out Texture? texture))
        {
            texture.Destroy();
        }
        else
        {
            Fail($"No shared texture found in chache for textureName[{textureName}]");
        }
    }

    public bool DeleteSharedTexture(string textureName, bool logErrorIfNotExist = true)
    {
        if (!SharedTextureExists(textureName))
        {
            // The result is false either way; the flag only decides whether the missing texture is
            // logged.
            return logErrorIfNotExist && Fail($"Texture {textureName} doesn't exists!");
        }

        string path = GetSharedTexturePathFromName(textureName);
        bool deleted = SharesThroughOwner
            ? AndroidFileManager.Instance.DeleteFile(textureName + TextureExtension, logErrorIfNotExist)
            : DeleteTextureFile(nameof(DeleteSharedTexture), path);
        if (deleted)
        {
            ForgetTexture(_cachedSharedTextures, textureName, path);
        }

        return deleted;
    }

    /// <summary>
    /// Checks shared by both ways of saving. With allowOverwrite the existence test is skipped;
    /// without it, an existing texture is logged and refused. The existence test leaves its answer
    /// in the cache, so the callers must drop that answer once they have written.
    /// </summary>
    private bool MaySaveShared(string errorPrefix, string textureName, [NotNullWhen(true)] byte[]? textureBytes, bool allowOverwrite)
    {
        if (textureBytes is null)
        {
            Fail($"{errorPrefix}textureBytes is null! textureName[{textureName}]");
            return false;
        }

        return IsTextureName(textureName) && CanShare() && (allowOverwrite || !SharedTextureExists(textureName) || Fail($"{errorPrefix}Texture {textureName} already exists!"));
    }

    private IEnumerator<Wait> JoinLoad(string textureName, AsyncTextureRequest request, Action<Texture?> assign)
    {
        // Load sets isDone and fills the cache in one step with no yield between, so the texture
        // is already there when this wait ends. A load that failed cached nothing, and the waiting
        // caller gets null.
        yield return Wait.Until(() => request.isDone);
        assign(_cachedSharedTextures.GetValueOrDefault(textureName));
    }

    private IEnumerator<Wait> Load(string textureName, Action<Texture?> assign)
    {
        // Registered before the first yield, so that requests arriving during the read find it.
        AsyncTextureRequest request = _sharedTexturesAsyncLoadingInProgress[textureName] = new AsyncTextureRequest();
        Texture? loaded = null;
        string path = GetSharedTexturePathFromName(textureName);
        foreach (Wait wait in SharesThroughOwner
            ? AndroidFileManager.Instance.GetTexture2DAsync(textureName, texture => loaded = texture)
            : Utils.ReadStoredTexture(nameof(Utils.DownloadTexture), "file:///", path, texture => loaded = texture))
        {
            yield return wait;
        }

        // The request ends first, so that a callback that fails, or asks again, finds nothing half done.
        request.isDone = true;
        _sharedTexturesAsyncLoadingInProgress.Remove(textureName);
        // Keep runs before assign is called, so the callback already finds the texture in the
        // cache. A failed load passes null through and caches nothing.
        assign(Keep(_cachedSharedTextures, textureName, "SharedTexture_Async_", loaded));
    }

    private sealed class AsyncTextureRequest
    {
        public bool isDone;
    }
}
