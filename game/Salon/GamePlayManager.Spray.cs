public sealed partial class GamePlayManager
{
    /// <summary>The can last chosen on each page. Spraying uses that of the page in view.</summary>
    private readonly Dictionary<int, SprayData> sprayDataByPanelIndex = [];

    private PanelsData sprayPanelsDatas = null!;

    /// <summary>One colour paints evenly; two and three go by the strand's place, so a strand always gets the same; more flicker at random.</summary>
    private static Color PickColor(IReadOnlyList<ColorKey> keys, Vector2 place)
    {
        bool xIsOdd = int.IsOddInteger((int)place.X), yIsOdd = int.IsOddInteger((int)place.Y);
        int index = keys.Count switch
        {
            1 => 0,
            2 => xIsOdd ? 1 : 0,
            3 => !xIsOdd ? 0 : yIsOdd ? 2 : 1,
            _ => Chance.Below(keys.Count),
        };
        return keys[index].Color;
    }

    private void HairSprayItemSwitchToOn(string thumbFileName) => sprayDataByPanelIndex[scrollRectSnap.CurrentIndex] = LoadSprayData(thumbFileName);

    private SprayData LoadSprayData(string thumbFileName) =>
        Array.Find(sprayPanelsDatas.OnPage(scrollRectSnap.CurrentIndex), entry => entry.filename == thumbFileName + ".png") is { } can
            ? new SprayData(can.colorIndex, ColorGradient.EqualBands(can.Colors))
            : default;

    private void ApplyHairSpray()
    {
        if (!sprayDataByPanelIndex.TryGetValue(scrollRectSnap.CurrentIndex, out SprayData spray))
        {
            return;
        }

        PlayWhenIdle("Spray Long");
        face.SetTrigger(Face.SurprisedTrigger);
        HoldAtFinger(sprayParticles, ref sprayParticlesClone).StartColor ??= spray.sprayGradient;
        foreach (Hair hair in touchedHair)
        {
            if (spray.hairSpriteNumber != 0)
            {
                hair.SetHairSprite(spray.hairSpriteNumber, relateToMousePosition: true);
            }
            else if (spray.sprayGradient is { Keys: [_, ..] keys })
            {
                hair.SetHairColor(PickColor(keys, hair.Owner.LocalPosition), relateToMousePosition: true);
            }
        }
    }

    /// <param name="hairSpriteNumber">A pre-coloured strand to paint, or 0 to paint with the gradient's colours.</param>
    public readonly record struct SprayData(int hairSpriteNumber, ColorGradient? sprayGradient);
}
