namespace ZimoCore.Library;

/// <summary>The scenery of the catalogue and its pages: a shop under a striped awning.</summary>
internal static class ShopLook
{
    /// <summary>How far down the awning hides everything; its scallops hang lower.</summary>
    public const float AwningDepth = 84;

    /// <summary>Tiles overlap a little, so that no seam shows.</summary>
    private const float TileOverlap = 4;

    /// <summary>The sky reaches this far above its place, for a list that is pulled down past its top.</summary>
    private const float SkyReach = 1200;

    /// <summary>Of the canvas. A tablet on its side is the one screen whose shorter side takes more units.</summary>
    private const float ShorterSide = 1024, WidestTablet = 1940;

    private const float CornerInset = 92;

    private static readonly Color Cream = Color.FromHex(0xfff1e4), SkyTop = Color.FromHex(0x6cc4ff);

    /// <summary>It covers what is underneath, and is a control so that a scene there can tell a touch is not its own.</summary>
    public static SceneObject Wall(string name) =>
        new(name, new Image { Sprite = Sprite.White, Color = Cream, TakesPointer = true }, new Control()) { Anchors = Anchors.Fill };

    /// <summary>With the maker's sign in its middle.</summary>
    public static SceneObject Awning()
    {
        SceneObject sign = new Image(LibraryLook.Art + "sign").At("Sign", 0, -70);
        sign.Children.Add(new SceneObject("Logo") { AnchoredPosition = new(0, 2), Scale = new(0.3f), Children = { CompanyLogo.Letters() } });
        return new SceneObject("Awning") { Anchors = Anchors.AlongTop, Children = { Tiles("awning"), sign } };
    }

    /// <summary>Hangs from the top of its parent, and ends in clouds of the wall's colour.</summary>
    public static SceneObject Sky(float depth) => new("Sky", new Image(LibraryLook.Art + "sky"))
    {
        Anchors = Anchors.AlongTop,
        Pivot = new(0.5f, 1),
        Height = depth,
        Children =
        {
            new SceneObject("Above", new Image { Sprite = Sprite.White, Color = SkyTop })
            {
                Anchors = Anchors.AlongTop,
                Pivot = new(0.5f, 0),
                AnchoredPosition = new(0, -TileOverlap),
                Height = SkyReach,
            },
            new SceneObject("Sparkles") { Children = { Tiles("sparkles") } },
            new SceneObject("Clouds") { Anchors = Anchors.Bottom, Children = { Tiles("clouds") } },
        },
    };

    public static SceneObject Meadow() => new("Meadow") { Anchors = Anchors.Bottom, Children = { Tiles("meadow") } };

    public static SceneObject CornerButton(string name, string picture, Anchors corner, Action onClick) =>
        new Button(onClick).Showing(name, picture, corner, new Vector2(corner == Anchors.TopLeft ? CornerInset : -CornerInset, -76));

    /// <summary>The mascot at rest on its cushion.</summary>
    public static SceneObject Kitten(Vector2 position, float scale)
    {
        var player = new BonePlayer(BoneRig.Load("ZimoCore/Mascot"));
        var kitten = new SceneObject("Kitten", player) { Anchors = Anchors.Bottom, AnchoredPosition = position, Scale = new(scale) };
        player.SetAnimation("Idle_Loving", loop: true);
        return kitten;
    }

    /// <summary>A picture repeated to both sides until it spans the canvas.</summary>
    private static IEnumerable<SceneObject> Tiles(string picture)
    {
        float width = Utils.IsLandscape() ? Math.Max(WidestTablet, ShorterSide * Utils.GetScreenAspectRatio()) : ShorterSide;
        float step = Resources.Require<Sprite>(LibraryLook.Art + picture).Size.X - TileOverlap;
        int eachSide = (int)MathF.Ceiling((width - step) / 2 / step);
        return Enumerable.Range(-eachSide, 2 * eachSide + 1).Select(place => new Image(LibraryLook.Art + picture).At(picture, place * step));
    }
}
