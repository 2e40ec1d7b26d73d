using ZimoCore.Library.LibraryAnalytics;

namespace ZimoCore.Library;

/// <summary>What the pages of games and of bundles share. A page belongs to the catalogue scene, not to the window stack.</summary>
public abstract partial class LibraryPage : Component
{
    private LibraryVideoComponent _videoItem = null!;
    private LibraryTextureComponent _textureItem = null!;
    private Text _buttonText = null!;
    private Image _ctaImage = null!;

    /// <param name="referrerSectionId">The section that the user came from, or <see cref="LibraryManager.FeaturedSectionId"/>.</param>
    public abstract void Show(int gameId, int referrerSectionId);

    public abstract void OnCTAButtonClick();

    public void Close()
    {
        LibraryEventDataFactory.CreateGamePageClose();
        LibraryManager.PlaySound(LibraryManager.ClickSound);
        LibraryManager.Instance?.OnGameWindowClose();
        Owner.Active = false;
        Tween.StopAllOn(_textureItem.Owner);
    }

    /// <summary>Sounds and reports a press of the main button.</summary>
    /// <returns>Whether the button then leads anywhere.</returns>
    protected static bool AcceptClick()
    {
        LibraryManager.PlaySound(LibraryManager.ClickSound);
        LibraryEventDataFactory.CreateGamePageCTAClick();
        return LibraryManager.CurrentLibraryType == LibraryType.Regular;
    }

    /// <summary>The children are out of the parent at once, so that only new ones are counted and laid out.</summary>
    protected void RemoveChildren(SceneObject parent)
    {
        foreach (SceneObject child in parent.Children.ToList())
        {
            child.Active = false;
            child.SetParent(Owner);
            child.Destroy();
        }
    }

    protected void Present(LibraryGame game, LibraryTextureComponent? icon, string buttonTextKey)
    {
        _buttonText.ShowCatalogueText(buttonTextKey);
        LibraryLook.FitButton(_ctaImage, _buttonText);
        icon?.Replace(game.iconUrl);
        _textureItem.Replace(game.coverPhotoUrl);
        _videoItem.ClearVideo();
        if (game.videoUrl != "")
        {
            _videoItem.OnVideoStartPlayingAction = () => _textureItem.FadeOut(() => _textureItem.Owner.Active = false);
            _videoItem.SetVideo(game.videoUrl);
        }
    }
}
