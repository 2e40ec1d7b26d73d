/*
 * Builds the scene's objects in code, on two canvases. "Screen" holds the background, the cross,
 * the area for the web view and the bar of buttons; the other carries the manager itself and its
 * loading overlay, so that SetOverlay can lift the overlay over the windows by sorting order
 * alone. Layout makes the manager first, because the buttons are bound to its methods and
 * OpenWebView later puts its view into _viewArea.
 */
namespace ZimoCore.ForParents;

public sealed partial class ForParentsManager
{
    /// <summary>
    /// SetOverlay moves the manager's canvas between these two: the lower while a page loads, the
    /// higher while ShowLoading holds the screen.
    /// </summary>
    private const int OverTheView = 10, OverTheWindows = 2000;
    private const float BarHeight = 220;

    /// <summary>The bar's rim, which lies over the foot of the page.</summary>
    private const float BarOverlap = 14;

    private SceneObject _viewArea = null!;

    public static SceneDefinition Scene => new(SceneName, Layout, () => [ParentsLook.Atlas]);

    private static IEnumerable<SceneObject> Layout()
    {
        // 220 - 14 = 206. The view area is 206 shorter than the screen and moved up by half of
        // that, 103, so its top stays at the screen's top and its foot reaches 14 under the bar.
        const float Below = BarHeight - BarOverlap;
        var manager = new ForParentsManager
        {
            _viewArea = new SceneObject("ViewArea") { Anchors = Anchors.Fill, Height = -Below, AnchoredPosition = new(0, Below / 2) },
            _loading = Overlay(),
        };

        // The page has a cross of its own, and hides this one.
        SceneObject close = new Button(manager.CloseScene).Showing("Leave", PopupLook.Art + "close", Anchors.TopRight, new(-105));
        close.Scale = new Vector2(1.15f);
        var screen = new SceneObject("Screen", new Canvas(), new CanvasScaler { ReferenceResolution = new(1152, 2048), Expand = true })
        {
            // The order matters: the view area has to cover the cross, and the bar's rim has to
            // cover the view area.
            Children = { new SceneObject("Background", new Image(ParentsLook.Art + "background")) { Anchors = Anchors.Fill }, close, manager._viewArea, manager.Bar() },
        };
        var scaler = new ReactScreenScaler(minZoom: 0.5f, maxZoom: 2, baseScreen: new(360, 640));
        return [screen, new SceneObject(SceneName, new Canvas { SortingOrder = OverTheView }, new CanvasScaler(), scaler, manager) { Children = { manager._loading } }];
    }

    private static SceneObject Overlay()
    {
        SceneObject overlay = PopupLook.Backdrop("Loading"), spinner = new Image(PopupLook.Art + "spinner").At("Spinner").With(new ClickBlockerLoadingCircle());
        // SetOverlay enables the backdrop only when busy. While a page merely loads, the kitten
        // and the spinner show without it.
        overlay.Get<Image>().Enabled = false;
        spinner.Scale = new Vector2(0.66f);
        overlay.Children.Add([new Image(ParentsLook.Art + "waiting").At("Kitten"), spinner]);
        return overlay;
    }

    private static Action Opening(string window) => () => WindowManager.instance.OpenWindow(window);

    private SceneObject Bar()
    {
        (string Name, Action OnClick)[] entries =
        [
            ("rate", RateApp),
            ("contact", Opening(nameof(ContactUs))),
            ("feedback", Opening(nameof(Feedback))),
            ("devices", Opening(nameof(ConnectDevices))),
            ("terms", Opening(nameof(TermsOfUse))),
            ("privacy", Opening(nameof(PrivacyPolicy))),
        ];
        // At 188 the six buttons take 1128 of the reference width of 1152. They are centred: index
        // 0 stands at (0 - 2.5) * 188 = -470 and index 5 at 470. Dividing by 2f keeps the half.
        float pitch = Utils.GetScreenType().IsTablet() ? 236 : 188;
        return new SceneObject("Bar", new Image(ParentsLook.Art + "bar") { TakesPointer = true }, new FlipLayout())
        {
            Anchors = Anchors.AlongBottom,
            Pivot = new(0.5f, 0),
            Height = BarHeight,
            Children = { entries.Select((entry, index) => BarButton(entry.Name, entry.OnClick, (index - (entries.Length - 1) / 2f) * pitch, pitch)) },
        };
    }

    /// <param name="name">Of its picture and of its words too.</param>
    private static SceneObject BarButton(string name, Action onClick, float x, float width)
    {
        var label = new Text { FontSize = 30, MinFontSize = 16, Bold = true, Color = PopupLook.Ink };
        var face = new SceneObject("Face", new Image { TakesPointer = true })
        {
            Anchors = Anchors.Fill,
            Children =
            {
                new Image(ParentsLook.Art + name).At("Icon", 0, 26),
                new SceneObject("Label", label) { AnchoredPosition = new(0, -68), Size = new(width - 8, 50) }.Localized("bar_" + name),
            },
        };
        // Being 206 high and 7 below the middle, the button ends at the bar's foot and leaves the
        // 14 of the rim free.
        return new SceneObject(name, new Button(onClick) { Face = face }) { AnchoredPosition = new(x, -BarOverlap / 2), Size = new(width, BarHeight - BarOverlap), Children = { face } };
    }
}
