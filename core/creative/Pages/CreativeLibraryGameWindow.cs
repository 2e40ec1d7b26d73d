/*
 * Shows a promoted game in the frame that the base class builds, with a row for each skill the
 * game trains. BuildCard runs first, during layout, and keeps the icon; Init then finds the game
 * and fills the page. A successful tap on the main button reports to the creative's call to action
 * and closes the page.
 */
using ZimoCore.Library;
using ZimoCore.MediaGeneric;

namespace ZimoCore.Creative;

/// <summary>A promoted game's page: what it looks like, what it trains, and a button that plays it or leads to the store.</summary>
public sealed class CreativeLibraryGameWindow : CreativeLibraryWindowBase, ICreativePopup
{
    private readonly SceneObject _skillsParent = SkillRows.Create();
    private readonly Template _skillItemTemplate = LibrarySkillItem.Template;
    private TextureComponent? _gameIcon;
    private Text _skillsTitle = null!;
    private LibraryGame? _game;

    public CreativeModel? MyCreativeModel => _creativeModel;

    public static CreativeLibraryGameWindow? Create(int gameId, CreativeModel creativeModel) => Create<CreativeLibraryGameWindow>(gameId, creativeModel);

    public override void Init(int gameId, CreativeModel creativeModel)
    {
        _creativeModel = creativeModel;
        // With no library data or no such game the page stays open but unfilled, and the button
        // only logs an error.
        if (LibraryDataManager.Instance.CurrentData?.GetGame(gameId) is not { } game)
        {
            Utils.SystemLogError($"game is null for gameId[{gameId}]");
            return;
        }

        Present(game, _gameIcon, LibraryTexts.ButtonKey(game, LibraryTexts.Catalogue.regularStructure.gameWindow.buttonTextKey));
        game.skills.ForEach(skill => _skillItemTemplate.Instantiate(_skillsParent).Get<LibrarySkillItem>().SetSkillType(skill));
        _skillsTitle.ShowCatalogueText(GlobalLocalizationTextKeys.GAMEPAGE_SKILLS_TITLE);
        _game = game;
    }

    public override void OnCTAButtonClick()
    {
        if (_game is null)
        {
            Utils.SystemLogError("_game is null!");
            return;
        }

        PlayClick();
        // The answer can come after the page has closed, as a parental gate may be shown in
        // between, hence the check before the page is touched.
        LibraryDataManager.Instance.OpenGame(_game.id, ifOpenStoreShowParentalGate: true, onFinish: success =>
        {
            if (success && !IsDestroyed)
            {
                // The game was opened by the library and not by the creative's own action, which
                // must therefore be told.
                _creativeModel?.creativeCTA.OnCTAExecutedByOutsideBehaviour();
                Utils.ExecuteNextFrame(this, CloseWindow);
            }
        });
    }

    private protected override SceneObject BuildCard(Vector2 size, TextureComponent icon)
    {
        _gameIcon = icon;
        return LibraryLook.Card("Skills", size, _skillsParent, out _skillsTitle);
    }
}
