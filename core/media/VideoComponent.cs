namespace ZimoCore.MediaGeneric;

/// <summary>Plays a video into a raw image, as soon as its first picture is there.</summary>
public sealed class VideoComponent(RawImage videoImage, VideoPlayer videoPlayer) : Component
{
    private readonly RawImage _videoImage = videoImage;
    private readonly VideoPlayer _videoPlayer = videoPlayer;
    private bool _isAttached;

    public event Action? OnVideoStartPlayingAction;

    public void SetVideo(string? videoUrl)
    {
        if (string.IsNullOrEmpty(videoUrl))
        {
            Utils.SystemLogError("videoUrl is null or empty!");
            return;
        }

        _videoPlayer.Url = videoUrl;
        Prepare();
    }

    public void SetVideo(VideoClip? videoClip)
    {
        if (videoClip is null)
        {
            Utils.SystemLogError("videoClip is null!");
            return;
        }

        _videoPlayer.Clip = videoClip;
        Prepare();
    }

    protected override void OnDestroy() => _videoPlayer.Prepared -= OnPrepared;

    private void Prepare()
    {
        if (!_isAttached)
        {
            _isAttached = true;
            _videoPlayer.Prepared += OnPrepared;
        }

        _videoPlayer.Prepare();
    }

    private void OnPrepared(VideoPlayer player)
    {
        _videoImage.Texture = player.Texture;
        OnVideoStartPlayingAction?.Invoke();
        player.Play();
    }
}
