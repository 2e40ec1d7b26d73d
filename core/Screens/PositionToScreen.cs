namespace ZimoCore;

/// <summary>A position for each landscape screen type.</summary>
public sealed class PositionToLandscapeScreen : ScreenAdapter
{
    public Vector2 _tablet, _wide, _veryWide;

    protected override Placement? PlacementFor(ScreenType type) =>
        type.IsLandscape() ? new Placement(0, type.IsTablet() ? _tablet : type == ScreenType.Wide ? _wide : _veryWide) : null;
}

/// <summary>A position for each portrait screen type.</summary>
public sealed class PositionToPortraitScreen : ScreenAdapter
{
    public Vector2 _tablet, _tall, _veryTall;

    protected override Placement? PlacementFor(ScreenType type) =>
        type.IsPortrait() ? new Placement(0, type.IsTablet() ? _tablet : type == ScreenType.Tall ? _tall : _veryTall) : null;
}
