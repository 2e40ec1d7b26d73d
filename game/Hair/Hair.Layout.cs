public sealed partial class Hair
{
    /// <summary>The share of a strand over which a cut end fades in, about as far as its root does, so that a falling piece ends softly as a lock does.</summary>
    private const float CutEndFade = 0.1f;

    /// <summary>
    /// The share of a loose strand's width over which each long side fades in. On the head its neighbours hide its
    /// sides and the outline of the hair wants them clean; alone, hard straight sides would make it a plank.
    /// </summary>
    private const float LooseSideFade = 0.3f;

    public static Template BubbleTemplate => new("bubble", () => new Image(SpriteFolder + "/bubble").At("bubble"));

    /// <summary>A plain straight strand. Its first child is the stubble, its second the hair with the highlights on it.</summary>
    public static Template Template => new(nameof(Hair), () =>
    {
        var hair = new Hair
        {
            bristleImage = new Image(SpriteFolder + "/stubble"),
            hairImage = new Image($"{SpriteFolder}/{StraightName}0") { FillOrigin = FillOrigin.Top, FillFade = CutEndFade },
            highlightsImage = new Image($"{SpriteFolder}/{StraightName}{Highlights}") { FillOrigin = FillOrigin.Top, FillFade = CutEndFade },
        };
        return new SceneObject(nameof(Hair), hair)
        {
            Size = hair.hairImage.Sprite!.Size,
            Children =
            {
                new SceneObject("Stubble", hair.bristleImage) { Active = false, Size = hair.bristleImage.Sprite!.Size },
                new SceneObject("Strand", hair.hairImage)
                {
                    Anchors = Anchors.Fill,
                    Children = { new SceneObject(Highlights, hair.highlightsImage) { Anchors = Anchors.Fill } },
                },
            },
        };
    });

    /// <summary>A loose strand that looks and points like this one, without its stubble and bubbles.</summary>
    public Hair CopyUnder(SceneObject parent)
    {
        Hair copy = Template.Instantiate(parent, "CutPiece").Get<Hair>();
        (copy.Owner.Size, copy.Owner.Angle) = (Owner.Size, Owner.Angle);
        (copy.hairImage.Sprite, copy.hairImage.Color, copy.highlightsImage.Sprite) = (hairImage.Sprite, hairImage.Color, highlightsImage.Sprite);
        copy.hairImage.SideFade = copy.highlightsImage.SideFade = LooseSideFade;
        return copy;
    }
}
