/*
 * Connects a borrowed video player to a raw image. Init takes the player and either shows it at
 * once or waits for its Prepared event; OnPrepared then sets the texture and starts playback, or
 * offers the play button for a manual video. When the component is destroyed, the player is
 * paused, rewound and let go, but not destroyed.
 */
namespace ZimoCore.Creative;

/// <summary>Shows one of the creative manager's video players in the raw image on its object.</summary>
public sealed class CreativeVideoComponent(SceneObject? playVideoButton = null) : Component
{
    private readonly SceneObject? _playVideoButton = playVideoButton;
    private RawImage? _videoImage;
    private VideoPlayer? _videoPlayer;
    private bool _isManualVideo;

    private RawImage? VideoImage => _videoImage ?? Utils.Fail<RawImage?>("_videoImage is null!", null);

    /// <param name="isManualVideo">Rest on the first picture until the play button is tapped.</param>
    public void Init(VideoPlayer? videoPlayer, bool isManualVideo)
    {
        // Lets go of the player from an earlier Init, whose event would otherwise still reach this
        // component.
        _videoPlayer?.Prepared -= OnPrepared;
        (_videoPlayer, _isManualVideo) = (videoPlayer, isManualVideo);
        if (videoPlayer is null)
        {
            return;
        }

        VideoImage?.Enabled = true;
        // A player that is ready already may not raise Prepared again, so the handler is called
        // directly.
        if (videoPlayer.IsPrepared)
        {
            OnPrepared(videoPlayer);
        }
        else
        {
            videoPlayer.Prepared += OnPrepared;
        }
    }

    public void OnPlayVideoButtonClick()
    {
        _videoPlayer?.Play();
        _playVideoButton?.Active = false;
    }

    protected override void OnCreate()
    {
        _videoImage = Owner.Find<RawImage>();
        VideoImage?.Enabled = false;
    }

    protected override void OnDestroy()
    {
        // The player outlives this view, so it is left at its start with no handler pointing to a
        // destroyed component.
        if (!AppLifecycleListener.IsApplicationQuitting && _videoPlayer is not null)
        {
            _videoPlayer.Pause();
            _videoPlayer.Rewind();
            _videoPlayer.Prepared -= OnPrepared;
        }
    }

    private void OnPrepared(VideoPlayer player)
    {
        if (player.Position != 0)
        {
            player.Rewind();
        }

        // A prepared player holds its first picture already.
        VideoImage?.Texture = player.Texture;
        // A manual video without a button logs an error and plays by itself, since nothing could
        // start it.
        if (_isManualVideo && (_playVideoButton ?? Utils.Fail<SceneObject?>("_playVideoButton is null!", null)) is { } button)
        {
            button.Active = true;
        }
        else
        {
            player.Play();
        }
    }
}
