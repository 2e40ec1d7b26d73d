/*
 * Shows a promoted bundle in the frame that the base class builds. The base class calls BuildCard
 * during layout, which keeps the icon and the section for the games; Init later looks the bundle
 * up in the library data, fills both and stores the bundle. The main button works from that stored
 * bundle, so it depends on Init having succeeded.
 */
using ZimoCore.Library;
using ZimoCore.MediaGeneric;
using static ZimoCore.Library.LibraryGameBundleWindow;

namespace ZimoCore.Creative;

/// <summary>A promoted bundle's page: its games' icons, and a button that leads through the parental gate to the store.</summary>
public sealed class CreativeLibraryGameBundleWindow : CreativeLibraryWindowBase
{
    private readonly SceneObject _gamesParent = new("Members");
    private readonly Template _gameItemTemplate = CreativeLibraryGameBundleGameItem.Template;
    private TextureComponent? _gameBundleIcon;
    private Text _gamesTitle = null!;
    private SceneObject _gamesSection = null!;
    private List<IconsLayout> _iconsLayouts = [];
    private LibraryGame? _gameBundle;

    public static CreativeLibraryGameBundleWindow? Create(int gameBundleId, CreativeModel creativeModel) => Create<CreativeLibraryGameBundleWindow>(gameBundleId, creativeModel);

    /// <summary>
    /// An id that is not a bundle's, or a bundle missing from the current data, is only logged. The
    /// page stays open without its contents, and the stored bundle stays null.
    /// </summary>
    public override void Init(int gameBundleId, CreativeModel creativeModel)
    {
        _creativeModel = creativeModel;
        if (!LibraryGame.IsGameBundle(gameBundleId))
        {
            Log.Error($"This is not a gameBundleId[{gameBundleId}]");
        }
        else if (LibraryDataManager.Instance.CurrentData?.GetGame(gameBundleId) is not { } bundle)
        {
            Utils.SystemLogError($"gameBundle is null for gameBundleId[{gameBundleId}]");
        }
        else
        {
            Present(bundle, _gameBundleIcon, LibraryTexts.Catalogue.regularStructure.gameBundleWindow.buttonTextKey);
            bundle.games.ForEach(id => _gameItemTemplate.Instantiate(_gamesParent).Get<CreativeLibraryGameBundleGameItem>().SetGame(id));
            // Comes after the loop because the layout is applied to the parent that the loop has
            // just filled with one icon per game.
            ApplyIconsLayout();
            _gamesTitle.ShowCatalogueText(GlobalLocalizationTextKeys.GAMEBUNDLEPAGE_GAMES_TITLE, "Games");
            _gameBundle = bundle;
        }
    }

    public void ApplyIconsLayout() => IconsLayout.Apply(_iconsLayouts, _gamesParent, _gamesSection);

    public override void OnCTAButtonClick()
    {
        if (_gameBundle is not { } bundle)
        {
            Utils.SystemLogError("_gameBundle is null!");
            return;
        }

        PlayClick();
        // The store is opened only from the action handed to the gate, not by the tap itself.
        WindowManager.instance.OpenPerentalControlWithAction(() => bundle.OpenBundleAppStore(), useDate: true);
    }

    /// <summary>
    /// Runs while the template is built, before Init, so it may only keep references and make empty
    /// containers; no bundle is known yet.
    /// </summary>
    private protected override SceneObject BuildCard(Vector2 size, TextureComponent icon)
    {
        (_gameBundleIcon, _iconsLayouts) = (icon, IconsLayout.Fans(size));
        return _gamesSection = LibraryLook.Card("Games", size, _gamesParent, out _gamesTitle);
    }
}
