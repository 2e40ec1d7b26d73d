/*
 * Builds the photo scene's panel for a screen type and wires its components together. PhotoPlan
 * works out the places; the helpers below build the photo, the play-next column and the save
 * button, and Layout hands the finished objects to the manager, animator, fitter and localization.
 * These components join the panel after the manager's fields are set, because its start routine
 * uses them. Wide and upright screens differ in their fitter and in where the save button stands.
 */
using NewSnapshot.EndSession;
using ZimoCore.EndSession;

namespace NewSnapshot;

public sealed partial class SnapshotManager
{
    private const int PlayNextCount = 3;

    /// <summary>
    /// Wraps the layout in a callback, so the stage and screen sizes are read when a template is
    /// built, not when the templates are listed.
    /// </summary>
    public static IEnumerable<Template> Templates =>
        Enum.GetValues<ScreenType>().Select(type => new Template(SnapshotSpawner.TemplatePrefix + type, () => Layout(type.IsLandscape())));

    internal static IEnumerable<string> Atlases => [PhotoLook.Atlas, SnapshotPlayNextData.Atlas, Stage.ButtonsAtlas, EndSessionCardsController.Atlas, .. RateUsWidget.Atlases];

    private static SceneObject Layout(bool isLandscape)
    {
        // Converts the band's height from screen to canvas units: a height of 100 on a screen 1000
        // high, with a canvas 2000 high, reserves 200.
        var plan = new PhotoPlan(Stage.Size, bottomBand: EndSessionCanvas.HeightOnScreen * Stage.Size.Y / Screen.Height);
        SceneObject rateUsWidget = RateUsWidget.Layout();
        plan.RateUs.ApplyTo(rateUsWidget);
        var manager = new SnapshotManager { _rateUsWidget = rateUsWidget };

        SceneObject photo = Photo(plan);
        Text words = PopupLook.Label(62);
        SceneObject headline = Headline(words).Localized("play_next");
        SceneObject[] playNext = [.. Enumerable.Range(1, PlayNextCount).Select(PlayNextButton)];
        SceneObject home = Stage.CornerButton("Home", "home", Anchors.TopLeft, manager.OnHomeButtonClick);
        SceneObject tick = PhotoLook.Tick(), save = SaveButton(tick);
        SceneObject cover = PhotoLook.WhiteCover();

        manager._screenshot = photo.Get<SnapshotScreenshot>();
        // The wide fitter scales the photo itself, so it is given the photo; the upright one looks
        // for the canvas scaler above its owner and needs nothing.
        manager._fitToScreen = isLandscape ? new SnapshotFitToScreenLandscape(photo) : new SnapshotFitToScreenPortrait();
        manager._animator = new SnapshotAnimator(playNext, photo, rateUsWidget, save, home, headline, cover);
        manager._localization = new SnapshotLocalization(words);

        SceneObject screen = Panel().With(manager, manager._fitToScreen, manager._animator, manager._localization, new SnapshotCanvasesToggler());
        screen.Children.Add(
        [
            photo,
            new SceneObject("PlayNext") { AnchoredPosition = plan.Column, Size = PhotoPlan.ColumnSize, Scale = new(plan.ColumnScale), Children = { headline, playNext } },
            isLandscape ? BesidePhoto(save, tick, plan) : save,
            rateUsWidget,
            home,
            cover,
        ]);
        return screen;
    }

    /// <summary>A very tall screen has no backdrop to spare, so there the scenery grows, about the middle of the floor, with the canvas that the fitter will widen.</summary>
    private static SceneObject Panel()
    {
        // Relies on the scenery being the panel's first child and carrying a TallScreenPositioner.
        SceneObject screen = Stage.Panel(PhotoLook.Atlas), scenery = screen.Children[0];
        // The same factor that the fitter later applies to the canvas width. At an aspect of 0.48
        // it is 0.48 / 0.46205357 * 1.03, about 1.07. Positions grow with the scale, the
        // positioner's two included, so the scenery stays aligned.
        float growth = Utils.IsVeryTallScreen() ? SnapshotFitToScreenPortrait.Widening : 1;
        TallScreenPositioner raise = scenery.Get<TallScreenPositioner>();
        (scenery.Scale, scenery.AnchoredPosition) = (scenery.Scale * growth, scenery.AnchoredPosition * growth);
        (raise.positionThin, raise.positionVaryThin) = (raise.positionThin * growth, raise.positionVaryThin * growth);
        return screen;
    }

    /// <summary>
    /// The opening has the photo's exact size, and Frame adds 56 on each side: a photo 900 wide
    /// gets a frame 1012 wide. SnapshotScreenshot receives both images, and Layout later fetches it
    /// from the returned object.
    /// </summary>
    private static SceneObject Photo(PhotoPlan plan)
    {
        var image = new RawImage();
        var opening = new Image();
        SceneObject photo = PhotoLook.Frame(plan.PhotoSize, new SceneObject("Opening", opening) { Size = plan.PhotoSize, Children = { new SceneObject("Picture", image) } });
        photo.AnchoredPosition = plan.Photo;
        return photo.With(new SnapshotScreenshot(image, opening));
    }

    /// <summary>A ribbon, with a banner hanging from it that sets the portraits off from the balloons.</summary>
    private static SceneObject Headline(Text words)
    {
        // The headline's centre lies 85 below the column's top. The banner hangs from that centre
        // and is 1500 - 85 = 1415 high, so it ends at the column's bottom edge.
        const float Depth = 85, BannerWidth = 460;
        return new SceneObject("Headline")
        {
            Anchors = Anchors.At(0.5f, 1),
            AnchoredPosition = new(0, -Depth),
            Size = new(PhotoPlan.ColumnSize.X, 150),
            Children =
            {
                new SceneObject("Banner", new Image(PhotoLook.Atlas + "/banner")) { Pivot = new(0.5f, 1), Size = new(BannerWidth, PhotoPlan.ColumnSize.Y - Depth) },
                new SceneObject("Ribbon", new Image(PopupLook.Art + "ribbon"))
                {
                    Anchors = Anchors.Fill,
                    Children = { PopupLook.Inset("Words", words, new Edges(70, 42, 70, 20)) },
                },
            },
        };
    }

    private static SceneObject PlayNextButton(int position)
    {
        // Depths are measured from the column's top to the button's centre: 385, 825 and 1265 for
        // positions 1 to 3. At scale 1.1 a button is 396 across, which leaves 44 between
        // neighbours and puts the last one's lower edge at 1463, inside the column's 1500.
        const float Diameter = 360, Scale = 1.1f, FirstDepth = 385, Pitch = 440;
        // Stays disabled until SnapshotPlayNextButton has chosen a character and loaded its
        // sprite, so no blank portrait shows.
        var portrait = new Image { Enabled = false, TakesPointer = true };
        SceneObject badge = new Image(PhotoLook.Atlas + "/next") { TakesPointer = true }.At("Badge", 116, -118);
        Tween.ScaleTo(badge, new Vector2(0.88f), 0.7f, Ease.InOutSine).PingPong();
        var face = new SceneObject("Face") { Children = { portrait.At("Portrait"), badge } };
        return new SceneObject("PlayNext" + position, new Button { Face = face }, new SnapshotPlayNextButton(portrait, position))
        {
            Anchors = Anchors.At(0.5f, 1),
            AnchoredPosition = new(0, -FirstDepth - (position - 1) * Pitch),
            Size = new(Diameter),
            Scale = new(Scale),
            Children = { face },
        };
    }

    private static SceneObject SaveButton(SceneObject tick)
    {
        // No click callback is passed, because SnapshotSaveScreenshotButton handles the click in
        // its own OnClick.
        SceneObject save = Stage.CornerButton("Save", "save", Anchors.TopRight, onClick: null).With(new SnapshotSaveScreenshotButton(tick));
        tick.Active = false;
        // As a child, the tick follows the button wherever the layout puts it; ShowTick moves it
        // out before the button is switched off.
        save.Children.Add(tick);
        return save;
    }

    /// <summary>There the button stands among round balloons, so it and its tick each get a rosette.</summary>
    private static SceneObject BesidePhoto(SceneObject save, SceneObject tick, PhotoPlan plan)
    {
        // The tick needs a rosette of its own because it outlasts the button. The save button's
        // rosette takes the pointer, so pressing it counts as pressing the button.
        foreach (SceneObject face in (SceneObject[])[save, tick])
        {
            SceneObject rosette = new Image(PhotoLook.Atlas + "/rosette") { TakesPointer = face == save }.At("Rosette", 0, 4);
            rosette.SetParent(face);
            rosette.SiblingIndex = 0;
        }

        (save.Anchors, save.AnchoredPosition) = (Anchors.Center, Vector2.Zero);
        // The scale sits on this wrapper and not on the button, so the tick keeps the same
        // enlargement when ShowTick makes it the wrapper's child.
        return new SceneObject("BesidePhoto") { AnchoredPosition = plan.Left, Scale = new(1.3f), Children = { save } };
    }
}
