/*
 * Puts together the tree that both kinds of page share, with places taken from the plan. Assemble
 * also fills the fields for the trailer, the cover and the button, so it must run before Present
 * or Close uses them.
 */
namespace ZimoCore.Library;

public abstract partial class LibraryPage
{
    /// <summary>The whole page about its icon and its card. The button hangs from the icon's plate, and moves with it.</summary>
    private protected SceneObject Assemble(PagePlan plan, SceneObject iconPlate, SceneObject card, SceneObject kitten)
    {
        var showcase = new Showcase(plan.CoverWidth);
        (_videoItem, _textureItem) = (showcase.Trailer, showcase.Cover);
        iconPlate.Children.Add(LibraryLook.MainButton(OnCTAButtonClick, out _ctaImage, out _buttonText).Placed(Anchors.Center, plan.Button));

        var top = Anchors.At(0.5f, 1);
        // The root takes the name of the concrete page class and carries this component.
        SceneObject page = ShopLook.Wall(GetType().Name).With(this);
        page.Children.Add(
        [
            ShopLook.Sky(plan.SkyDepth),
            ShopLook.Meadow(),
            showcase.Frame.Placed(top, plan.Cover),
            iconPlate.Placed(top, plan.Icon),
            new SceneObject("Details") { Anchors = plan.DetailsAnchors, AnchoredPosition = plan.Details, Children = { card } },
            kitten,
            ShopLook.Awning(),
            ShopLook.CornerButton("ClosePage", PopupLook.Art + "close", Anchors.TopRight, Close),
        ]);
        return page;
    }

    /// <summary>
    /// The image sits on the button's inner face, so its parent is the whole button, which is what
    /// has to be moved.
    /// </summary>
    private protected SceneObject MainButton => _ctaImage.Owner.Parent!;
}
