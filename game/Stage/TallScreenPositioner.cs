/// <summary>Moves its object, at creation, on thin and very thin screens.</summary>
public sealed class TallScreenPositioner : Component
{
    public Vector2 positionThin, positionVaryThin;

    /// <summary>What it adds to its object's position on this screen.</summary>
    public Vector2 Offset => Utils.IsVeryTallScreen() ? positionVaryThin : Utils.IsTallScreen() ? positionThin : Vector2.Zero;

    protected override void OnCreate() => Owner.LocalPosition += Offset;
}
