namespace Zimo.Tests;

/// <summary>One dress-up page of a running salon, and the item of its kind that the character wears.</summary>
/// <param name="WornAs">The object that shows the item on the character; none for the kinds that leave copies.</param>
/// <param name="SpritePrefix">Before its number, in the name of each item's sprite.</param>
/// <param name="Place">The middle of a worn item, in the character's units.</param>
internal sealed record WardrobePage(string Name, string? WornAs, string SpritePrefix, Vector2 Place)
{
    public const int ItemCount = 5;

    /// <summary>In the order of the tray.</summary>
    public static readonly WardrobePage[] All =
    [
        new("Tops", "DressTop", "top_", new(0, -274)),
        new("Bottoms", "DressBottom", "dress_bottom_", new(0, -404)),
        new("Belts", "Waist", "waist_", new(0, -355)),
        new("WingPairs", "Wings", "wings_", new(0, -275)),
        new("Hats", "Hat", "hat_", new(0, 169)),
        new("Clips", null, "clip_", new(-135, 30)),
        new("Glasses", "Sunglasses", "glasses_", new(0, -29)),
        new("Earrings", "Earings", "earrings_", new(0, -100)),
        new("Necklaces", "Neckless", "necklace_", new(0, -213)),
        new("MakeUp", null, "makeup_", new(92, -98)),
    ];

    public bool LeavesCopies => WornAs is null;

    public bool HasSlot => WornAs is not (null or "Hat" or "Sunglasses");

    /// <summary>The items of this kind that show, wherever they are, except one on its way from the tray.</summary>
    public List<SceneObject> Worn =>
    [
        .. GamePlayManager.Instance.screen.FindAllBelow<WornItem>().Select(item => item.Owner).Where(item =>
            item.Get<Image>().IsRunning && (item.Name == WornAs || item.Name.StartsWith(SpritePrefix, StringComparison.Ordinal))),
    ];

    /// <summary>The numbers of the thumbnails that are missing from the tray.</summary>
    public IEnumerable<int> Taken => Enumerable.Range(1, ItemCount).Where(number => !Thumbnail(number).Get<Image>().Enabled);

    public static WardrobePage Named(string name) => All.Single(page => page.Name == name);

    /// <summary>The middle of an item, in the character's units.</summary>
    public static Vector2 PlaceOf(SceneObject item) => GamePlayManager.Instance.character.ToLocal(item.WorldBounds.Center);

    /// <summary>Points of the screen at which an item paints.</summary>
    public static IEnumerable<Vector2> PaintedPoints(SceneObject item) =>
        from x in Enumerable.Range(0, (int)item.Width / 12)
        from y in Enumerable.Range(0, (int)item.Height / 12)
        let point = new Vector2(x, y) * 12
        where item.Get<Image>().Sprite!.ColorAt(point).A > 0.5f
        select item.ToWorld(item.Rect.Min + point);

    /// <summary>The point furthest in a direction at which an item paints and nothing lies over it.</summary>
    public static Vector2 Handle(SceneObject item, Vector2 direction) =>
        PaintedPoints(item).OrderByDescending(point => Vector2.Dot(point, direction)).First(point => EventSystem.HitAll(point).FirstOrDefault() == item);

    public SceneObject Thumbnail(int number) =>
        GamePlayManager.Instance.screen.FindAllBelow<ThumbnailItem>().Select(item => item.Owner).Where(item => item.Parent!.Parent!.Name == Name).ElementAt(number - 1);

    public string PathOf(int number) => $"{Name}/Place/{Thumbnail(number).Name}";

    /// <summary>A slot's item is dropped well away from its place, which it must find by itself.</summary>
    public SceneObject PutOn(TestApp app, int number)
    {
        Vector2 drop = HasSlot ? new Vector2(120, -20) : Place;
        app.Wear(PathOf(number), drop.X, drop.Y);
        return Worn[^1];
    }
}
