/*
 * Builds the salon's scene tree and fills the fields that the rest of the class works with. Layout
 * creates the manager with its page templates and effects, adds the character, the tray and the
 * corner buttons to its screen, and puts the manager on the root. The character and tray methods
 * assign fields while they build their nested objects, and later set-up gives those images their
 * sprites and those parents their strands. The pages stay templates here: BuildPages instantiates
 * them, one a frame, into the tray's content.
 */
using static ToggleItemKind;

public sealed partial class GamePlayManager
{
    private const string RoomAtlas = "Gameplay/Room";

    /// <summary>The character's origin is the middle of its head.</summary>
    private const float HeadHeight = 1450;

    /// <summary>The body breathes about its waist, where the clothes that lie over it must fit best.</summary>
    private const float WaistDepth = 300;

    /// <summary>Nothing is readied ahead: the photo's pictures are readied once the photo is taken.</summary>
    public static SceneDefinition Scene => new("GamePlay", Layout, () =>
        [RoomAtlas, Hair.SpriteFolder, AtlasOf(GameSessionData.ChosenCharacter), .. Face.PagesFor(GameSessionData.ChosenCharacter), TrayLook.Atlas, Stage.ButtonsAtlas, Wardrobe.ThumbnailsAtlas])
    { LeadsTo = [] };

    private static IEnumerable<SceneObject> Layout()
    {
        PanelsData cans = GameData.Load().panels;
        // The order is a contract with the spray code, which looks cans up by the index of the
        // page in view. "Mixes" stands at index 4, and PanelsData.OnPage(4) returns panel_4, so a
        // page inserted before the sprays would break the match.
        Template[] pages =
        [
            TrayLook.ToolPage("Washing", Soap, ShowerFaucet, Towel, HairDrayer),
            TrayLook.ToolPage("Cutting", Scisors, Shaver, Razor, HairGrow),
            TrayLook.ToolPage("Styling", Comb, CurlerSmall, CurlerBig, Straitener),
            TrayLook.SprayPage("Colours", cans.panel_3),
            TrayLook.SprayPage("Mixes", cans.panel_4),
            TrayLook.SprayPage("Patterns", cans.panel_5),
            .. Wardrobe.Pages,
        ];
        // The panels must be set before TrayLayout runs, because it reads their count. The zero
        // offset replaces the field's default of 200, which puts the line between tray and salon
        // touches exactly at the tray's height.
        var salon = new GamePlayManager
        {
            screen = Stage.Panel(RoomAtlas),
            _canvas = new Canvas(),
            panels = [.. pages.Select(page => (page, (SceneObject?)null))],
            bottomLineAddOffset = 0,
            hairTemplate = Hair.Template,
            sprayParticles = ToolEffects.Spray,
            showerParticles = ToolEffects.Shower,
            scisorsParticles = ToolEffects.Scissors,
            hairDrayerParticles = ToolEffects.Dryer,
            changeHairShapeParticles = ToolEffects.ShapeChange,
        };
        // The tray and the buttons follow the character among the siblings. Effects and cut pieces
        // are inserted directly after the character, and so come before the tray.
        salon.screen.Children.Add(
        [
            salon.character = salon.CharacterLayout(),
            salon.scrollPanel = salon.TrayLayout(),
            salon.homeButton = Stage.CornerButton("Home", "home", Anchors.TopLeft, salon.HomeScreen),
            salon.cameraButton = Stage.CornerButton("Snapshot", "camera", Anchors.TopRight, salon.Snapshot),
        ]);

        // On the root, the salon is created before the face, which takes its smile from the picture set here.
        return [Stage.CameraRoot(), Stage.Root(salon._canvas, salon.screen).With(salon)];
    }

    private SceneObject CharacterLayout()
    {
        // The face is made before the tree below, which places its owner among the children. The
        // images are still without sprites; ShowCharacter sets those for the chosen character.
        face = Face.Layout(headBackSkinImage = new(), headBackWhiteImage = new(), pupilsImage = new(), headImage = new(), faceImage = new());
        var anchors = new Character { hat = Wardrobe.Anchor("Hat", 169), sunglasses = Wardrobe.Anchor("Sunglasses", -29) };
        hat = anchors.hat.Get<Image>();
        bodyImage = new Image();
        // The children run from back to front, which puts the back strands behind the body and the
        // front strands after the face. The body sits 300 down and its picture 300 up again, so
        // the picture stays at the character's origin while breathing scales it about the waist.
        return new SceneObject(nameof(Character), anchors)
        {
            Scale = Character.Scale,
            Children =
            {
                Wardrobe.DropArea(),
                Wardrobe.Slot<Wings>(-275),
                (hairsBack = new SceneObject("HairsBack")),
                new SceneObject("InFrontOfWings", new Image { TakesPointer = true }) { Size = new(170, 480), AnchoredPosition = new(0, -240) },
                (body = new SceneObject("Body") { AnchoredPosition = new(0, -WaistDepth), Children = { bodyImage.At("Picture", 0, WaistDepth) } }),
                Wardrobe.Slot<DressBottom>(-404),
                Wardrobe.Slot<DressTop>(-274),
                Wardrobe.Slot<Waist>(-355),
                Wardrobe.Slot<Neckless>(-213),
                new SceneObject("Skull", new Collider { Size = new(308, 298), IsRound = true }) { Tag = Character.HeadTag },
                face.Owner,
                Wardrobe.Slot<Earings>(-100),
                (hairsFront = new SceneObject("HairsFront")),
                anchors.sunglasses,
                anchors.hat,
            },
        }.Stand(0, HeadHeight);
    }

    private SceneObject TrayLayout()
    {
        // Its width is left open here; BuildPages sets it to the tray's width times the number of
        // pages.
        itemsContent = new SceneObject("Pages") { Anchors = Anchors.AlongLeft, Pivot = new(0, 0.5f) };
        scrollRectSnap = new SnapScrollRect
        {
            itemCount = panels.Length,
            scrollBarPoint = TrayLook.Dot,
            scrollBarPointsGrid = new SceneObject("Dots", new HorizontalGroup { Spacing = 20, ChildAlignment = Alignment.MiddleCenter })
            {
                Anchors = Anchors.Bottom,
                AnchoredPosition = new(0, 27),
            },
            leftSoundEvent = "Page Left",
            rightSoundEvent = "Page Right",
        };
        var view = new ScrollView { Content = itemsContent, Horizontal = true, Inertia = false, FollowsWheel = false };
        // With the pivot on the bottom edge, the local point at the tray's full height is its top
        // edge, which OnStart turns into the world line for touches. A centred pivot would raise
        // that line by half the tray's height.
        return new SceneObject("Tray")
        {
            Anchors = Anchors.AlongBottom,
            Pivot = new(0.5f, 0),
            Height = TrayLook.Height,
            Children =
            {
                TrayLook.Board(),
                scrollRectSnap.scrollBarPointsGrid,
                new SceneObject("Pager", new Image { TakesPointer = true }, new ContentTouchManager(), view, scrollRectSnap) { Anchors = Anchors.Fill, Children = { itemsContent } },
            },
        };
    }
}
