/// <summary>The dress-up pages of the tray, and the places on the character that their items go to.</summary>
public static class Wardrobe
{
    public const string DropAreaTag = "DropArea";

    public const string TopsFolder = "Gameplay/Panel7_Necklaces/Items/Panel7a";
    public const string WingsFolder = "Gameplay/Panel7_Necklaces/Items/Panel7b";
    public const string BottomsFolder = "GamePlay/panel_DressesBottoms/Items";
    public const string WaistFolder = "GamePlay/panel_WaistAccessories/Items";
    public const string NecklacesFolder = "Gameplay/Panel6_Necklaces/Items";
    public const string HeadwearFolder = "GamePlay/Panel9_Accessories/Items";
    public const string GlassesFolder = "GamePlay/Panel10_Glasses/Items";
    public const string ClipsAtlas = "GamePlay/Panel8_Accessories/AccessoriesAtlas";
    public const string MakeUpAtlas = "GamePlay/Panel12_MakeUp/MakeUpAtlas";
    public const string ThumbnailsAtlas = "Gameplay/Thumbnails";

    private const int ItemsOfAKind = 5;

    /// <summary>
    /// Worn items are picked up by what they paint and a little around it, so a hat's empty corners leave the hair free.
    /// With much more, the necklace and the belt take most touches that are meant for the top between them.
    /// </summary>
    private const float TouchReach = 10;

    /// <summary>Above this height the drop area narrows, so that nothing is left under a narrow screen's corner buttons.</summary>
    private const float CrownHeight = 155, CrownHalfWidth = 145;

    /// <summary>What counts as on the character, in its own units. It stops short of the tray and of the narrowest screen's sides.</summary>
    private static readonly Rect Outline = Rect.Between(new(-215, -490), new(215, 290));

    private static readonly Vector2 ItemBox = new(40);

    public static IEnumerable<Template> Pages =>
    [
        Page<DressTop>("Tops", TopsFolder, "top_"),
        Page<DressBottom>("Bottoms", BottomsFolder, "", DressBottom.Prefix),
        Page<Waist>("Belts", WaistFolder, "", Waist.Prefix),
        Page<Wings>("WingPairs", WingsFolder, "wings_"),
        Page<Hat>("Hats", HeadwearFolder, "hat_"),
        Page<Sikot>("Clips", ClipsAtlas, "clip_"),
        Page<Sunglasses>("Glasses", GlassesFolder, "glasses_"),
        Page<Earings>("Earrings", HeadwearFolder, "earrings_"),
        Page<Neckless>("Necklaces", NecklacesFolder, "necklace_"),
        Page<Accessory>("MakeUp", MakeUpAtlas, "makeup_"),
    ];

    private static IEnumerable<int> Numbers => Enumerable.Range(1, ItemsOfAKind);

    public static SceneObject DropArea() => new(DropAreaTag)
    {
        Children =
        {
            DropBox("Figure", Rect.Between(Outline.Min, Outline.Max with { Y = CrownHeight })),
            DropBox("Crown", Rect.Between(new(-CrownHalfWidth, CrownHeight), Outline.Max with { X = CrownHalfWidth })),
        },
    };

    /// <summary>An empty slot. Its collider is the whole character, so a small hand need not aim.</summary>
    public static SceneObject Slot<TKind>(float y)
        where TKind : SlotItem<TKind>
    {
        // All items of a kind are drawn in one frame, so none needs an offset.
        var slot = new DragSnapItem();
        foreach (int number in Numbers)
        {
            slot.offsetsByIndex[number] = Vector2.Zero;
        }

        var place = new Vector2(0, y);
        var picture = new Image { Enabled = false, TakesPointer = true, TouchReach = TouchReach };
        return new SceneObject(typeof(TKind).Name, picture, new Collider { Size = Outline.Size, Offset = Outline.Center - place }, slot, PickUpSound())
        {
            Tag = typeof(TKind).Name,
            AnchoredPosition = place,
        };
    }

    /// <summary>An item that moves freely on the character, so far without its picture.</summary>
    public static SceneObject Loose(string name) =>
        new(name, new Image { TakesPointer = true, TouchReach = TouchReach }, new Collider { Size = ItemBox }, new DragDropItem(), PickUpSound());

    /// <summary>The hidden place of the hat or the glasses.</summary>
    public static SceneObject Anchor(string name, float y)
    {
        SceneObject anchor = Loose(name);
        (anchor.Active, anchor.AnchoredPosition) = (false, new Vector2(0, y));
        return anchor;
    }

    private static SceneObject DropBox(string name, Rect box) => new(name, new Collider { Size = box.Size, Offset = box.Center }) { Tag = DropAreaTag };

    private static ClickSoundEvent PickUpSound() => new() { eventName = Stage.ButtonSound };

    /// <param name="itemsAtlas">Its pictures of an item are readied while the item's thumbnail is in view, since most visits never get this far.</param>
    /// <param name="itemPrefix">Before its number, in the name of each thumbnail's object.</param>
    /// <param name="spritePrefix">Before that name, in the name of its sprite.</param>
    private static Template Page<TKind>(string name, string itemsAtlas, string itemPrefix, string spritePrefix = "")
        where TKind : ItemKind<TKind>, new()
    {
        var dragged = new Template("Dragged" + typeof(TKind).Name, () => new SceneObject("", new Image(), new Collider { Size = ItemBox }, new TKind()) { Scale = Character.Scale });
        return TrayLook.Page(name, ItemsOfAKind, (index, width) =>
        {
            string item = $"{itemPrefix}{index + 1:00}";
            SceneObject thumbnail = new Image($"{ThumbnailsAtlas}/{spritePrefix}{item}") { TakesPointer = true }.At(item);
            thumbnail.With(Nudges(thumbnail), new ThumbnailItem { ItemUserTemplate = dragged, appearSoundEvent = "Item Appear" });
            thumbnail.Get<Image>().CullStateChanged += isCulled =>
            {
                Sprite[] pictures = PicturesOf(itemsAtlas, spritePrefix + item);
                if (isCulled)
                {
                    PageKeeper.LetGo(pictures);
                }
                else
                {
                    PageKeeper.Want(pictures);
                }
            };
            return new SceneObject("Place") { Children = { TrayLook.Plate(width), thumbnail } };
        });
    }

    /// <summary>Each alone, as items show them. An item's variants are named after it, with a number of their own.</summary>
    private static Sprite[] PicturesOf(string itemsAtlas, string item) =>
        [.. Resources.Require<SpriteAtlas>(itemsAtlas).Sprites.Where(sprite => sprite.Name == item || sprite.Name.StartsWith(item + "_", StringComparison.Ordinal)).Select(sprite => sprite.Alone)];

    /// <summary>A tapped thumbnail hops, to show that it wants to be pulled up; a returning one pops back.</summary>
    private static Animator Nudges(SceneObject thumbnail)
    {
        return new Animator
        {
            Triggers =
            {
                [ThumbnailItem.ClickTrigger] = new(0.6f) { Pose = t => Pose(hop: 130 * (1 - t) * Math.Abs(float.SinPi(2 * t)), scale: 1) },
                [ThumbnailItem.AppearTrigger] = new(0.35f) { Pose = t => Pose(hop: 0, scale: Ease.OutBack.At(t)) },
            },
        };

        void Pose(float hop, float scale) => (thumbnail.AnchoredPosition, thumbnail.Scale) = (new Vector2(0, hop), new Vector2(scale));
    }
}
