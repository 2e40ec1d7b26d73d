/*
 * Builds the object tree of the dialog: a canvas above the app with a dark cover that closes it on
 * a click, and on that a card with two texts and two answer buttons. Layout hands back the labels
 * still empty, paired with their words, and Show writes them once the tree exists. The plates
 * share one rounded sprite, computed on first use and kept in a static field.
 */
namespace Zimo.Platform;

public sealed partial class AlertDialog
{
    private const float ShorterSide = 1024, TextWidth = 720, AnswerOffset = 190;
    private const int Radius = 62;

    /// <summary>
    /// An answer is 126 high, the rounded sprite's own size, so corners of 62 above and below leave
    /// 2 units between them and are not squeezed.
    /// </summary>
    private static readonly Vector2 CardSize = new(860, 580), AnswerSize = new(340, 2 * Radius + 2);
    private static readonly Color Ink = Color.FromHex(0x5b2a55), Paper = Color.FromHex(0xfffaf0), Accent = Color.FromHex(0x7a63e6), Pale = Color.FromHex(0xe9e3ff);
    private static readonly Color Dusk = Color.FromHex(0x35246b).Faded(0.72f);

    private static Sprite? _rounded;

    /// <summary>A white disc that stretches into any rounded rectangle. It is computed, since the dialog is not the app's and has none of its pictures.</summary>
    private static Sprite Rounded => _rounded ??= new Sprite(new Texture(Disc(4 * Radius + 4))) { Size = new(2 * Radius + 2), Border = new Edges(Radius, Radius, Radius, Radius) };

    private SceneObject Layout(out (Text Label, string Words)[] texts)
    {
        Text title = Label(62, Ink), message = Label(46, Ink.Faded(0.85f)), positive = Label(52, Color.White), negative = Label(52, Ink);
        texts = [(title, Title), (message, Message), (positive, Positive.Label), (negative, Negative.Label)];
        // Left to right, the positive answer is centred at 190 and the negative at -190. Each is
        // 340 wide, so they leave a gap of 40.
        float positiveX = IsRightToLeft ? -AnswerOffset : AnswerOffset;
        var card = new SceneObject("Card")
        {
            Scale = new(0.9f),
            Children =
            {
                Plate("Shadow", CardSize, Ink.Faded(0.35f), y: -14),
                Plate("Paper", CardSize, Paper),
                new SceneObject("Title", title) { AnchoredPosition = new(0, 180), Size = new(TextWidth, 110) },
                new SceneObject("Message", message) { AnchoredPosition = new(0, 28), Size = new(TextWidth, 190) },
                AnswerButton(nameof(Negative), Negative, negative, Pale, -positiveX),
                AnswerButton(nameof(Positive), Positive, positive, Accent, positiveX),
            },
        };
        Tween.ScaleTo(card, Vector2.One, 0.2f, Ease.OutBack);

        // Comes before the card among the children, so the card is drawn over it and hit first.
        // The plates take the pointer too, which puts them ahead of the cover in the hit list.
        var outside = new SceneObject("Outside", new Image { Sprite = Sprite.White, Color = Dusk, TakesPointer = true }, new Button(Close)) { Anchors = Anchors.Fill };
        // Expand keeps at least 1024 units in both directions, so the card of 860 by 580 fits
        // whether the screen is upright or wide.
        return new SceneObject(nameof(AlertDialog), new Canvas { SortingOrder = int.MaxValue }, new CanvasScaler { ReferenceResolution = new(ShorterSide), Expand = true })
        {
            Children = { outside, card },
        };
    }

    private static SceneObject AnswerButton(string name, Answer answer, Text label, Color color, float x)
    {
        SceneObject face = Plate("Face", AnswerSize, color);
        face.Children.Add(new SceneObject("Label", label) { Size = AnswerSize - new Vector2(Radius, 30) });
        return new SceneObject(name, new Button(() => Choose(answer)) { Face = face }) { AnchoredPosition = new(x, -167), Size = AnswerSize, Children = { face } };
    }

    private static SceneObject Plate(string name, Vector2 size, Color color, float y = 0) =>
        new(name, new Image { Sprite = Rounded, Color = color, TakesPointer = true }) { AnchoredPosition = new(0, y), Size = size };

    private static Text Label(int size, Color color) => new() { FontSize = size, MinFontSize = size / 2, Bold = true, Color = color };

    private static Pixels Disc(int side)
    {
        var pixels = new Pixels(side, side);
        float radius = side / 2f;
        for (int i = 0; i < side * side; i++)
        {
            // Measured from the pixel's centre to the rim, in pixels. Clamping it to 0 to 1 leaves
            // a soft edge one pixel wide: 0.5 inside gives 127, anything outside 0.
            float inside = radius - Vector2.Distance(new Vector2(i % side + 0.5f, i / side + 0.5f), new Vector2(radius));
            // Colour and alpha bytes get the same value, so the colour fades along with the alpha.
            pixels.Bytes.AsSpan(i * Pixels.BytesPerPixel, Pixels.BytesPerPixel).Fill((byte)(byte.MaxValue * Math.Clamp(inside, 0, 1)));
        }

        return pixels;
    }
}
