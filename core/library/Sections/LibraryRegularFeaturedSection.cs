/*
 * Shows the catalogue's featured game and opens its page from the button. Init loads the cover and
 * icon, starts the trailer if there is one, and labels the button. Once the trailer plays, the
 * cover fades out and is destroyed.
 */
namespace ZimoCore.Library;

/// <summary>The featured game: its cover until its trailer starts, its icon, and a button to its page.</summary>
public sealed partial class LibraryRegularFeaturedSection : LibraryFeaturedSectionBase
{
    private Image _buttonImage = null!;
    private Text _buttonText = null!;
    private LibraryTextureComponent? _textureComponent;
    private LibraryTextureComponent? _gameIcon;
    private LibraryGame? _game;

    public LibraryGame? MyGame => _game;

    public override void Init()
    {
        // Finds the video component that is needed further down.
        base.Init();
        _textureComponent ??= Owner.Find<LibraryTextureComponent>() ?? Utils.Fail<LibraryTextureComponent?>("_textureItem is null!", null);
        _game = LibraryTexts.Catalogue.GetFeaturedGame();
        if (_game is null)
        {
            Utils.SystemLogError("FeaturedSection: _game is null!");
            return;
        }

        _textureComponent?.SetTexture(_game.coverPhotoUrl);
        _gameIcon?.SetTexture(_game.iconUrl);
        if (VideoComponent is not null && _game.videoUrl != "")
        {
            // Set before the video, so that the start of playback cannot be missed.
            VideoComponent.OnVideoStartPlayingAction = () => _textureComponent?.FadeOut(RemoveCover);
            VideoComponent.SetVideo(_game.videoUrl);
        }

        _buttonText.ShowCatalogueText(LibraryTexts.ButtonKey(_game, LibraryTexts.Catalogue.regularStructure.featured.buttonTextKey));
        // Comes after the text is set, since the button is fitted to it.
        LibraryLook.FitButton(_buttonImage, _buttonText);
    }

    public void OnPlayButtonClick()
    {
        if (_game is null)
        {
            Utils.SystemLogError("_game is null!");
            return;
        }

        LibraryManager.PlaySound(LibraryManager.ClickSound);
        LibraryManager.Instance?.ShowGameWindow(_game.id, LibraryManager.FeaturedSectionId);
    }

    private void RemoveCover()
    {
        _textureComponent?.Owner.Destroy();
        // Clearing the field turns a later playback start into a no-op instead of a fade on a
        // destroyed cover.
        _textureComponent = null;
    }
}
