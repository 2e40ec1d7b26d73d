/*
 * Downloads the catalogue's pictures and tells the texture collector which ones to keep.
 * DownloadGamesTexturesIfNeeded refills _requiredTextureNames and requests each address, while
 * OnTextureAnswered moves answers from the in-progress count to the totals. UpdateRemoteTexturesGC
 * hands the names over and empties the set, so it needs a download pass before each call.
 */
using ZimoCore.RemoteTexturesGC;

namespace ZimoCore.Library;

public sealed partial class LibraryDataManager
{
    private const string PicturesOwnerKey = "Library";

    private readonly HashSet<string> _requiredTextureNames = [];
    private int _textureDownloadsInProgressCount;
    private int _textureDownloadsSuccessCount;
    private int _textureDownloadsFailureCount;

    /// <summary>What the catalogue scene shows first comes first.</summary>
    private static IEnumerable<string> PictureUrls(LibraryData data)
    {
        // Asking for the featured game may rebuild sections, so it comes before they are read for
        // sorting.
        LibraryGame? own = data.GetGame(Settings.gameId), featured = data.GetFeaturedGame();
        List<LibrarySection> sections = data.regularStructure.sections;
        // The constant key only starts an ordering that each section can extend. A game in the
        // first section precedes one found only in the second, and ties keep catalogue order.
        List<LibraryGame> others =
            [.. sections.Aggregate(data.games.Where(game => game != featured).OrderBy(_ => 0), (sorted, section) => sorted.ThenByDescending(game => section.ContainsGame(game.id)))];
        return
        [
            own?.iconUrl ?? "",
            .. featured is null ? [] : new[] { featured.coverPhotoUrl, featured.regularUrl, featured.roundUrl, featured.iconUrl },
            .. others.SelectMany(game => new[] { game.regularUrl, game.roundUrl }),
            .. others.SelectMany(game => game == own ? [game.coverPhotoUrl] : new[] { game.iconUrl, game.coverPhotoUrl }),
            .. sections.Select(section => section.iconUrl),
        ];
    }

    private void DownloadGamesTexturesIfNeeded(LibraryData data)
    {
        _requiredTextureNames.Clear();
        foreach (string url in PictureUrls(data))
        {
            DownloadTextureIfNeeded(url);
        }
    }

    private void DownloadTextureIfNeeded(string url)
    {
        if (!string.IsNullOrWhiteSpace(url))
        {
            // Counted before the request, so an answer arriving during the call would still
            // balance.
            _textureDownloadsInProgressCount++;
            _requiredTextureNames.Add(RemoteTexturesManager.Instance.DownloadTextureIfNeeded(url, OnTextureAnswered, isSharedTexture: true));
        }
    }

    private void OnTextureAnswered(RemoteTexturesManager.ResultType result)
    {
        // A result that is neither success nor failure only lowers this count.
        _textureDownloadsInProgressCount--;
        _textureDownloadsSuccessCount += result == RemoteTexturesManager.ResultType.Success ? 1 : 0;
        _textureDownloadsFailureCount += result == RemoteTexturesManager.ResultType.Failure ? 1 : 0;
    }

    /// <summary>A catalogue without pictures is taken for a mistake, and does not cost the ones that are stored.</summary>
    private void UpdateRemoteTexturesGC()
    {
        if (_requiredTextureNames.Count == 0)
        {
            Utils.SystemLogError("_requiredTextureNames.Count == 0");
            return;
        }

        RemoteTexturesGCManager.SetRequeredTextues(PicturesOwnerKey, _requiredTextureNames, areSharedTextures: true);
        _requiredTextureNames.Clear();
    }
}
