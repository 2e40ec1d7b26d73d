/*
 * Builds the home screen's heart button: a disc with the heart, a clipped pane that the shine
 * crosses, and a rim on top. Layout fills the fields that the animation moves and attaches a
 * component with a position and scale for each kind of screen.
 */
namespace ZimoCore;

public sealed partial class RateUsButton
{
    internal static Template Template => new(SceneButtonsCanvasBase.TemplatesFolder + nameof(RateUsButton), Layout);

    private static SceneObject Layout()
    {
        // The heart and the shine are stored in fields because Animate moves them and the press
        // tint colours the heart, so both must be set before the button starts.
        var button = new RateUsButton { _heart = new Image(PromotionLook.Art + "heart"), _shine = new Image(PromotionLook.Art + "shine").At("Shine", ShineStart.X, ShineStart.Y) };
        SceneObject root = button.Showing(nameof(RateUsButton), PromotionLook.Art + "heart_disc", Anchors.TopLeft, default);
        button.Face!.Children.Add(
        [
            button._heart.At("Heart"),

            // The corners of this window lie under the rim.
            new SceneObject("Glass", new ClipArea()) { Size = new(168, 104), Children = { button._shine } },
            PromotionLook.Rim(),
        ]);
        // The root is made at the default offset, and the values for its real place come with this
        // component.
        return root.With(BesideCornerButton());
    }

    /// <summary>In line with the game's own top left button, whose canvas scales differently from ours.</summary>
    private static UniversalRectTransfromToScreen BesideCornerButton() => new()
    {
        _positionPortrait = new(316, -119),
        _scalePortrait = 0.77f,
        _positionTall = new(307, -117),
        _scaleTall = 0.76f,
        _positionVeryTall = new(307, -117),
        _scaleVeryTall = 0.76f,
        _positionLandscape = new(227, -81),
        _scaleLandscape = 0.61f,
        _positionWide = new(185, -66),
        _scaleWide = 0.5f,
        _positionVeryWide = new(185, -66),
        _scaleVeryWide = 0.5f,
    };
}
