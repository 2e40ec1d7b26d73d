using System.Diagnostics.CodeAnalysis;
using ZimoCore.RemoteTexturesGC;

namespace ZimoCore;

/// <summary>
/// The one downloader of remote pictures into the file store. Whoever owns a picture starts its download; a view only
/// waits for it, and then loads it from the store by name.
/// </summary>
public sealed class RemoteTexturesManager : PersistentManager<RemoteTexturesManager>
{
    public const int MAX_PARALLEL_DOWNLOADS = 10;

    private const string NamePrefix = "RT_";

    /// <summary>A stored picture ends its request at once, but looking for thousands in one frame would hold the game up.</summary>
    private const int MostStartsInAFrame = 100;

    private readonly List<TextureDownloadRequest> _textureDownloadRequestsQueue = [];

    /// <summary>Those that wait in the queue and those that run.</summary>
    private readonly Dictionary<string, TextureDownloadRequest> _textureDownloadsInProgress = [];

    private readonly HashSet<string> _textureNamesSucceeded = [];
    private readonly Dictionary<string, string> _cachedTextureNames = [];
    private bool _isDownloadRequestsInQueueInProgress;
    private int _currentParallelDownloadsCount;
    private int _startsInThisFrame;

    public enum ResultType
    {
        Success = 0,
        Failure = 1,
        AlreadyInProgress = 2,
    }

    /// <summary>While false, no download begins.</summary>
    public static bool AllowDownloads { get; set; } = true;

    public static RemoteTexturesManager Instance => Live;

    /// <summary>The same in every run and in all our apps, so a picture is downloaded once.</summary>
    public string GetTextureNameForUrl(string? url) =>
        string.IsNullOrEmpty(url) ? Utils.Fail("url is null or empty!", "")
        : _cachedTextureNames.TryGetValue(url, out string? name) ? name
        : _cachedTextureNames[url] = NamePrefix + Utils.CalculateMD5Hash(url);

    /// <returns>The texture's name.</returns>
    public string DownloadTextureIfNeeded(string url, Action<ResultType>? onFinish, bool isSharedTexture)
    {
        string name = GetTextureNameForUrl(url);
        var request = new TextureDownloadRequest(name, url, onFinish, isSharedTexture);
        if (!_textureDownloadsInProgress.TryAdd(name, request))
        {
            onFinish?.Invoke(ResultType.AlreadyInProgress);
            return name;
        }

        _textureDownloadRequestsQueue.Add(request);
        if (!_isDownloadRequestsInQueueInProgress)
        {
            StartRoutine(RunQueue());
        }

        return name;
    }

    /// <summary>Waits for a picture but never starts its download: one that no owner has asked for in this run fails at once.</summary>
    /// <param name="assign">Gets the texture's name, which is also returned.</param>
    public string RequestTexture(string? url, Action<string> assign, Action onFailure)
    {
        string name = GetTextureNameForUrl(url);
        if (name.Length == 0)
        {
            onFailure();
        }
        else
        {
            StartRoutine(WaitForTexture(name, assign, onFailure));
        }

        return name;
    }

    public bool TryGetTextureDownloadRequestnProgress(string textureName, [NotNullWhen(true)] out TextureDownloadRequest? request) =>
        _textureDownloadsInProgress.TryGetValue(textureName, out request);

    public void PutOnTopOfTheDownloadRequestsQueueIfInQueue(string textureName)
    {
        if (TryGetTextureDownloadRequestnProgress(textureName, out TextureDownloadRequest? request) && _textureDownloadRequestsQueue.Remove(request))
        {
            _textureDownloadRequestsQueue.Insert(0, request);
        }
    }

    /// <summary>The callbacks of the downloads and waits under way never run.</summary>
    public void StopAndDiscardAllDownloads()
    {
        StopAllRoutines();
        _textureDownloadRequestsQueue.Clear();
        _textureDownloadsInProgress.Clear();
        _textureNamesSucceeded.Clear();
        _isDownloadRequestsInQueueInProgress = false;
        _currentParallelDownloadsCount = 0;
    }

    public void RemoveTextureNameFromSuccededCollection(string textureName) => _textureNamesSucceeded.Remove(textureName);

    protected override void OnBecomeInstance() => RemoteTexturesGCManager.LoadData();

    protected override void OnFrame() => _startsInThisFrame = 0;

    private IEnumerator<Wait> RunQueue()
    {
        if (_isDownloadRequestsInQueueInProgress)
        {
            Utils.SystemLogError("Called while in progress");
            yield break;
        }

        _isDownloadRequestsInQueueInProgress = true;
        while (_textureDownloadRequestsQueue is [var request, ..])
        {
            if (!AllowDownloads || _currentParallelDownloadsCount >= MAX_PARALLEL_DOWNLOADS || _startsInThisFrame >= MostStartsInAFrame)
            {
                yield return Wait.NextFrame;
                continue;
            }

            _textureDownloadRequestsQueue.RemoveAt(0);
            _currentParallelDownloadsCount++;
            _startsInThisFrame++;
            StartRoutine(Utils.DownloadOrLoadTexture(
                request.textureName, request.url, _ => Finish(request, ResultType.Success), () => Finish(request, ResultType.Failure), request.isSharedTexture));
        }

        _isDownloadRequestsInQueueInProgress = false;
    }

    private void Finish(TextureDownloadRequest request, ResultType result)
    {
        _currentParallelDownloadsCount--;
        (request.isDone, request.isSuccess) = (true, result == ResultType.Success);
        if (request.isSuccess)
        {
            _textureNamesSucceeded.Add(request.textureName);
        }

        _textureDownloadsInProgress.Remove(request.textureName);
        request.onFinishAction?.Invoke(result);
    }

    private IEnumerator<Wait> WaitForTexture(string name, Action<string> assign, Action onFailure)
    {
        if (TryGetTextureDownloadRequestnProgress(name, out TextureDownloadRequest? request))
        {
            yield return Wait.Until(() => request.isDone);
        }

        if (_textureNamesSucceeded.Contains(name))
        {
            assign(name);
        }
        else
        {
            onFailure();
        }
    }

    public sealed class TextureDownloadRequest(string textureName, string url, Action<ResultType>? onFinishAction, bool isSharedTexture)
    {
        public readonly string textureName = textureName;
        public readonly string url = url;
        public readonly Action<ResultType>? onFinishAction = onFinishAction;
        public readonly bool isSharedTexture = isSharedTexture;
        public bool isDone;
        public bool isSuccess;
    }
}
