/*
 * Turns parsed creatives into widgets and popups, and owns the views, video players and popup
 * queue that belong to the scene. ShowCreatives first requests each creative's media, then queues
 * it as a popup or places its widget, and lastly tidies the corners. Views report their own
 * creation and end, so that ClearCurrentCreatives can find them when a scene loads. Texture, audio
 * and base data handling comes from PromotionManager.
 */
using ZimoCore.Analytics;
using ZimoCore.Creative.Serializable;

namespace ZimoCore.Creative;

/// <summary>Shows the creatives of a reply in the present scene, and clears them away when any scene loads.</summary>
public sealed partial class CreativeManager() : PromotionManager<CreativeManager, CreativeBaseData>(Keys.LAST_BUILD_NUMBER, Keys.BASE_DATA, Keys.LAST_LANGUAGE_REQUEST)
{
    private readonly List<CreativeView> _views = [];
    /// <summary>
    /// Holds at most one player for each model.
    /// </summary>
    private readonly Dictionary<CreativeModel, VideoPlayer> _videoPlayers = [];

    public void ShowCreatives(List<CreativeModel> creativeModels)
    {
        // If a window is already open, popups are queued but this call shows none of them.
        bool wasAnyWindowOpen = WindowManager.instance.AreThereAnyVisibleWindows();
        foreach (CreativeModel model in creativeModels)
        {
            // A hidden rate-us creative is dropped before any of its media is requested.
            if ((model.creativeType == CreativeType.RateUs && !Utils.ShouldRateUsButtonBeVisible()) || !DownloadMedia(model))
            {
                continue;
            }

            // The count rises when a popup is shown, not when it is queued. With a limit of 1, the
            // second creative gets a widget instead. With a limit of 2, the first is shown and
            // both the second and third are queued; once the second has been shown the count is 2,
            // so the third stays unshown.
            if (model.data.ShouldShowAutoPopNow() && MayAutoPop)
            {
                QueueAutoPop(model, wasAnyWindowOpen);
            }
            else
            {
                model.WidgetArea?.CreateWidget(model);
            }

            FreeCornerButton(model);
        }

        UpdateRemoteTexturesGC($"Creative_{AnalyticsManager.Instance.CurrentSceneName}");
        // Waits for the whole loop, because moving a widget sooner could take a main slot that a
        // later creative was about to fill.
        FixWidgetsAreasIfNeeded();
    }

    public void OnCreativeViewCreated(CreativeView view) => _views.Add(view);

    public void OnCreativeViewDestroy(CreativeView view) => _views.Remove(view);

    /// <summary>The player loops, starts to prepare at once, and plays when it is told to.</summary>
    public void CreateVideoPlayerForCreativeModel(CreativeModel creativeModel, string videoUrl, bool isMuteVideo)
    {
        // The earlier player is destroyed first, since replacing the entry would leave it running
        // under Owner with nothing here to clear it.
        _videoPlayers.GetValueOrDefault(creativeModel)?.Destroy();
        _videoPlayers[creativeModel] = Owner.Add(new VideoPlayer { Url = videoUrl, Loop = true, Mute = isMuteVideo });
        _videoPlayers[creativeModel].Prepare();
    }

    /// <summary>
    /// CreateVideoPlayerForCreativeModel must have run for this model since the last scene load;
    /// otherwise the failure is reported and null returned.
    /// </summary>
    public VideoPlayer? GetVideoPlayerForCreativeModel(CreativeModel creativeModel) =>
        _videoPlayers.GetValueOrDefault(creativeModel) ?? Utils.Fail<VideoPlayer?>("No VideoPlayer found for this CreativeModel", null);

    protected override string DescribeVersion(CreativeBaseData baseData) => $"creative BaseData json! creativeVersion[{baseData.creativeVersion}]";

    protected override void OnBecomeInstance()
    {
        Scenes.SceneLoaded += OnSceneLoaded;
        Window.OnWindowDestroyEvent += OnWindowDestroy;
        CreativeCTA.OnCTAExecutedAction += OnCTAExecuted;
        base.OnBecomeInstance();
    }

    /// <summary>
    /// Undoes each subscription made above. These events are static, and would otherwise keep this
    /// manager alive and calling into it.
    /// </summary>
    protected override void OnCeaseToBeInstance()
    {
        Scenes.SceneLoaded -= OnSceneLoaded;
        Window.OnWindowDestroyEvent -= OnWindowDestroy;
        CreativeCTA.OnCTAExecutedAction -= OnCTAExecuted;
    }

    /// <summary>
    /// The mode is ignored, so an additive load clears as much as a single one.
    /// </summary>
    private void OnSceneLoaded(Scene scene, LoadMode mode) => ClearCurrentCreatives();

    private void ClearCurrentCreatives()
    {
        // Relies on OnCreativeViewDestroy not being called until the loop has ended, because
        // removing from a list during its foreach throws.
        foreach (CreativeView view in _views)
        {
            // Tells whoever still holds the model that it is over. Only models with a listed view
            // are marked.
            view.MyModel?.isRelevant = false;
            view.Owner.Destroy();
        }

        foreach (CreativeWindowBase window in WindowManager.instance.Owner.FindAllBelow<CreativeWindowBase>())
        {
            window.Owner.Destroy();
        }

        foreach (VideoPlayer player in _videoPlayers.Values)
        {
            player.Destroy();
        }

        _views.Clear();
        _videoPlayers.Clear();
        // With the queue empty, a window whose destroy event arrives later finds no model to
        // remove, and so opens no successor in the new scene.
        _autoPopQueue.Clear();
        // Gives the next scene its full allowance of popups.
        _autoPopsCount = 0;
        ClearAudioClips();
    }

    /// <returns>False when the creative has nothing to promote.</returns>
    private bool DownloadMedia(CreativeModel model)
    {
        if (model.data is not CreativeDataSimpleBase data)
        {
            // Data of other kinds names no media, so it is shown as it is.
            return true;
        }

        (string? widgetUrl, string? popupUrl) = (data.widgetFrameUrl, data.popupFrameUrl);
        if (data is RotatingPromotionData promotion)
        {
            DownloadTextureIfNeeded((promotion as CrossPromotionData)?.badgeUrl, model, isRequired: false);
            // Each candidate's images are passed to KeepTexture, but only the chosen one's are
            // downloaded below. This runs before the early return, so it holds even when nothing
            // is chosen.
            foreach (RotatingPromotionData.Candidate? candidate in promotion.Candidates)
            {
                KeepTexture(candidate?.assets?.widget);
                KeepTexture(candidate?.assets?.popup);
            }

            if (promotion.Candidates.Count == 0 || promotion.Chosen is not { } chosen)
            {
                // ShowCreatives then skips the creative entirely, giving it neither popup nor
                // widget.
                return false;
            }

            (widgetUrl, popupUrl) = (chosen.assets?.widget, chosen.assets?.popup);
        }

        if (model.hasWidget)
        {
            DownloadTextureIfNeeded(widgetUrl, model, isRequired: true);
        }

        // Button images are requested for popups only; a creative with just a widget needs its
        // frame alone.
        if (model.hasPopup)
        {
            DownloadTextureIfNeeded(popupUrl, model, isRequired: true);
            DownloadTextureIfNeeded(data.ctaButtonImageUrl, model, isRequired: true);
            DownloadTextureIfNeeded(data.closeButtonImageUrl, model, isRequired: true);
        }

        DownloadAudioClipFromUrlIfNeeded(data.audioUrl);
        return true;
    }

    private void DownloadTextureIfNeeded(string? url, CreativeModel model, bool isRequired)
    {
        // The inherited overload gives the texture's name, or null when there is nothing to
        // follow. A request is recorded on the model only if the texture manager still knows one
        // under that name.
        if (DownloadTextureIfNeeded(url, isRequired) is { } name
            && RemoteTexturesManager.Instance.TryGetTextureDownloadRequestnProgress(name, out RemoteTexturesManager.TextureDownloadRequest? request))
        {
            model.textureRequests.Add(request);
        }
    }

    public static class Keys
    {
        public const string LAST_BUILD_NUMBER = "ZimoCore_Creative_LastBuildNumber";
        public const string BASE_DATA = "ZimoCore_Creative_BaseData";
        public const string LAST_LANGUAGE_REQUEST = "ZimoCore_Creative_LastLanguageCodeRequest";
    }
}
