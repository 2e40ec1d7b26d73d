namespace ZimoCore;

/// <summary>The mascot on a medallion, holding out a star.</summary>
public sealed class RateUsWidget : RateUsControl
{
    private const string Animation = "Button";

    private BonePlayer _cat = null!;
    private Graphic[] _graphics = [];

    /// <summary>For its scene to have ready.</summary>
    public static IEnumerable<string> Atlases => [PromotionLook.Atlas, "ZimoCore/Art/Mascot"];

    protected override IEnumerable<Graphic> TintedGraphics => _graphics;

    /// <summary>340 units square, for the scene to place and scale.</summary>
    public static SceneObject Layout()
    {
        var cat = new BonePlayer(BoneRig.Load("ZimoCore/Mascot"));
        var plate = new Image(PromotionLook.Art + "plate_pink");
        var widget = new RateUsWidget { _cat = cat };
        SceneObject root = widget.Showing(nameof(RateUsWidget), PromotionLook.Art + "medallion", Anchors.Center, default);
        widget.Face!.Children.Add(
        [
            new SceneObject("Cat", cat) { AnchoredPosition = new(0, 22), Scale = new(0.5f) },
            PromotionLook.Plate(plate, "rate_us", y: -128, scale: 1.25f),
        ]);
        widget._graphics = [widget.Face.Get<Image>(), cat, plate];
        return root;
    }

    protected override void OnStart() => _cat.SetAnimation(Animation, loop: true);
}
