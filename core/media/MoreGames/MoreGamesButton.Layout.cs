/*
 * Builds the more-games button for two corners: the bottom right one replaces the scene and the
 * bottom left one opens over it. Layout makes the component, hangs its images on a disc and
 * returns the finished object. Each template holds a function, so the screen type is read when the
 * button is built, not when the templates are listed.
 */
namespace ZimoCore;

public sealed partial class MoreGamesButton
{
    /// <summary>
    /// The longer side of the icon once scaled. A picture of 348 by 300 gets 174 / 348 = 0.5 and
    /// shows as 174 by 150.
    /// </summary>
    private const float IconDiameter = 174;

    /// <summary>Home's, and the photo scene's, which must still be there when the catalogue closes.</summary>
    internal static IEnumerable<Template> Templates =>
    [
        new(SceneButtonsCanvasBase.TemplatesFolder + nameof(MoreGamesButton), () => Layout(Type.ChangeScene, isOnRight: true)),
        new(SceneButtonsCanvasBase.TemplatesFolder + "MoreGamesButtonBottomLeft", () => Layout(Type.AdditiveScene, isOnRight: false)),
    ];

    private static SceneObject Layout(Type type, bool isOnRight)
    {
        // Far enough to be off the screen, long phones' margin included.
        const float SlideDistance = 400;
        // The sign points off the nearer side edge, so it pushes the slide's start outward and,
        // negated, the resting place inward.
        float outward = isOnRight ? 1 : -1;
        float scale = Utils.GetScreenType() switch
        {
            ScreenType.LandscapeTablet => 0.85f,
            ScreenType.Wide or ScreenType.VeryWide => 0.75f,
            _ => 0.88f,
        };
        var button = new MoreGamesButton
        {
            type = type,
            moreGamesImage = new Image(),
            animateInOffset = new(outward * SlideDistance, 0),
            textureLoading = TextureLoading.Create(),
            _logo = new Image(PromotionLook.Art + "plate_sky"),
            _moreGamesLogo = Resources.Require<Sprite>(PromotionLook.Art + "plate_violet"),
        };

        // The margin shrinks with the button: at 0.85 on the right it rests at (-125.8, 117.3)
        // from the corner.
        SceneObject root = new Button().Showing(nameof(MoreGamesButton), PromotionLook.Art + "games_disc", Anchors.At(isOnRight ? 1 : 0, 0), new Vector2(-outward * 148, 138) * scale);
        root.Scale = new Vector2(scale);
        root.Get<Button>().Face!.Children.Add(
        [
            button.moreGamesImage.At("Icon"),
            new SceneObject("Placeholder") { Size = new(168, 104), Children = { button.textureLoading.Owner } },
            PromotionLook.Rim(),
            PromotionLook.Plate(button._logo, "more_games", y: -88, scale: 1),
        ]);
        // OnCreate looks up the CanvasGroup on this same object, so the two must be attached
        // together.
        return root.With(new CanvasGroup(), button);
    }
}
