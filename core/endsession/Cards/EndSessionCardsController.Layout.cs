namespace ZimoCore.EndSession;

public sealed partial class EndSessionCardsController
{
    public const string Atlas = "ZimoCore/Art/EndSession";

    internal const string TemplatePrefix = "ZimoCore/EndSession/EndSessionCardsController_";

    /// <summary>The layout is built this high, with cards at their full size, and then scaled to the screen.</summary>
    private const float BuiltHeight = 860;

    private const float ShelfHeight = 775, CardsLevel = 385, DotsLevel = 46;
    private const float CardSpacing = 1040;
    private const int TabletHeadlineSize = 70;

    /// <summary>In pixels: how much of the screen's bottom the carousel takes. The limit by width keeps a whole card in view.</summary>
    internal static float HeightOnScreen => Math.Min(0.275f * Screen.Height, 0.62f * Screen.Width);

    internal static IEnumerable<Template> Templates => Enum.GetValues<ScreenType>().Select(type => new Template(TemplatePrefix + type, Layout));

    private static SceneObject Layout()
    {
        float pixelsPerUnit = HeightOnScreen / BuiltHeight, width = Screen.Width / pixelsPerUnit;
        var controller = new EndSessionCardsController
        {
            _listPositionCtrl = new Carousel { Spacing = CardSpacing, SideScale = 0.9f },
            _dots = new EndSessionCardsDots(),
            _cardTemplate = EndSessionCard.Template,
            _headline = PopupLook.Label(TabletHeadlineSize),
        };
        return new SceneObject(nameof(EndSessionCardsController), controller)
        {
            Anchors = Anchors.Bottom,
            Pivot = new(0.5f, 0),
            Size = new(width, BuiltHeight),
            Scale = new(pixelsPerUnit * EndSessionCanvas.ShorterSide / Math.Min(Screen.Width, Screen.Height)),
            Children =
            {
                Shelf(width),

                // Its empty image lets a drag begin between the cards too.
                new SceneObject("Cards", new Image { TakesPointer = true }, controller._listPositionCtrl)
                {
                    Anchors = Anchors.Bottom,
                    AnchoredPosition = new(0, CardsLevel),
                    Size = new(width, 2 * (CardsLevel - DotsLevel)),
                },
                new SceneObject("Dots", controller._dots) { Anchors = Anchors.Bottom, AnchoredPosition = new(0, DotsLevel), Children = { EndSessionCardsDots.Dot() } },
                Sign(controller._headline),
            },
        };
    }

    /// <summary>A cloth with a lace edge, which sets the cards apart from the game.</summary>
    private static SceneObject Shelf(float width)
    {
        const float LaceLength = 720;
        int lengthsEachSide = (int)MathF.Ceiling(width / 2 / LaceLength);
        return new SceneObject("Shelf", new Image(Atlas + "/shelf"))
        {
            Anchors = Anchors.Bottom,
            Pivot = new(0.5f, 0),
            Size = new(width + LaceLength, ShelfHeight),
            Children =
            {
                Enumerable.Range(-lengthsEachSide, 2 * lengthsEachSide).Select(i => new Image(Atlas + "/lace").At("Lace", (i + 0.5f) * LaceLength, -20, Anchors.At(0.5f, 1))),
            },
        };
    }

    private static SceneObject Sign(Text words)
    {
        SceneObject sign = new Image(Atlas + "/sign").At("Sign", 0, BuiltHeight - 80, Anchors.Bottom);
        sign.Children.Add(PopupLook.Inset("Words", words, new Edges(135, 31, 135, 23)));
        return sign;
    }
}
