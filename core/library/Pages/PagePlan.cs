namespace ZimoCore.Library;

/// <summary>Where the pieces of a page go on one type of screen.</summary>
/// <param name="Cover">From the middle of the top edge, as is <paramref name="Icon"/>.</param>
/// <param name="Button">From the icon.</param>
/// <param name="Details">The middle of the card, from <paramref name="DetailsAnchors"/>.</param>
/// <param name="Kitten">From the middle of the bottom edge.</param>
internal sealed record PagePlan(
    float SkyDepth, float CoverWidth, Vector2 Cover, float IconSide, Vector2 Icon, Vector2 Button,
    Anchors DetailsAnchors, Vector2 Details, Vector2 CardSize, Vector2 Kitten, float KittenScale)
{
    public static readonly PagePlan VeryTall = new(
        SkyDepth: 960, CoverWidth: 950, Cover: new(0, -450), IconSide: 260, Icon: new(0, -900), Button: new(0, -250),
        Anchors.At(0.5f, 0.27f), Details: new(0, 0), CardSize: new(920, 370), Kitten: new(0, 155), KittenScale: 0.5f);

    public static readonly PagePlan Tall = VeryTall with { Icon = new(0, -779), Button = new(0, -223) };

    private static readonly PagePlan PortraitTablet = new(
        SkyDepth: 850, CoverWidth: 900, Cover: new(0, -425), IconSide: 220, Icon: new(-315, -725), Button: new(470, -50),
        Anchors.Bottom, Details: new(-125, 235), CardSize: new(700, 350), Kitten: new(368, 175), KittenScale: 0.52f);

    private static readonly PagePlan Wide = new(
        SkyDepth: 800, CoverWidth: 980, Cover: new(-375, -455), IconSide: 230, Icon: new(-720, -800), Button: new(500, -35),
        Anchors.At(0.5f, 1), Details: new(515, -410), CardSize: new(700, 390), Kitten: new(515, 195), KittenScale: 0.62f);

    private static readonly PagePlan LandscapeTablet = new(
        SkyDepth: 1000, CoverWidth: 1040, Cover: new(-360, -540), IconSide: 280, Icon: new(-700, -1020), Button: new(510, 0),
        Anchors.At(0.5f, 1), Details: new(540, -490), CardSize: new(680, 430), Kitten: new(540, 290), KittenScale: 0.85f);

    public static PagePlan For(ScreenType screen) => screen switch
    {
        ScreenType.PortraitTablet => PortraitTablet,
        ScreenType.LandscapeTablet => LandscapeTablet,
        ScreenType.Wide or ScreenType.VeryWide => Wide,
        _ => VeryTall,
    };

    public SceneObject CreateKitten() => ShopLook.Kitten(Kitten, KittenScale);
}
