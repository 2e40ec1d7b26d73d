/*
 * Builds the bundle page for one screen type: the plan gives sizes and places, the new page's
 * fields keep the pieces that Show fills later, and Assemble joins them into one tree.
 */
namespace ZimoCore.Library;

public sealed partial class LibraryGameBundleWindow
{
    internal static SceneObject Layout(ScreenType screen)
    {
        var plan = PagePlan.For(screen);
        var icon = LibraryTextureComponent.Create("Picture");
        var page = new LibraryGameBundleWindow
        {
            _gameBundleIcon = icon,
            _gameBundleIconParent = LibraryLook.Plated("Icon", plan.IconSide, icon.Owner),
            _gamesParent = new SceneObject("Members"),
            _gameItemTemplate = LibraryGameBundleGameItem.Template,
            _iconsLayouts = IconsLayout.Fans(plan.CardSize),
        };
        // Follows the creation of the page because the card's title is written straight into one
        // of its fields.
        page._gamesSection = LibraryLook.Card("Games", plan.CardSize, page._gamesParent, out page._gamesTitle);
        return page.Assemble(plan, page._gameBundleIconParent, page._gamesSection, plan.CreateKitten());
    }
}
