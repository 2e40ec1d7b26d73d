namespace ZimoCore;

/// <summary>Mutes or unmutes every video of the app at once. It appears when its own video plays.</summary>
public sealed class ToggleVideoMuteButton(VideoPlayer videoPlayer, Image image) : ButtonBase
{
    private const string MutedArt = "ZimoCore/Art/Media/sound_off", NotMutedArt = "ZimoCore/Art/Media/sound_on";

    private static readonly List<ToggleVideoMuteButton> _buttons = [];
    private static bool _isVideoMute;

    private readonly VideoPlayer _videoPlayer = videoPlayer;
    private readonly Image _image = image;
    private readonly Sprite _mutedSprite = Resources.Require<Sprite>(MutedArt);
    private readonly Sprite _notMutedSprite = Resources.Require<Sprite>(NotMutedArt);
    private bool _didCallOnEnableOnce;

    /// <summary>The whole button, sized for a canvas whose shorter side is 1024.</summary>
    public static SceneObject Build(VideoPlayer player, Anchors anchors, Vector2 position)
    {
        var button = new Button();
        return button.Showing("MuteButton", NotMutedArt, anchors, position).With(new ToggleVideoMuteButton(player, button.Face!.Get<Image>()));
    }

    public override void OnClick()
    {
        _isVideoMute = !_isVideoMute;
        _buttons.ForEach(button => button.SyncMuteState());
    }

    public void SyncMuteState()
    {
        _videoPlayer.Mute = _isVideoMute;
        _image.Sprite = _isVideoMute ? _mutedSprite : _notMutedSprite;
        _image.SetNativeSize();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _buttons.Add(this);
    }

    protected override void OnEnable()
    {
        _image.Enabled = _videoPlayer.IsPlaying;
        if (!_didCallOnEnableOnce)
        {
            _didCallOnEnableOnce = true;
            _videoPlayer.Started += ShowIcon;
        }
    }

    protected override void OnStart() => SyncMuteState();

    protected override void OnDestroy()
    {
        _buttons.Remove(this);
        _videoPlayer.Started -= ShowIcon;
    }

    private void ShowIcon(VideoPlayer player) => _image.Enabled = true;
}
