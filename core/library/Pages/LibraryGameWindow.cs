/*
 * Fills a single game's page and handles its main button. Show stores the game, passes the common
 * parts to Present, and makes one chip for each skill in place of the previous game's chips. A
 * press then acts on the stored game, either closing the catalogue or asking the data manager to
 * open the game.
 */
using ZimoCore.Library.LibraryAnalytics;

namespace ZimoCore.Library;

/// <summary>A game's page: what it looks like, what it trains, and a button that plays it or leads to the store.</summary>
public sealed partial class LibraryGameWindow : LibraryPage
{
    /// <summary>
    /// Used with opposite signs on the card and the kitten; Layout adds it to the kitten's place
    /// beforehand.
    /// </summary>
    private static readonly Vector2 VeryTallSpread = new(0, 60);

    private LibraryTextureComponent? _gameIcon;
    private SceneObject _skillsParent = null!;
    private Template _skillItemTemplate = null!;
    private Text _skillsTitle = null!;
    private SceneObject _skillsSection = null!;
    private SceneObject _skillsCat = null!;
    private LibraryGame? _game;

    public override void Show(int gameId, int referrerSectionId)
    {
        Owner.Active = true;
        if (LibraryTexts.Catalogue.GetGame(gameId) is not { } game)
        {
            Utils.SystemLogError($"game is null for gameId[{gameId}]");
            return;
        }

        _game = game;
        Present(game, _gameIcon, LibraryTexts.ButtonKey(game, LibraryTexts.Catalogue.regularStructure.gameWindow.buttonTextKey));
        RemoveChildren(_skillsParent);
        game.skills.ForEach(skill => _skillItemTemplate.Instantiate(_skillsParent).Get<LibrarySkillItem>().SetSkillType(skill));
        _skillsTitle.ShowCatalogueText(GlobalLocalizationTextKeys.GAMEPAGE_SKILLS_TITLE);
        LibraryAnalyticsHelper.AddGamePageOpenEventToAnalytics(game, referrerSectionId, LibraryUtils.IsGameInstalled(gameId));
    }

    public override void OnCTAButtonClick()
    {
        if (_game is null)
        {
            Utils.SystemLogError("_game is null!");
            return;
        }

        // The press is sounded and reported even when the catalogue's type lets it lead nowhere.
        if (!AcceptClick())
        {
            return;
        }

        // A page whose id matches the main settings needs no launch: closing the catalogue is
        // enough.
        if (_game.id == SettingsManager.instance.MainSettings.gameId)
        {
            LibraryManager.Instance?.CloseScene();
        }
        else
        {
            LibraryDataManager.Instance.OpenGame(_game.id, ifOpenStoreShowParentalGate: true);
        }
    }

    protected override void OnStart()
    {
        // With the VeryTall plan the card rises from 0 to 60, while the kitten, laid out at 155 +
        // 60 = 215, comes back down to 155.
        if (Utils.IsVeryTallScreen())
        {
            _skillsSection.AnchoredPosition += VeryTallSpread;
            _skillsCat.AnchoredPosition -= VeryTallSpread;
        }
    }
}
