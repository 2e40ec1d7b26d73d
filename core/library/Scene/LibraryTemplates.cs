/*
 * Pairs each piece of the catalogue scene with a path and a function that lays it out. The path
 * methods build the names, and ForEachScreen runs them over the screen types to make one template
 * for each distinct path. The list in All is built afresh at each access.
 */
namespace ZimoCore.Library;

/// <summary>The pieces that the catalogue scene is built from, and their paths for each screen type.</summary>
internal static class LibraryTemplates
{
    public const string Spacing = Sections + "SectionSpacing";

    private const string Sections = "ZimoCore/Library/Prefabs/Sections/", Windows = "ZimoCore/Library/Prefabs/Windows/";
    private const string Landscape = "_Landscape", Tablet = "IPad";

    public static IEnumerable<Template> All =>
    [
        new(Spacing, () => new SceneObject("SectionSpacing")),
        .. Enum.GetValues<LibraryGame.AppearanceType>().Select(appearance => new Template(Scroll(appearance), () => LibraryGamesScroll.Layout(appearance))),
        .. ForEachScreen(Featured, LibraryRegularFeaturedSection.Layout),
        .. ForEachScreen(screen => Page(nameof(LibraryGameWindow), screen), LibraryGameWindow.Layout),
        .. ForEachScreen(screen => Page(nameof(LibraryGameBundleWindow), screen), LibraryGameBundleWindow.Layout),
    ];

    public static string Scroll(LibraryGame.AppearanceType appearance) => $"{Sections}{appearance}GamesScroll";

    public static string Featured(ScreenType screen) => $"{Sections}Featured/RegularFeaturedSection{(screen.IsLandscape() ? Suffix(screen) : "")}";

    public static string Page(string name, ScreenType screen) => Windows + name + Suffix(screen);

    private static string Suffix(ScreenType screen) =>
        (screen.IsLandscape() ? Landscape : "") + (screen is ScreenType.LandscapeTablet or ScreenType.PortraitTablet ? Tablet : "");

    /// <summary>
    /// Screens with the same path get the layout of the first of them, so a layout must not differ
    /// between such screens. Featured leaves the suffix out in portrait, which fits its layout
    /// having one plan for those screens.
    /// </summary>
    private static IEnumerable<Template> ForEachScreen(Func<ScreenType, string> path, Func<ScreenType, SceneObject> layout) =>
        Enum.GetValues<ScreenType>().DistinctBy(path).Select(screen => new Template(path(screen), () => layout(screen)));
}
