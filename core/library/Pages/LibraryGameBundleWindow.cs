/*
 * Fills a bundle's page and handles its main button. Show looks the bundle up, hands the common
 * parts to Present, rebuilds the game icons and reports the opening. The bundle it stores is what
 * a later button press acts on, so a press needs a successful Show before it. OnStart corrects
 * positions for one screen type that has no template of its own.
 */
using ZimoCore.Library.LibraryAnalytics;

namespace ZimoCore.Library;

/// <summary>A bundle's page: its games' icons, and a button that leads through the parental gate to the store.</summary>
public sealed partial class LibraryGameBundleWindow : LibraryPage
{
    private LibraryTextureComponent? _gameBundleIcon;
    private SceneObject _gamesParent = null!;
    private Text _gamesTitle = null!;
    private SceneObject _gamesSection = null!;
    private SceneObject _gameBundleIconParent = null!;
    private Template _gameItemTemplate = null!;
    /// <summary>
    /// Fan arrangements made for the card size of the screen; ApplyIconsLayout hands them over with
    /// the current icons.
    /// </summary>
    private List<IconsLayout> _iconsLayouts = [];
    private LibraryGame? _gameBundle;

    public override void Show(int gameBundleId, int referrerSectionId)
    {
        if (!LibraryGame.IsGameBundle(gameBundleId))
        {
            Log.Error($"This is not a gameBundleId[{gameBundleId}]");
            return;
        }

        Owner.Active = true;
        if (LibraryTexts.Catalogue.GetGame(gameBundleId) is not { } bundle)
        {
            Utils.SystemLogError($"gameBundle is null for gameBundleId[{gameBundleId}]");
            return;
        }

        _gameBundle = bundle;
        Present(bundle, _gameBundleIcon, LibraryTexts.Catalogue.regularStructure.gameBundleWindow.buttonTextKey);
        RemoveChildren(_gamesParent);
        bundle.games.ForEach(id => _gameItemTemplate.Instantiate(_gamesParent).Get<LibraryGameBundleGameItem>().SetGame(id));
        // Has to follow the loop above, because the layout works on the children that the parent
        // has by now.
        ApplyIconsLayout();
        _gamesTitle.ShowCatalogueText(GlobalLocalizationTextKeys.GAMEBUNDLEPAGE_GAMES_TITLE, "Games");
        LibraryAnalyticsHelper.AddGamePageOpenEventToAnalytics(bundle, referrerSectionId, isInstalled: false);
    }

    public void ApplyIconsLayout() => IconsLayout.Apply(_iconsLayouts, _gamesParent, _gamesSection);

    public override void OnCTAButtonClick()
    {
        if (_gameBundle is not { } bundle)
        {
            Utils.SystemLogError("_gameBundle is null!");
        }
        else if (AcceptClick())
        {
            // The lambda holds the bundle of this press, so a later Show can't change which store
            // page opens.
            WindowManager.instance.OpenPerentalControlWithAction(() => bundle.OpenBundleAppStore(), useDate: false);
        }
    }

    protected override void OnStart()
    {
        // PagePlan.For gives Tall screens the VeryTall plan, so the two differing positions are
        // set here: the icon goes from -900 to -779 and the button from -250 to -223.
        if (Utils.GetScreenType() == ScreenType.Tall)
        {
            MainButton.AnchoredPosition = PagePlan.Tall.Button;
            _gameBundleIconParent.AnchoredPosition = PagePlan.Tall.Icon;
        }
    }
}
