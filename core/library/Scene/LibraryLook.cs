namespace ZimoCore.Library;

/// <summary>The pieces that a game is presented with, in the catalogue or elsewhere, for a canvas whose shorter side is 1024.</summary>
public static class LibraryLook
{
    public const string Art = "ZimoCore/Library/Art/";

    private const float FrameWidth = 12, PictureAspect = 16f / 9;
    private const float ButtonMargin = 100, WidestButton = 650;

    /// <summary>Shows where a picture has not arrived.</summary>
    private static readonly Color Blank = Color.FromHex(0xe2d9fb);

    /// <summary>The size of a <see cref="Framed"/> cover of this width.</summary>
    public static Vector2 FramedSize(float width) => new(width, (width - 2 * FrameWidth) / PictureAspect + 2 * FrameWidth);

    /// <summary>Covers or trailers, back to front, in a white frame that rounds their corners. The first child is the shadow.</summary>
    public static SceneObject Framed(string name, float width, params SceneObject[] layers) => new(name)
    {
        Size = FramedSize(width),
        Children =
        {
            Stretched("Shadow", new Image(Art + "shadow"), 30),
            Stretched("Blank", new Image { Sprite = Sprite.White, Color = Blank }, 1 - FrameWidth),
            layers.Select(layer => Stretch(layer, 1 - FrameWidth)),
            Stretched("Frame", new Image(Art + "frame"), 0),
        },
    };

    /// <summary>A game's icon, round or with round corners, on a white plate. The first child is the shadow.</summary>
    public static SceneObject Plated(string name, float side, SceneObject icon, bool isRound = false) => new(name)
    {
        Size = new(side),
        Children =
        {
            Stretched("Shadow", new Image(Art + (isRound ? "round_shadow" : "icon_shadow")), side * 0.12f),
            Stretched("Plate", new Image(Art + (isRound ? "round_plate" : "icon_plate")), 0),
            Stretch(icon, side * -0.04f),
        },
    };

    /// <summary>The button that leads to a game. After its label is set, <see cref="FitButton"/> widens it.</summary>
    public static SceneObject MainButton(Action onClick, out Image face, out Text label)
    {
        face = new Image(PopupLook.Art + "button") { TakesPointer = true };
        label = PopupLook.Label(52);
        var size = new Vector2(420, 150);
        var words = new SceneObject("Label", label) { AnchoredPosition = new(0, 6), Size = new(WidestButton - ButtonMargin + 4, 96) };
        var body = new SceneObject("Face", face) { Size = size, Children = { words } };
        return new SceneObject("MainButton", new Button(onClick) { Face = body }) { Size = size, Children = { body } };
    }

    public static void FitButton(Image face, Text label) => Utils.FitRectTransfromWidthToText(face.Owner, label, ButtonMargin, WidestButton);

    /// <summary>A white card under a ribbon, for a game's skills or a bundle's games.</summary>
    public static SceneObject Card(string name, Vector2 size, SceneObject contents, out Text title)
    {
        title = PopupLook.Label(52);
        return new SceneObject(name)
        {
            Size = size,
            Children =
            {
                Stretched("Shadow", new Image(Art + "shadow"), 30),
                Stretched("Paper", new Image(Art + "card"), 0),
                contents,
                new SceneObject("Ribbon", new Image(PopupLook.Art + "ribbon"))
                {
                    Anchors = Anchors.At(0.5f, 1),
                    AnchoredPosition = new(0, -8),
                    Size = new(780, 150),
                    Scale = new(0.75f),
                    Children = { PopupLook.Inset("Title", title, new Edges(90, 42, 90, 20)) },
                },
            },
        };
    }

    /// <summary>Places a piece in the middle of a layout expression.</summary>
    public static SceneObject Placed(this SceneObject piece, Anchors anchors, Vector2 position)
    {
        (piece.Anchors, piece.AnchoredPosition) = (anchors, position);
        return piece;
    }

    private static SceneObject Stretched(string name, Image image, float beyond) => Stretch(new SceneObject(name, image), beyond);

    private static SceneObject Stretch(SceneObject piece, float beyond)
    {
        (piece.Anchors, piece.Size) = (Anchors.Fill, new Vector2(2 * beyond));
        return piece;
    }
}
