/// <summary>What flies about when a tool is at work.</summary>
public static class ToolEffects
{
    /// <summary>
    /// Each name becomes its own entry in the array handed to the emitter, so mist fills three
    /// entries of four and sparkle one.
    /// </summary>
    public static Template Spray => Of(nameof(Spray), () => new ParticleEmitter(Sprites("mist", "mist", "mist", "sparkle"))
    {
        Rate = 110,
        Lifetime = (0.2f, 0.3f),
        Speed = (250, 800),
        Size = (0.6f, 1.1f),
        Growth = 2,
        Spin = (-200, 200),
        Scatter = new(20),
    });

    /// <summary>
    /// Half the arc added to the shape angle gives -112 + 22 = -90, the same as the sprite angle;
    /// change the three together to keep the drops in line with the middle of the fan.
    /// </summary>
    public static Template Shower => Of(nameof(Shower), () => new ParticleEmitter(Sprites("drop"))
    {
        Rate = 120,
        Lifetime = (0.55f, 0.85f),
        Speed = (450, 800),
        Size = (0.6f, 1.25f),
        SpriteAngle = -90,
        ShapeAngle = -112,
        ShapeArc = 44,
        Scatter = new(55, 10),
        Gravity = new(0, -1500),
    });

    /// <summary>
    /// The pull of 1200 over a life of at most 0.32 seconds changes a piece's speed by at most 384.
    /// </summary>
    public static Template Scissors => Of(nameof(Scissors), () => new ParticleEmitter(Sprites("snip", "snip", "sparkle"))
    {
        Rate = 40,
        Lifetime = (0.22f, 0.32f),
        Speed = (300, 650),
        Size = (0.8f, 1.3f),
        Spin = (-600, 600),
        Gravity = new(0, -1200),
        StartColor = ColorGradient.EqualBands(Color.White, Color.FromHex(0xffe27a)),
    });

    /// <summary>A fan of a quarter turn; the salon turns it so that its middle points at the face.</summary>
    public static Template Dryer => Of(nameof(Dryer), () => new ParticleEmitter(Sprites("wind"))
    {
        Rate = 28,
        Lifetime = (0.4f, 0.6f),
        Speed = (900, 1400),
        Size = (0.7f, 1.2f),
        Growth = 1.7f,
        ShapeArc = 90,
        Scatter = new(25),
    });

    /// <summary>
    /// Gravity is positive here, so the pieces drift upwards instead of falling as the water and
    /// the snips do.
    /// </summary>
    public static Template ShapeChange => Of(nameof(ShapeChange), () => new ParticleEmitter(Sprites("sparkle", "sparkle", "heart"))
    {
        Rate = 26,
        Lifetime = (0.7f, 1.2f),
        Speed = (120, 380),
        Size = (0.6f, 1.3f),
        Growth = 0.6f,
        Spin = (-70, 70),
        Scatter = new(30),
        Gravity = new(0, 220),
        StartColor = ColorGradient.EqualBands(Color.White, Color.FromHex(0xff6fa8), Color.FromHex(0xffd84d), Color.FromHex(0x7fd4ff), Color.FromHex(0xb5a6ff)),
    });

    /// <summary>
    /// The emitter is made inside the template's own factory, so reading one of the properties
    /// above does not yet load its sprites, and each run of the factory makes a new emitter.
    /// </summary>
    private static Template Of(string name, Func<ParticleEmitter> emitter) => new(name, () => new SceneObject(name, emitter()));

    /// <summary>
    /// The names are looked up in the tray's atlas, so "mist" becomes "Gameplay/Tools/mist". Order
    /// and repeats are kept.
    /// </summary>
    private static Sprite[] Sprites(params string[] names) => Array.ConvertAll(names, name => Resources.Require<Sprite>($"{TrayLook.Atlas}/{name}"));
}
