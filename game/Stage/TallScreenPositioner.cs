/// <summary>Moves its object, at creation, on thin and very thin screens.</summary>
public sealed class TallScreenPositioner : Component
{
    public Vector2 positionThin, positionVaryThin;

    protected override void OnCreate() => Owner.LocalPosition += Utils.IsVeryTallScreen() ? positionVaryThin : Utils.IsTallScreen() ? positionThin : Vector2.Zero;
}
