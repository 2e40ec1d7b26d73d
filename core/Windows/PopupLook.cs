namespace ZimoCore;

/// <summary>The pieces that popups are built from, for a canvas whose shorter side is 1024.</summary>
public static class PopupLook
{
    public const string Art = "ZimoCore/Art/Interface/";
    public const string OpenSound = "Window Open";

    public static readonly Color Ink = Color.FromHex(0x5b2a55);

    private static readonly Color Dusk = Color.FromHex(0x35246b).Faded(0.72f);

    private const float BarHeight = 150;

    /// <summary>Dims the whole screen and keeps touches from what lies behind. It is a control, so scenes that read the pointer themselves can tell.</summary>
    public static SceneObject Backdrop(string name) =>
        new(name, new Image { Sprite = Sprite.White, Color = Dusk, TakesPointer = true }, new Control()) { Anchors = Anchors.Fill };

    /// <summary>A card with its title on a ribbon across the top.</summary>
    public static SceneObject Panel(Vector2 size, Text title) => new("Panel", new Image(Art + "panel"))
    {
        Size = size,
        Children =
        {
            new SceneObject("Ribbon", new Image(Art + "ribbon"))
            {
                Anchors = Anchors.At(0.5f, 1),
                AnchoredPosition = new(0, -30),
                Size = new(size.X - 260, BarHeight),
                Children = { Inset("Title", title, new Edges(90, 42, 90, 20)) },
            },
        },
    };

    /// <summary>A wide button at the foot of a panel.</summary>
    public static SceneObject MainButton(Text label, Action onClick)
    {
        var face = new SceneObject("Face", new Image(Art + "button") { TakesPointer = true })
        {
            Anchors = Anchors.Fill,
            Children = { Inset("Label", label, new Edges(50, 28, 50, 22)) },
        };
        return new SceneObject("MainButton", new Button(onClick) { Face = face })
        {
            Anchors = Anchors.Bottom,
            AnchoredPosition = new(0, 160),
            Size = new(480, BarHeight),
            Children = { face },
        };
    }

    /// <summary>The cross on a panel's top right corner.</summary>
    public static SceneObject CloseButton(Action onClick) => new Button(onClick).Showing("CloseButton", Art + "close", Anchors.TopRight, new(-55, -45));

    /// <summary>White bold text that shrinks to fit a ribbon, a button or the toast.</summary>
    public static Text Label(int size) => new() { FontSize = size, MinFontSize = size / 3, Bold = true };

    /// <summary>Text that fills its parent but for the margins.</summary>
    public static SceneObject Inset(string name, Text text, Edges margins) => new(name, text)
    {
        Anchors = Anchors.Fill,
        Size = -margins.Total,
        AnchoredPosition = new Vector2(margins.Left - margins.Right, margins.Bottom - margins.Top) / 2,
    };
}
