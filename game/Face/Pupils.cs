/// <summary>Makes the eyes follow the finger.</summary>
public sealed class Pupils : Component
{
    private const float SidewaysFactor = 0.033f, UpFactor = 0.02f, DownFactor = 0.06f, LowestLook = -430;
    private const float FollowSpeed = 15, ReturnTime = 0.2f;

    /// <summary>Any further and the pupils would leave the eyes: on a very long screen, or with the mouse outside the window.</summary>
    private static readonly Vector2 FarthestGlance = new(37);

    private Vector2 startLocalPosition;
    private float differenceYFactor;

    /// <summary>Set by whatever the finger is working with; lifting it clears this.</summary>
    public static bool Active { get; set; }

    protected override void OnStart() => startLocalPosition = Owner.LocalPosition;

    protected override void OnFrame()
    {
        if (Input.PointerUp)
        {
            Tween.MoveLocalTo(Owner, startLocalPosition, ReturnTime);
            Active = false;
        }

        if (Active && Input.PointerDown)
        {
            Tween.StopAllOn(Owner);
        }
        else if (Active && Input.PointerHeld)
        {
            Follow();
        }
    }

    protected override void OnDestroy() => Active = false;

    private void Follow()
    {
        Vector2 anchor = Owner.Parent!.ToWorld(startLocalPosition);
        Vector2 difference = Input.PointerPosition - anchor;
        differenceYFactor = difference.Y < 0 ? DownFactor : UpFactor;
        Vector2 target = anchor + new Vector2(difference.X * SidewaysFactor, Math.Max(difference.Y, LowestLook) * differenceYFactor);
        Owner.Position = Vector2.Lerp(Owner.Position, target, Math.Min(1, FollowSpeed * Time.Delta));
        Owner.LocalPosition = Vector2.Clamp(Owner.LocalPosition, startLocalPosition - FarthestGlance, startLocalPosition + FarthestGlance);
    }
}
