/*
 * Prepares a trailer, shows its picture once the player is ready, and starts or pauses it as it
 * enters or leaves the view. Setting a video only begins the preparation; the Prepared handler
 * then assigns the texture, tells the owner and tries to play. Playing goes through PlayIfReady,
 * which needs both a prepared player and no pause, so it does not matter which of the two comes
 * first.
 */
namespace ZimoCore.Library;

/// <summary>A trailer of the catalogue. It plays while it is in view and its owner has not paused it.</summary>
public sealed class LibraryVideoComponent(RawImage videoImage, VideoPlayer videoPlayer) : Component
{
    private readonly RawImage _videoImage = videoImage;
    private readonly VideoPlayer _videoPlayer = videoPlayer;
    private bool _didCallSetVideoOnce;
    /// <summary>
    /// Set both by a call to PauseVideo and by leaving the view; coming back into view clears it in
    /// either case.
    /// </summary>
    private bool _isVideoPaused;
    /// <summary>
    /// Starts as true so that a video can play before the first change of culling is reported.
    /// </summary>
    private bool _isVideoInsideScreenArea = true;

    /// <summary>Runs when the first picture is there.</summary>
    public Action? OnVideoStartPlayingAction { get; set; }

    public Action? OnVideoLoopPointReachedAction { get; set; }

    /// <summary>A looping trailer with sound, on an object of its own.</summary>
    public static LibraryVideoComponent Create(string name)
    {
        var video = new LibraryVideoComponent(new RawImage(), new VideoPlayer { Loop = true });
        return new SceneObject(name, video._videoImage, video._videoPlayer, video).Get<LibraryVideoComponent>();
    }

    public void SetVideo(string? videoUrl)
    {
        if (string.IsNullOrEmpty(videoUrl))
        {
            Utils.SystemLogError("videoUrl is null or empty!");
            return;
        }

        // Must come before Prepare, so that the handler is in place when the player is ready. The
        // pause flag is left alone: a video set during a pause shows its picture but waits for
        // TryPlayVideo.
        OnBeforeSetVideo();
        _videoPlayer.Url = videoUrl;
        _videoPlayer.Prepare();
    }

    public void SetVideo(VideoClip? videoClip)
    {
        if (videoClip is null)
        {
            Utils.SystemLogError("videoClip is null!");
            return;
        }

        OnBeforeSetVideo();
        _videoPlayer.Clip = videoClip;
        _videoPlayer.Prepare();
    }

    /// <summary>Neither shows nor plays anything until another video is set.</summary>
    public void ClearVideo() => (_videoPlayer.Url, _videoImage.Texture) = (null, null);

    public void PauseVideo()
    {
        // Pausing the player is not enough: without the flag, a preparation that ends later would
        // start it.
        _isVideoPaused = true;
        _videoPlayer.Pause();
    }

    public void TryPlayVideo()
    {
        // Out of view the request is dropped, not remembered; OnCullStateChanged makes a new one
        // when the video returns.
        if (_isVideoInsideScreenArea)
        {
            _isVideoPaused = false;
            PlayIfReady();
        }
    }

    /// <param name="state">True when the video has left the view.</param>
    public void OnCullStateChanged(bool state)
    {
        _isVideoInsideScreenArea = !state;
        if (state)
        {
            PauseVideo();
        }
        else
        {
            TryPlayVideo();
        }
    }

    public void OnLoopPointReached(VideoPlayer videoPlayer) => OnVideoLoopPointReachedAction?.Invoke();

    public void OnBeforeSetVideo()
    {
        // The handler serves all later videos too. Adding it again for each would run the owner's
        // action several times per video.
        if (!_didCallSetVideoOnce)
        {
            _didCallSetVideoOnce = true;
            _videoPlayer.Prepared += player =>
            {
                // The texture is assigned before the action runs, so the owner can uncover the
                // video at once, even when a pause keeps it from playing.
                _videoImage.Texture = player.Texture;
                OnVideoStartPlayingAction?.Invoke();
                PlayIfReady();
            };
        }
    }

    protected override void OnCreate()
    {
        _videoImage.CullStateChanged += OnCullStateChanged;
        _videoPlayer.LoopPointReached += OnLoopPointReached;
    }

    private void PlayIfReady()
    {
        // Before preparation has ended this does nothing, and the Prepared handler calls it again.
        if (!_isVideoPaused && _videoPlayer.IsPrepared)
        {
            _videoPlayer.Play();
        }
    }
}
