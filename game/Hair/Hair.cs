/// <summary>
/// One strand, and everything a tool can do to it. It grows from its pivot along its local up axis, and its length
/// is the height of its rectangle: 0 when it is shaved away.
/// </summary>
public sealed partial class Hair : Component
{
    public const float MIN_HAIR_HEIGHT = 60;
    public const float MAX_HAIR_HEIGHT = 295;
    public const float MIN_Y_PIVOT = 0.05f;
    public const float MAX_Y_PIVOT = 0.1f;
    public const float DRAG_SPEED = 0.1f;

    private const float HangingDown = 180;

    public Image hairImage = null!;
    public Image bristleImage = null!;
    public Image highlightsImage = null!;

    /// <summary>Its place in its layer as the sorter last set it, to which it returns when it grows back.</summary>
    public int indexBeforeCut;

    public bool IsFront { get; set; }

    public SceneObject Rectangle => Owner;

    public float Height => Owner.Height;

    private static Vector2 Finger => Input.PointerPosition;

    /// <summary>The back strands show around the face, and must not react to strokes on the head itself.</summary>
    private bool IsShieldedByHead => !IsFront && GamePlayManager.IsTouchingHead(Finger);

    /// <param name="point">In the strand's local coordinates.</param>
    public bool IsTouchingHair(Vector2 point) => Owner.Rect.Contains(point) || bristleImage.Owner.Rect.Contains(point);

    /// <summary>Keeps the root about as deep in the scalp at every length.</summary>
    public void SetPivot() =>
        Owner.Pivot = Owner.Pivot with { Y = float.Lerp(MAX_Y_PIVOT, MIN_Y_PIVOT, (Height - MIN_HAIR_HEIGHT) / (MAX_HAIR_HEIGHT - MIN_HAIR_HEIGHT)) };

    public void RandomFlip() => Owner.Scale = new Vector2(Chance.Below(100) < 50 ? -1 : 1, 1);

    /// <summary>Turns the strand toward the way the finger moved.</summary>
    public void DragHair(Vector2 delta)
    {
        if (IsShieldedByHead || delta == Vector2.Zero || Height == 0)
        {
            return;
        }

        Owner.Angle += Angles.Turn(Owner.Angle, Angles.Of(delta) - 90) * Math.Min(1, delta.Length() * DRAG_SPEED * Time.Delta);
        RandomFlip();
        Utils.SetTimer(this, 0.5f, RemoveBubblesAnim);
    }

    /// <summary>Points the strand away from the finger.</summary>
    public void SetHairDrayer()
    {
        if (Height == 0)
        {
            return;
        }

        Owner.Angle = Angles.Of(Finger - Owner.Position) + 90;
        RandomFlip();
        RemoveBubblesAnim();
    }

    public void Shower()
    {
        Tween.RotateTo(Owner, HangingDown, 0.3f);
        RemoveBubblesAnim();
    }

    protected override void OnStart() => LoadResourcesOnce();
}
