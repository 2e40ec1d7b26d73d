/*
 * Builds the pages of games and of bundles in code, each in an upright and a wide form. Templates
 * registers four factories under the paths that Create later opens, and each factory makes a new
 * page and runs Layout with one of the two plans. Layout sets the fields that the rest of the
 * class relies on, so it has to run before OnCreate or Init.
 */
using ZimoCore.Library;
using ZimoCore.MediaGeneric;

namespace ZimoCore.Creative;

public abstract partial class CreativeLibraryWindowBase
{
    private static readonly Plan Portrait = new(
        Size: new(900, 1290), CoverWidth: 770, Cover: new(0, 355), IconSide: 200, Icon: new(-265, 160), Kitten: new(300, 150), KittenScale: 0.34f,
        CardSize: new(770, 340), Card: new(0, -165), CardScale: 1, Button: new(-90, -475));

    /// <summary>
    /// The cover and the card stand side by side here. The cover, 660 wide around -280, reaches
    /// from -610 to 50; the card, 700 * 0.74 = 518 wide around 340, reaches from 81 to 599. Both
    /// stay within the page's half width of 665.
    /// </summary>
    private static readonly Plan Landscape = new(
        Size: new(1330, 830), CoverWidth: 660, Cover: new(-280, 160), IconSide: 240, Icon: new(-470, -205), Kitten: new(470, 190), KittenScale: 0.48f,
        CardSize: new(700, 400), Card: new(340, 105), CardScale: 0.74f, Button: new(0, -215));

    internal static IEnumerable<Template> Templates => [.. TemplatesOf<CreativeLibraryGameWindow>(), .. TemplatesOf<CreativeLibraryGameBundleWindow>()];

    /// <summary>Builds the card of skills or of games, and takes the icon.</summary>
    private protected abstract SceneObject BuildCard(Vector2 size, TextureComponent icon);

    /// <summary>
    /// The paths come from PathOf, as in Create, so the two cannot drift apart.
    /// </summary>
    private static IEnumerable<Template> TemplatesOf<T>()
        where T : CreativeLibraryWindowBase, new() =>
        [new(PathOf<T>(isLandscape: false), () => new T().Layout(Portrait)), new(PathOf<T>(isLandscape: true), () => new T().Layout(Landscape))];

    private SceneObject Layout(Plan plan)
    {
        var player = new VideoPlayer { Loop = true };
        var trailer = new RawImage();
        var icon = TextureComponent.Create("Picture");
        (_videoItem, _textureItem) = (new VideoComponent(trailer, player), TextureComponent.Create("Cover"));
        // The trailer and the cover share one frame; the cover is faded out and switched off once
        // the video plays.
        SceneObject showcase = LibraryLook.Framed("Showcase", plan.CoverWidth, new SceneObject("Trailer", trailer, player, _videoItem), _textureItem.Owner);
        showcase.Children.Add(ToggleVideoMuteButton.Build(player, Anchors.TopLeft, new Vector2(72, -72)));

        // Only this body is scaled when the page opens and closes, so the backdrop added below
        // keeps its size.
        _window = new SceneObject("Window", new Image(CreativeUtils.Art + "page"))
        {
            Size = plan.Size,
            Children =
            {
                showcase.Placed(Anchors.Center, plan.Cover),
                LibraryLook.Plated("Icon", plan.IconSide, icon.Owner).Placed(Anchors.Center, plan.Icon),
                ShopLook.Kitten(plan.Kitten, plan.KittenScale),
                new SceneObject("Details") { AnchoredPosition = plan.Card, Scale = new(plan.CardScale), Children = { BuildCard(plan.CardSize, icon) } },
                LibraryLook.MainButton(OnCTAButtonClick, out _ctaImage, out _buttonText).Placed(Anchors.Center, plan.Button),
                PopupLook.CloseButton(OnCloseButtonClick),
            },
        };
        openWindowSoundName = PopupLook.OpenSound;
        SceneObject page = PopupLook.Backdrop(GetType().Name).With(this);
        page.Children.Add(_window);
        return page;
    }

    /// <summary>Where the pieces go, measured from the middle of the page; the kitten from the middle of its bottom edge.</summary>
    private sealed record Plan(
        Vector2 Size, float CoverWidth, Vector2 Cover, float IconSide, Vector2 Icon, Vector2 Kitten, float KittenScale,
        Vector2 CardSize, Vector2 Card, float CardScale, Vector2 Button);
}
