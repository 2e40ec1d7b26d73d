/*
 * Builds the popups' templates, one for each kind, under the paths that OpenPopup asks for. Layout
 * hangs the kind's trimmings, the countdown and both buttons on the frame, then wraps it in a
 * window over a backdrop. The popup and its CreativeView go on the same root object, where Init
 * looks for the view.
 */
namespace ZimoCore.Creative;

// Everything hangs on the frame and is measured in its pixels. A frame about 1200 wide is sharp on the largest screen.
public abstract partial class CreativePopupBase
{
    internal static IEnumerable<Template> Templates =>
    [
        TemplateOf<CreativePopupCrossPromotion>(CreativeType.CrossPromotion),
        TemplateOf<CreativePopupBundleCrossPromotion>(CreativeType.BundleCrossPromotion),
        TemplateOf<CreativePopupRateUs>(CreativeType.RateUs),
        TemplateOf<CreativePopupGeneric>(CreativeType.LibraryScene),
        TemplateOf<CreativePopupGeneric>(CreativeType.CustomUrl),
    ];

    /// <summary>What a kind lays over the frame.</summary>
    private protected virtual IEnumerable<SceneObject> Trimmings => [];

    private static Template TemplateOf<T>(CreativeType type)
        where T : CreativePopupBase, new() => new(CreativeUtils.PopupPath(type), () => new T().Layout());

    private static SceneObject ButtonOn(CreativeTextureComponent picture, Anchors anchors, Action onClick)
    {
        picture.Owner.Anchors = anchors;
        return picture.Owner.With(new Button(onClick) { Face = picture.Owner });
    }

    private SceneObject Layout()
    {
        // Anchored by fractions because the button's size is unknown until its picture arrives. On
        // a button of 500 by 200 the text gets 60 to 440 across and 48 to 168 up.
        _ctaButton.Owner.Children.Add(new SceneObject("Text", _ctaText) { Anchors = new Anchors(new(0.12f, 0.24f), new(0.88f, 0.84f)) });
        SceneObject clock = new Image(CreativeUtils.Art + "countdown").At("Countdown", 0, -30, Anchors.At(0.5f, 1));
        clock.Children.Add(PopupLook.Inset("Timer", new Text { FontSize = 68, MinFontSize = 30, Bold = true, Color = PopupLook.Ink }, new Edges(150, 36, 36, 32)).With(_countdown));
        // Stays hidden until Init finds an offer with a duration.
        clock.Active = false;
        _frame.Owner.Children.Add([.. Trimmings, clock, ButtonOn(_ctaButton, Anchors.Bottom, OnCTAButtonClick), ButtonOn(_closeButton, Anchors.TopRight, OnCloseButtonClick)]);

        _window = new SceneObject("Window") { Children = { _frame.Owner } };
        // The view hides this group until the pictures are there. The spinner is placed beside the
        // backdrop, not in it, so it can be seen meanwhile.
        var group = new CanvasGroup();
        SceneObject backdrop = PopupLook.Backdrop("Backdrop").With(group), spinner = new Image(PopupLook.Art + "spinner").At("LoadingCircle");
        backdrop.Children.Add(_window);
        return new SceneObject(GetType().Name, new CreativeView(group, spinner), this) { Anchors = Anchors.Fill, Children = { backdrop, spinner } };
    }
}
