namespace ZimoCore;

/// <summary>Sets a scale for the orientation at creation, times a factor on wide and tall screens. Values of 0 or less are ignored.</summary>
public sealed class TransformScaler : Component
{
    public float _scaleWide, _scaleVeryWide, _scaleTall, _scaleVeryTall;
    public float _scaleDefaultLandscape = 1, _scaleDefaultPortrait = 1;

    protected override void OnCreate()
    {
        if (Utils.IsLandscape())
        {
            Apply(_scaleDefaultLandscape, Utils.IsVeryWideScreen() ? _scaleVeryWide : Utils.IsWideScreen() ? _scaleWide : 0);
        }
        else if (Utils.IsPortrait())
        {
            Apply(_scaleDefaultPortrait, Utils.IsVeryTallScreen() ? _scaleVeryTall : Utils.IsTallScreen() ? _scaleTall : 0);
        }
    }

    private void Apply(float scale, float factor) => Owner.Scale = (scale > 0 ? new Vector2(scale) : Owner.Scale) * (factor > 0 ? factor : 1);
}
