public sealed partial class SelectManager
{
    private const string Atlas = "Select", CardsAtlas = "Select/Cards";
    /// <summary>
    /// Enlarges the picture only. The room that the row reserves for a card stays as CardRoom says.
    /// </summary>
    private const float CardScale = 1.25f;

    private static readonly Vector2 CardRoom = new(1000, 1400);

    public static SceneDefinition Scene => new("Select", Layout, () => [Atlas, CardsAtlas, Stage.ButtonsAtlas]);

    private static IEnumerable<SceneObject> Layout()
    {
        // The padding lets the first and the last card reach the middle.
        float padding = (Stage.Size.X - CardRoom.X) / 2;
        // The negative spacing makes the cards' rooms overlap: being 1000 wide, they follow each
        // other every 500 units in portrait and every 840 in landscape. SelectButton changes the
        // spacing on portrait tablets.
        var row = new SceneObject(
            "Cards",
            new HorizontalGroup { Spacing = Utils.IsLandscape() ? -160 : -500, Padding = new Edges(padding, 0, padding, 0), ChildAlignment = Alignment.MiddleLeft },
            new SizeFitter { FitsWidth = true })
        {
            // The row hangs from the middle of the left edge, so its height of 980 above the
            // bottom is turned into an offset from the middle: on a canvas 2048 high, 980 - 1024 =
            // -44. Raise then moves it along with the scenery.
            Anchors = Anchors.Left,
            Pivot = new(0, 0.5f),
            AnchoredPosition = new(0, 980 - Stage.Size.Y / 2),
            Children = { Enumerable.Range(1, GameSessionData.CharacterCount).Select(Card) },
        }.With(Stage.Raise());

        SceneObject camera = Stage.CameraRoot();
        // The private fields are filled here because OnCreate already searches the scroller for
        // cards, and the event handlers switch this same canvas and camera.
        var manager = new SelectManager
        {
            soundEventName = "Character Select",
            _scrollFocusController = new FocusScroller { Content = row },
            _camera = camera.Get<Camera>(),
            _canvas = new Canvas { RenderMode = CanvasRenderMode.Camera, Camera = camera.Get<Camera>() },
        };

        SceneObject screen = Stage.Panel(Atlas);
        screen.Children.Add(
        [
            new SceneObject("Scroller", new Image { TakesPointer = true }, manager._scrollFocusController) { Anchors = Anchors.Fill, Children = { row } },
            Stage.CornerButton("Back", "back", Anchors.TopLeft, manager.BackScreen),
        ]);
        return [camera, Stage.Root(manager._canvas, screen).With(manager)];
    }

    /// <summary>
    /// The number counts from 1. It picks the picture, so 3 gives "Select/Cards/character03", and
    /// it is also the CharacterIndex that is saved when the card is chosen.
    /// </summary>
    private static SceneObject Card(int number)
    {
        SceneObject picture = new Image($"{CardsAtlas}/character{number:00}") { TakesPointer = true, SortingOrder = SelectButton.BehindOrder }.At("Picture");
        picture.Size *= CardScale;
        (float smallest, float largest) = Utils.IsLandscape() ? (0.72f, 1) : (0.54f, 0.76f);
        // The focus point's reach shrinks as characters are added: with ten of them it is 0.1. The
        // smallest and largest effect values are lower in portrait, where the cards stand closer
        // together.
        return new SceneObject(
            $"Character{number}",
            new Button { Face = picture },
            new FocusPoint { MinEffectValue = smallest, MaxEffectValue = largest, EffectReach = 1f / GameSessionData.CharacterCount },
            new SelectButton(number),
            new ClickSoundEvent { eventName = Stage.ButtonSound })
        {
            Size = CardRoom,
            Children = { picture },
        };
    }
}
