public sealed partial class Hair
{
    public const string SpriteFolder = "HairSprites";

    private const string StraightName = "hairSpriteStraight", SmallCurlName = "hairSpriteSmallCurl", BigCurlName = "hairSpriteBigCurl", Highlights = "Highlights";

    /// <summary>
    /// Shared by all strands and null until the first one starts. A sprite's place in its array
    /// must equal its number.
    /// </summary>
    private static Sprite[] hairSpriteStraights = null!, hairSpriteSmallCurls = null!, hairSpriteBigCurls = null!;
    private static Sprite hairSpriteStraightHighlights = null!, hairSpriteSmallCurlHighlights = null!, hairSpriteBigCurlHighlights = null!;
    private static Template bubble = null!;
    private static bool isInit;

    /// <summary>Raised once in a run, on the first frame of the first strand.</summary>
    public static event Action? OnLoadHairResources;

    /// <summary>
    /// Still false while the handlers of OnLoadHairResources run. Whoever comes later should check
    /// this first, as the event is not raised again.
    /// </summary>
    public static bool IsLoadedHairResources { get; private set; }

    private static void LoadResourcesOnce()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        // SetOf sorts by length and then by text, so 9 precedes 10 and place matches number as
        // long as the atlas has no gaps. The highlights share the prefix and get into the array
        // too, but their longer name puts them last, beyond the numbered sprites.
        IReadOnlyCollection<Sprite> sprites = Resources.Require<SpriteAtlas>(SpriteFolder).Sprites;
        (hairSpriteBigCurls, hairSpriteBigCurlHighlights) = SetOf(BigCurlName);
        (hairSpriteSmallCurls, hairSpriteSmallCurlHighlights) = SetOf(SmallCurlName);
        (hairSpriteStraights, hairSpriteStraightHighlights) = SetOf(StraightName);
        bubble = Resources.Require<Template>(BubbleTemplate.Path);
        OnLoadHairResources?.Invoke();
        IsLoadedHairResources = true;

        (Sprite[] ByNumber, Sprite Highlights) SetOf(string prefix) => (
            [.. sprites.Where(sprite => sprite.Name.StartsWith(prefix, StringComparison.Ordinal)).OrderBy(sprite => sprite.Name, new StringCompare())],
            sprites.Single(sprite => sprite.Name == prefix + Highlights));
    }
}
