/*
 * Shows one game in a section's row and opens its page when tapped. Init must run before a tap can
 * lead anywhere, since it stores the game and section that OnClick passes on.
 */
namespace ZimoCore.Library;

/// <summary>A game or bundle in a section. A tap opens its page.</summary>
public partial class LibraryGameItem : ButtonBase
{
    /// <summary>
    /// Only a mark that the game is installed; it has no click of its own.
    /// </summary>
    private SceneObject _playButton = null!;
    private SceneObject? _shadow;
    private LibraryGame? _game;
    private LibraryTextureComponent? _item;
    private int _sectionId;

    public override void OnClick()
    {
        if (_game is null)
        {
            Utils.SystemLogError("game is null!");
            return;
        }

        LibraryManager.PlaySound(LibraryManager.ClickSound);
        LibraryManager.Instance?.ShowGameWindow(_game.id, _sectionId);
    }

    public virtual void Init(LibraryGame? game, LibraryGame.AppearanceType appearanceType, int sectionId)
    {
        _item ??= Owner.Find<LibraryTextureComponent>();
        if (game is null || _item is null)
        {
            Utils.SystemLogError(game is null ? "game is null!" : "No LibraryItem found!");
            return;
        }

        (_game, _sectionId) = (game, sectionId);
        // An empty address leaves the picture untouched.
        if (game.GetScrollItemTextureUrl(appearanceType) is { Length: > 0 } url)
        {
            _item.SetTexture(url);
        }

        // In other library types the mark stays hidden, as the layout left it.
        if (LibraryManager.CurrentLibraryType == LibraryType.Regular)
        {
            _playButton.Active = LibraryUtils.IsGameInstalled(game.id);
        }

        if (game.IsGameBundle())
        {
            _shadow?.Active = false;
        }
    }
}
