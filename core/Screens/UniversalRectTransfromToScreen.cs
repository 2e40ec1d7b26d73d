/*
 * Keeps a scale and a position for each screen type and hands the base class the pair that matches
 * the current one. The two Editor_ methods work in opposite directions: one reads the object's
 * present placement into the matching pair, the other applies that pair to the object. Both put
 * their work off through Utils.ExecuteNextFrame.
 */
namespace ZimoCore;

/// <summary>A position and a scale for each of the six screen types.</summary>
public sealed class UniversalRectTransfromToScreen : ScreenAdapter
{
    public Vector2 _positionPortrait, _positionTall, _positionVeryTall;
    public float _scalePortrait, _scaleTall, _scaleVeryTall;
    public Vector2 _positionLandscape, _positionWide, _positionVeryWide;
    public float _scaleLandscape, _scaleWide, _scaleVeryWide;

    /// <summary>
    /// Only the X scale is stored, because a Placement scales uniformly: an object scaled (1.2,
    /// 0.8) would come back as (1.2, 1.2).
    /// </summary>
    public void Editor_SaveValuesForCurrentScreen() => Utils.ExecuteNextFrame(this, () =>
    {
        (float, Vector2) now = (Owner.Scale.X, Owner.AnchoredPosition);
        // The arms store through their tuple assignments; the switch's own result is discarded.
        _ = Utils.GetScreenType() switch
        {
            ScreenType.PortraitTablet => (_scalePortrait, _positionPortrait) = now,
            ScreenType.Tall => (_scaleTall, _positionTall) = now,
            ScreenType.VeryTall => (_scaleVeryTall, _positionVeryTall) = now,
            ScreenType.LandscapeTablet => (_scaleLandscape, _positionLandscape) = now,
            ScreenType.Wide => (_scaleWide, _positionWide) = now,
            _ => (_scaleVeryWide, _positionVeryWide) = now,
        };
    });

    public void Editor_ApplyValuesForCurrentScreen() => Utils.ExecuteNextFrame(this, ApplyValuesForCurrentScreen);

    protected override Placement? PlacementFor(ScreenType type) => type switch
    {
        ScreenType.PortraitTablet => new(_scalePortrait, _positionPortrait),
        ScreenType.Tall => new(_scaleTall, _positionTall),
        ScreenType.VeryTall => new(_scaleVeryTall, _positionVeryTall),
        ScreenType.LandscapeTablet => new(_scaleLandscape, _positionLandscape),
        ScreenType.Wide => new(_scaleWide, _positionWide),
        ScreenType.VeryWide => new(_scaleVeryWide, _positionVeryWide),
        _ => null,
    };
}
