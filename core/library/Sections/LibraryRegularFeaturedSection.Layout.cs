/*
 * Builds the featured section for a screen type: sky, showcase, game icon and main button, placed
 * by a plan of sizes and offsets. The component receives its parts here, and
 * LibraryRegularFeaturedSection.Init later fills them with the game's pictures, trailer and text.
 */
namespace ZimoCore.Library;

public sealed partial class LibraryRegularFeaturedSection
{
    internal static SceneObject Layout(ScreenType screen)
    {
        // Both wide types share one plan, and the last arm serves the screens not named above it.
        Plan plan = screen switch
        {
            ScreenType.LandscapeTablet => new(Height: 850, SkyDepth: 850, CoverWidth: 1060, Cover: new(-330, -405), IconSide: 320, Icon: new(560, -305), Button: new(560, -580)),
            ScreenType.Wide or ScreenType.VeryWide => new(Height: 640, SkyDepth: 660, CoverWidth: 880, Cover: new(-340, -338), IconSide: 270, Icon: new(470, -250), Button: new(470, -490)),
            _ => new(Height: 820, SkyDepth: 820, CoverWidth: 950, Cover: new(0, -350), IconSide: 230, Icon: new(-325, -670), Button: new(160, -718)),
        };
        var showcase = new Showcase(plan.CoverWidth);
        var icon = LibraryTextureComponent.Create("Picture");
        // Setting the cover here spares Init its search, which matters because the icon is a
        // LibraryTextureComponent too. The component must also exist before the button, which
        // takes its click handler and writes the button's image and text into its fields.
        var featured = new LibraryRegularFeaturedSection { VideoComponent = showcase.Trailer, _textureComponent = showcase.Cover, _gameIcon = icon };
        var top = Anchors.At(0.5f, 1);
        return new SceneObject(nameof(LibraryRegularFeaturedSection), featured)
        {
            Height = plan.Height,
            Children =
            {
                ShopLook.Sky(plan.SkyDepth),
                showcase.Frame.Placed(top, plan.Cover),
                LibraryLook.Plated("Icon", plan.IconSide, icon.Owner).Placed(top, plan.Icon),
                LibraryLook.MainButton(featured.OnPlayButtonClick, out featured._buttonImage, out featured._buttonText).Placed(top, plan.Button),
            },
        };
    }

    /// <summary>Places are measured from the middle of the top edge.</summary>
    private sealed record Plan(float Height, float SkyDepth, float CoverWidth, Vector2 Cover, float IconSide, Vector2 Icon, Vector2 Button);
}
