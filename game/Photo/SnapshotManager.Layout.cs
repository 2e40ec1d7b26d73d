using NewSnapshot.EndSession;

namespace NewSnapshot;

public sealed partial class SnapshotManager
{
    private const int PlayNextCount = 3;

    public static IEnumerable<Template> Templates =>
        Enum.GetValues<ScreenType>().Select(type => new Template(SnapshotSpawner.TemplatePrefix + type, () => Layout(type.IsLandscape(), rateUsWidget: null)));

    internal static IEnumerable<string> Atlases => [PhotoLook.Atlas, SnapshotPlayNextData.Atlas, Stage.ButtonsAtlas];

    private static SceneObject Layout(bool isLandscape, SceneObject? rateUsWidget)
    {
        var plan = new PhotoPlan(Stage.Size);
        var manager = new SnapshotManager { _rateUsWidget = rateUsWidget };

        SceneObject photo = Photo(plan);
        Text words = PopupLook.Label(62);
        words.Value = "Play next";
        SceneObject headline = Headline(words);
        SceneObject[] playNext = [.. Enumerable.Range(1, PlayNextCount).Select(PlayNextButton)];
        SceneObject home = Stage.CornerButton("Home", "home", Anchors.TopLeft, manager.OnHomeButtonClick);
        SceneObject save = SaveButton();
        SceneObject cover = PhotoLook.WhiteCover();

        manager._screenshot = photo.Get<SnapshotScreenshot>();
        manager._fitToScreen = isLandscape ? new SnapshotFitToScreenLandscape(photo) : new SnapshotFitToScreenPortrait();
        manager._animator = new SnapshotAnimator(playNext, photo, rateUsWidget, save, home, headline, cover);
        manager._localization = new SnapshotLocalization(words);

        SceneObject screen = Panel().With(manager, manager._fitToScreen, manager._animator, manager._localization, new SnapshotCanvasesToggler());
        screen.Children.Add(
        [
            photo,
            new SceneObject("PlayNext") { AnchoredPosition = plan.Column, Size = PhotoPlan.ColumnSize, Scale = new(plan.ColumnScale), Children = { headline, playNext } },
            isLandscape ? BesidePhoto(save, plan) : save,
            home,
            cover,
        ]);
        return screen;
    }

    /// <summary>The backdrop grows with the canvas that the portrait fitter will widen.</summary>
    private static SceneObject Panel()
    {
        SceneObject screen = Stage.Panel(PhotoLook.Atlas), backdrop = screen.Children[0];
        backdrop.Scale *= SnapshotFitToScreenPortrait.Widening;
        backdrop.AnchoredPosition *= SnapshotFitToScreenPortrait.Widening;
        return screen;
    }

    private static SceneObject Photo(PhotoPlan plan)
    {
        var image = new RawImage();
        var opening = new Image();
        SceneObject photo = PhotoLook.Frame(plan.PhotoSize, new SceneObject("Opening", opening) { Size = plan.PhotoSize, Children = { new SceneObject("Picture", image) } });
        photo.AnchoredPosition = plan.Photo;
        return photo.With(new SnapshotScreenshot(image, opening));
    }

    private static SceneObject Headline(Text words) => new("Headline", new Image(PopupLook.Art + "ribbon"))
    {
        Anchors = Anchors.At(0.5f, 1),
        AnchoredPosition = new(0, -85),
        Size = new(PhotoPlan.ColumnSize.X, 150),
        Children = { PopupLook.Inset("Words", words, new Edges(70, 42, 70, 20)) },
    };

    private static SceneObject PlayNextButton(int position)
    {
        const float Diameter = 360, Scale = 1.14f, FirstDepth = 390, Pitch = 440;
        var portrait = new Image { Enabled = false, TakesPointer = true };
        SceneObject badge = new Image(PhotoLook.Atlas + "/next") { TakesPointer = true }.At("Badge", 122, -118);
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

    private static SceneObject SaveButton()
    {
        SceneObject tick = PhotoLook.Tick();
        tick.Active = false;
        var saver = new SnapshotSaveScreenshotButton(tick);
        SceneObject save = Stage.CornerButton("Save", "save", Anchors.TopRight, onClick: null).With(saver);
        save.Children.Add(tick);
        return save;
    }

    private static SceneObject BesidePhoto(SceneObject button, PhotoPlan plan)
    {
        (button.Anchors, button.AnchoredPosition) = (Anchors.Center, Vector2.Zero);
        return new SceneObject("BesidePhoto") { AnchoredPosition = plan.Left, Scale = new(1.4f), Children = { button } };
    }
}
