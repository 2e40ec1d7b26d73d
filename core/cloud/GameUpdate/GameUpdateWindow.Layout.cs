/*
 * Builds the update prompt and offers it as one template per screen type, all made by the same
 * Layout method. Layout creates the window object first, because the buttons need its methods as
 * click handlers, and then fills the panel with picture, buttons and confetti. The panel is
 * wrapped in the layout with the cat, whose WindowWithCat is handed to the window before the
 * window joins the root. Template names end in the screen type, which is how Open picks one.
 */
using ZimoCore.MediaGeneric;

namespace ZimoCore.GameUpdate;

public sealed partial class GameUpdateWindow
{
    private const string Art = "ZimoCore/Art/GameUpdate/";

    private static readonly string[] ConfettiShapes = ["strip", "dot", "curl"];
    private static readonly int[] ConfettiColours = [0xff6fa8, 0x4db8ff, 0x4fd6a8, 0xffc233, 0xa999ff];

    // The body and the mascot place themselves for the screen type, so one layout serves all six.
    internal static IEnumerable<Template> Templates =>
        Enum.GetValues<ScreenType>().Select(type => new Template(WindowManager.WindowsFolder + TemplatePrefix + type, Layout));

    private static SceneObject Layout()
    {
        var window = new GameUpdateWindow
        {
            openWindowSoundName = PopupLook.OpenSound,
            _textureComponent = TextureComponent.Create("Cover"),
            _burstParticleSystems = [Confetti(aim: 95), Confetti(aim: 85)],
        };
        window._closeButton = PopupLook.CloseButton(window.CloseWindow);

        Text title = PopupLook.Label(44);
        SceneObject panel = PopupLook.Panel(new Vector2(940, 760), title).Localized("update_title");

        // Too low for two lines, so that a long title shrinks instead.
        title.Owner.Size -= new Vector2(0, 24);

        SceneObject button = PopupLook.MainButton(PopupLook.Label(60), window.OnCTAClick).Localized("update");
        button.AnchoredPosition -= new Vector2(0, 22);
        // Zip pairs bursts and positions in order: the one aimed at 95 sits at x -400, the one
        // aimed at 85 at x 400.
        panel.Children.Add(
        [
            Picture(window._textureComponent.Owner),
            button,
            window._closeButton,
            .. window._burstParticleSystems.Zip([-400, 400], (burst, x) => new SceneObject("Confetti", burst) { AnchoredPosition = new(x, -200) }),
        ]);

        SceneObject root = WindowWithCat.Layout(panel, BottomCat.Type.Hurray);
        window._windowWithCat = root.Get<WindowWithCat>();
        return root.With(window);
    }

    /// <summary>A wrapped present fills the frame until the cover fades in over it.</summary>
    private static SceneObject Picture(SceneObject cover)
    {
        SceneObject picture = new Image(Art + "present").At("Picture", 0, 56);
        // The cover takes the size of the present, so that it hides it fully once faded in.
        cover.Size = picture.Size;
        picture.Children.Add([cover, new Image(Art + "frame").At("Frame")]);
        return picture;
    }

    private static ParticleEmitter Confetti(float aim)
    {
        const float Spread = 70;
        return new ParticleEmitter([.. ConfettiShapes.Select(shape => Resources.Require<Sprite>($"{Art}confetti_{shape}"))])
        {
            // The arc starts half a spread before the aim, which centres it: aim 95 covers 60 to
            // 130 degrees, aim 85 covers 50 to 120.
            Burst = 45,
            Lifetime = (1.8f, 2.8f),
            Speed = (500, 1300),
            Size = (0.8f, 1.4f),
            Spin = (-360, 360),
            Gravity = new(0, -1300),
            ShapeAngle = aim - Spread / 2,
            ShapeArc = Spread,
            StartColor = ColorGradient.EqualBands([.. ConfettiColours.Select(Color.FromHex)]),
        };
    }
}
