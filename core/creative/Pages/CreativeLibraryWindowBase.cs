/*
 * Carries a library page from opening to closing. Create opens the template for the screen's
 * present orientation and passes the id to Init, whose subclass finds the game and calls Present
 * to fill the shared parts. The trailer silences the rest of the game only once the cover has
 * faded, and both the close button and OnDestroy undo that silence.
 */
using ZimoCore.Library;
using ZimoCore.MediaGeneric;

namespace ZimoCore.Creative;

/// <summary>What the creatives' pages of games and of bundles share. Unlike the catalogue's own pages, they are windows over the scene.</summary>
public abstract partial class CreativeLibraryWindowBase : CreativeWindowBase
{
    /// <summary>The one channel that is heard while a trailer plays.</summary>
    public const int SOUND_CHANNEL = int.MaxValue;

    private const string LandscapeSuffix = "_Landscape";
    private const float TallScreenScale = 1.1f;

    protected CreativeModel? _creativeModel;

    private VideoComponent _videoItem = null!;
    private TextureComponent _textureItem = null!;
    private Text _buttonText = null!;
    private Image _ctaImage = null!;

    public abstract void Init(int id, CreativeModel creativeModel);

    public abstract void OnCTAButtonClick();

    public void OnCloseButtonClick()
    {
        // Restores the sound at once, not after the closing animation; OnDestroy repeats it for
        // pages that go without this button.
        CreativeUtils.RestoreSound();
        CloseWindow();
    }

    protected static T? Create<T>(int id, CreativeModel creativeModel)
        where T : CreativeLibraryWindowBase
    {
        Window? window = WindowManager.instance.OpenWindowFromPath(PathOf<T>(Utils.IsLandscape()));
        if (window is not T page)
        {
            return Utils.Fail<T?>(window is null ? "window is null!" : "window is not CreativeLibraryGameWindow!", null);
        }

        page.Init(id, creativeModel);
        return page;
    }

    /// <summary>
    /// Uses the channel left open by the trailer's silence, so that the click is heard over it.
    /// </summary>
    protected static void PlayClick() => SoundManager.instance.Play(CreativeUtils.ClickSound, channel: SOUND_CHANNEL);

    protected void Present(LibraryGame game, TextureComponent? icon, string buttonTextKey)
    {
        _buttonText.ShowCatalogueText(buttonTextKey);
        // Follows the text, since the button is fitted to what it says.
        LibraryLook.FitButton(_ctaImage, _buttonText);
        icon?.LoadTexture(game.iconUrl);
        _textureItem.LoadTexture(game.coverPhotoUrl);
        if (game.videoUrl != "")
        {
            // Subscribed before the video is set, so that an early start is not missed. Without a
            // video the cover stays and nothing is muted.
            _videoItem.OnVideoStartPlayingAction += () => _textureItem.FadeOut(OnCoverGone);
            _videoItem.SetVideo(game.videoUrl);
        }
    }

    protected override void OnCreate()
    {
        if (Utils.IsTallScreen())
        {
            // Must precede ScaleIn, which takes the present scale as its goal: on a tall screen
            // the body grows from 0.55 to 1.1.
            _window.Scale = new Vector2(TallScreenScale);
        }

        ScaleIn();
    }

    protected override void OnDestroy()
    {
        if (!AppLifecycleListener.IsApplicationQuitting)
        {
            CreativeUtils.RestoreSound();
        }

        base.OnDestroy();
    }

    private static string PathOf<T>(bool isLandscape) => CreativeUtils.TemplatesFolder + typeof(T).Name + (isLandscape ? LandscapeSuffix : "");

    private void OnCoverGone()
    {
        Utils.SetGameSoundMute(true, [SOUND_CHANNEL]);
        _textureItem.Owner.Active = false;
    }
}
