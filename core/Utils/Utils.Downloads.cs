namespace ZimoCore;

// Routines for the caller to start. An address is fetched over HTTP or HTTPS only; files are for the store's own reads.
public static partial class Utils
{
    /// <summary>On failure neither callback runs.</summary>
    public static IEnumerator<Wait> DownloadTexture(string uri, Action<Texture>? assign = null, Action<byte[]>? assignData = null) =>
        FetchTexture(nameof(DownloadTexture), uri, () => Http.Get(uri), assign, assignData);

    /// <param name="assignClip">Gets the clip and the bytes of its MP3 file.</param>
    public static IEnumerator<Wait> DownloadAudioClip(string uri, Action<AudioClip, byte[]> assignClip, Action? onFailure = null) =>
        FetchAudioClip(uri, () => Http.Get(uri), assignClip, onFailure);

    /// <param name="assign">Gets the name once the texture is in the file store.</param>
    public static IEnumerator<Wait> DownloadOrLoadTexture(string name, string url, Action<string> assign, Action? onFailed = null, bool isSharedTexture = false)
    {
        FileManager store = FileManager.instance;
        if (!StoredFiles.IsUsable(name, "textureName is null or empty!"))
        {
            onFailed?.Invoke();
            yield break;
        }

        byte[]? bytes = null;

        // Playing without a service is no fault, so its pictures then fail without a word.
        if (!IsStored() && !ServiceUrl.LacksService(url))
        {
            foreach (Wait wait in DownloadTexture(url, assignData: data => bytes = data))
            {
                yield return wait;
            }
        }

        // Another download of the same picture may have ended first.
        if (bytes is not null && !IsStored())
        {
            if (!isSharedTexture)
            {
                store.SaveTexture(name, bytes);
            }
            else
            {
                foreach (Wait wait in store.SaveSharedTextureAsync(name, bytes))
                {
                    yield return wait;
                }

                // Our bytes were dropped if another download's are being saved; that save decides for both.
                while (IsAndroidBuild() && AndroidFileManager.Instance.IsSavingTexture(name))
                {
                    yield return Wait.NextFrame;
                }
            }
        }

        if (IsStored())
        {
            assign(name);
        }
        else
        {
            onFailed?.Invoke();
        }

        bool IsStored() => isSharedTexture ? store.SharedTextureExists(name) : store.TextureExists(name);
    }

    internal static IEnumerator<Wait> ReadStoredTexture(string operation, string scheme, string path, Action<Texture> assign) =>
        FetchTexture(operation, scheme + path, () => ReadInBackground(path), assign, assignData: null);

    internal static IEnumerator<Wait> ReadStoredAudioClip(string path, Action<AudioClip, byte[]> assignClip) =>
        FetchAudioClip(path, () => ReadInBackground(path), assignClip, onFailure: null);

    private static IEnumerator<Wait> FetchTexture(string operation, string uri, Func<Job<HttpReply>> fetch, Action<Texture>? assign, Action<byte[]>? assignData)
    {
        if (assign is null && assignData is null)
        {
            SystemLogError("assign and assignData are null! use at least one of them.");
            return Enumerable.Empty<Wait>().GetEnumerator();
        }

        return Fetch(operation, uri, fetch, StoredFiles.Decode, $"texture2D is null for uri[{uri}]", onFailure: null, (texture, bytes) =>
        {
            (assign ?? (unwanted => unwanted.Destroy()))(texture);
            assignData?.Invoke(bytes);
        });
    }

    private static IEnumerator<Wait> FetchAudioClip(string uri, Func<Job<HttpReply>> fetch, Action<AudioClip, byte[]> assignClip, Action? onFailure) => Fetch(
        nameof(DownloadAudioClip), uri, fetch, bytes => Runtime.Device.Decoder.DecodeMp3(uri, bytes), $"DownloadAudioClip: error[Not an MP3 sound] uri[{uri}]", onFailure, assignClip);

    /// <summary>Fetches and then decodes, both off the main thread.</summary>
    private static IEnumerator<Wait> Fetch<T>(
        string operation, string uri, Func<Job<HttpReply>> fetch, Func<byte[], T?> decode, string errorIfRefused, Action? onFailure, Action<T, byte[]> use)
        where T : class
    {
        Job<HttpReply> fetching = fetch();
        yield return fetching.Completion;
        if (fetching.Result is not { Error: null, Body: var bytes })
        {
            SystemLogError($"{operation}: error[{fetching.Result?.Error}] uri[{uri}]");
            onFailure?.Invoke();
            yield break;
        }

        Job<T?> decoding = Runtime.Device.Background.Run(() => decode(bytes));
        yield return decoding.Completion;
        if (decoding.Result is { } media)
        {
            use(media, bytes);
        }
        else
        {
            SystemLogError(errorIfRefused);
            onFailure?.Invoke();
        }
    }

    private static Job<HttpReply> ReadInBackground(string path) => Runtime.Device.Background.Run(() =>
    {
        const int Ok = 200, NotFound = 404;
        try
        {
            return Runtime.Device.Files.Read(path) is { } bytes ? new HttpReply(Ok, bytes) : new HttpReply(NotFound, []);
        }
        catch (IOException failure)
        {
            return HttpReply.Failed(failure.Message);
        }
    });
}
