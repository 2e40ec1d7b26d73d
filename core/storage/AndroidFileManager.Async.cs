using static ZimoCore.StoredFiles;

namespace ZimoCore;

public sealed partial class AndroidFileManager
{
    private readonly Dictionary<string, AndroidTextureLoader> _loadingTexturesQueue = [];
    private readonly Dictionary<string, AndroidFileSaver> _savingFilesQueue = [];

    /// <summary>Steps for the caller to run. When a load of the file is pending, the callback joins it and the steps end at once.</summary>
    public IEnumerator<Wait> GetTexture2DAsync(string textureName, Action<Texture?>? onGetTextureAction)
    {
        string fileName = textureName + TextureExtension;
        if (!IsUsable(fileName))
        {
            onGetTextureAction?.Invoke(null);
            return Enumerable.Empty<Wait>().GetEnumerator();
        }

        return IsOwner ? LoadOwn(fileName, onGetTextureAction) : LoadFromOwner(fileName, onGetTextureAction);
    }

    /// <summary>Steps for the caller to run. When a save of the file is pending, these bytes are dropped.</summary>
    public IEnumerator<Wait> SaveTextureBytesAsync(string textureName, byte[] fileBytes)
    {
        string fileName = textureName + TextureExtension;
        if (!IsUsable(fileName) || _savingFilesQueue.ContainsKey(fileName))
        {
            yield break;
        }

        if (IsOwner)
        {
            yield return WriteInBackground(nameof(SaveTextureBytesAsync), PathOf(fileName), fileBytes);
            yield break;
        }

        AndroidFileSaver pending = _savingFilesQueue[fileName] = new AndroidFileSaver();
        try
        {
            pending.saver = Begin("save", () => Provider.BeginSave(Authority, fileName, fileBytes, OnAsyncFileSaved));
            yield return Wait.Until(() => pending.isSavingFinished || pending.saver is null);
        }
        finally
        {
            pending.saver?.Dispose();
            _savingFilesQueue.Remove(fileName);
        }

        if (!pending.isSucceeded)
        {
            Fail($"SaveTextureBytesAsync: texture name[{fileName}] authority[{Authority}]");
        }
    }

    public void OnAsyncTextureLoaded(string fileName)
    {
        if (!_loadingTexturesQueue.TryGetValue(fileName, out AndroidTextureLoader? pending))
        {
            Fail($"OnAsyncTextureLoaded: Got textureName[{fileName}] but not waiting for it!");
            return;
        }

        byte[]? bytes = pending.loader?.LoadedData;
        Runtime.Device.Background.Run(() => Decode(bytes), texture => (pending.texture, pending.isLoaded) = (texture, true));
    }

    public void OnAsyncFileSaved(string fileName)
    {
        if (_savingFilesQueue.TryGetValue(fileName, out AndroidFileSaver? pending))
        {
            (pending.isSucceeded, pending.isSavingFinished) = (pending.saver?.Succeeded == true, true);
        }
        else
        {
            Fail($"OnAsyncFileSaved: Got fileName[{fileName}] but not waiting for it!");
        }
    }

    internal bool IsSavingTexture(string textureName) => _savingFilesQueue.ContainsKey(textureName + TextureExtension);

    private static IFileTransfer? Begin(string verb, Func<IFileTransfer> begin)
    {
        try
        {
            return begin();
        }
        catch (IOException failure)
        {
            Fail($"Failed to {verb} async! Exception: {failure}");
            return null;
        }
    }

    private IEnumerator<Wait> LoadOwn(string fileName, Action<Texture?>? assign)
    {
        Texture? loaded = null;
        foreach (Wait wait in Utils.ReadStoredTexture(nameof(GetTexture2DAsync), "file://", PathOf(fileName), texture => loaded = texture))
        {
            yield return wait;
        }

        assign?.Invoke(loaded);
    }

    private IEnumerator<Wait> LoadFromOwner(string fileName, Action<Texture?>? assign)
    {
        if (_loadingTexturesQueue.TryGetValue(fileName, out AndroidTextureLoader? pending))
        {
            pending.action += assign;
            yield break;
        }

        pending = _loadingTexturesQueue[fileName] = new AndroidTextureLoader { action = assign };
        try
        {
            pending.loader = Begin("load", () => Provider.BeginLoad(Authority, fileName, OnAsyncTextureLoaded));
            yield return Wait.Until(() => pending.isLoaded || pending.loader is null);
        }
        finally
        {
            // Also when the routine is stopped, so that the file can be asked for again.
            pending.loader?.Dispose();
            _loadingTexturesQueue.Remove(fileName);
        }

        if (pending.texture is null)
        {
            Fail($"GetTexture2DAsync: texture name[{fileName}] authority[{Authority}]");
        }

        pending.action?.Invoke(pending.texture);
    }

    private sealed class AndroidTextureLoader
    {
        public IFileTransfer? loader;
        public Texture? texture;
        public Action<Texture?>? action;
        public bool isLoaded;
    }

    private sealed class AndroidFileSaver
    {
        public IFileTransfer? saver;
        public bool isSucceeded;
        public bool isSavingFinished;
    }
}
