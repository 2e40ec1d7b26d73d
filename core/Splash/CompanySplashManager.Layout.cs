/*
 * Builds the splash scene in code: the canvas, the cubes, the cat, its paws and the component that
 * animates them. The component is created before the tree because the button needs its method, and
 * its fields hold the same objects that are then placed in the tree. Layout also starts the cubes'
 * fall; the rest of the animation belongs to the component's routine.
 */
namespace ZimoCore;

public sealed partial class CompanySplashManager
{
    private const string CatAtlas = "ZimoCore/Art/SplashCat";

    /// <summary>The canvas is this wide on every screen, so a leap of half the screen always ends behind the first cube.</summary>
    private const float CanvasWidth = 1536;

    private static readonly Color Unlit = Color.FromHex(0xd9cfee);

    public static SceneDefinition Scene => new("CompanySplash", () => [Layout()], () => [CompanyLogo.Atlas, CatAtlas]);

    private static SceneObject Layout()
    {
        SceneObject[] letters = CompanyLogo.Letters(y: -150);
        var splash = new CompanySplashManager
        {
            cateAtlas = Resources.Require<SpriteAtlas>(CatAtlas),
            catImage = new Image(),
            catPawsImage = new Image(),
            pawsTarget = new SceneObject("PawsTarget") { AnchoredPosition = new(0, 4) },
            logoLetter1Full = letters[0],
            logoLetter2Full = letters[1],
            logoLetter3Full = letters[2],
            logoLetter4Full = letters[3],
        };
        foreach ((int index, SceneObject letter) in letters.Index())
        {
            letter.Get<Image>().Color = Unlit;
            // The cubes land at 0.14, 0.29, 0.44 and 0.59. The first value must not fall below
            // FirstBounce, or its tweens would need a negative delay.
            DropIn(letter, landsAt: 0.14f + 0.15f * index);
        }

        // The cat's frames are drawn for a place at (288, 35) while peeking and at (0, 100) over the logo.
        Vector2 catOrigin = new Vector2(0, 100) - PeaksPosition;
        // Here catOrigin is (0, 100) - (204, -35) = (-204, 135), so a cat later put at
        // PeaksPosition stands at (0, 100). Its start at (-112, 35) becomes (92, -100) inside
        // CatOrigin. The order of the children matters: the cat comes before the letters and the
        // paws after them, so the cat stays behind the cubes.
        splash.screen = new SceneObject("Screen", new Image(CompanyLogo.Atlas + "/background") { TakesPointer = true }, new Button(splash.MoveToTheNextScreen), splash)
        {
            Anchors = Anchors.Fill,
            Children =
            {
                new Image(CompanyLogo.Atlas + "/shadow").At("Shadow", 0, -278),
                new SceneObject("CatOrigin")
                {
                    AnchoredPosition = catOrigin,
                    Children = { new SceneObject("Cat", splash.catImage) { Pivot = new(0, 0.5f), AnchoredPosition = new Vector2(288 - 400, 35) - catOrigin } },
                },
                letters,
                new SceneObject("Paws", splash.catPawsImage) { Size = new(320, 100), AnchoredPosition = new(0, -20) },
                splash.pawsTarget,
            },
        };
        return new SceneObject(ScreenLoader.CanvasName, new Canvas(), new CanvasScaler { ReferenceResolution = new(CanvasWidth) }) { Children = { splash.screen } };
    }

    /// <summary>The cubes land in time with the knocks of their sound.</summary>
    private static void DropIn(SceneObject cube, float landsAt)
    {
        // A standard OutBounce first touches its end after 1/2.75 of its duration, and 0.38 / 2.75
        // is about 0.14. Starting FirstBounce early therefore puts the first touch at landsAt;
        // change Duration and FirstBounce together.
        const float Height = 260, Duration = 0.38f, FirstBounce = 0.14f;
        Vector2 rest = cube.AnchoredPosition;
        // Keeps the cube out of sight until its delay is over.
        cube.Scale = Vector2.Zero;
        Tween.ScaleTo(cube, Vector2.One, FirstBounce, Ease.OutQuad).After(landsAt - FirstBounce);
        Tween.Value(cube, Height, 0, height => cube.AnchoredPosition = rest + new Vector2(0, height), Duration, Ease.OutBounce).After(landsAt - FirstBounce);
    }
}
