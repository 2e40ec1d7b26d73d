namespace Zimo.Platform;

/// <summary>Lets the pointer drag <see cref="Content"/>, a child, through the object's rectangle. Add a <see cref="ClipArea"/> to hide the rest.</summary>
public class ScrollView : Component, IDragTarget, IWheelTarget
{
    /// <summary>The share of its speed that coasting content keeps after a second.</summary>
    private const float Friction = 0.1f;

    private const float RestingSpeed = 4;
    private const float SpringRate = 14;
    private const float VelocitySmoothing = 18;
    private const float WheelStep = 0.15f;

    private Vector2 _grabbedAt;
    private Vector2 _previousPosition;

    public SceneObject Content { get; set; } = null!;
    public bool Horizontal { get; init; }
    public bool Vertical { get; init; }
    public ScrollMovement Movement { get; init; }

    /// <summary>Whether the content coasts on after a drag.</summary>
    public bool Inertia { get; init; } = true;

    /// <summary>False for views that must stop at set places, such as pagers.</summary>
    public bool FollowsWheel { get; init; } = true;

    /// <summary>Of the content, in the view's units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>0 shows the content's left or bottom end, 1 its right or top end. Setting it stops the content.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            Vector2 hidden = Owner.Rect.Min - ContentBounds.Min, slack = Slack;
            return new Vector2(slack.X > 0 ? hidden.X / slack.X : 0, slack.Y > 0 ? hidden.Y / slack.Y : 0);
        }

        set
        {
            Content.LocalPosition += (Home - value * Slack - ContentBounds.Min) * Axes;
            Velocity = Vector2.Zero;
        }
    }

    /// <summary>In the view's local coordinates.</summary>
    protected Rect ContentBounds => new(Content.LocalPosition + Content.Rect.Min * Content.Scale, Content.Rect.Size * Content.Scale);

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Slack => Vector2.Max(Vector2.Zero, ContentBounds.Size - Owner.Rect.Size);

    /// <summary>The content's bottom-left corner at position 0. Content smaller than the view rests where its pivot says.</summary>
    private Vector2 Home => Owner.Rect.Min + Vector2.Max(Vector2.Zero, Owner.Rect.Size - ContentBounds.Size) * Content.Pivot;

    /// <summary>How far the content has been pulled past its ends.</summary>
    private Vector2 Overshoot =>
        Movement == ScrollMovement.Unrestricted ? Vector2.Zero : (ContentBounds.Min - Vector2.Clamp(ContentBounds.Min, Home - Slack, Home)) * Axes;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;
        _previousPosition = Content.LocalPosition;
        _grabbedAt = Owner.ToLocal(pointer.Position - pointer.Delta) - Content.LocalPosition;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
        {
            return;
        }

        Content.LocalPosition += (Owner.ToLocal(pointer.Position) - _grabbedAt - Content.LocalPosition) * Axes;

        // Past an end the content follows ever more reluctantly, and never by more than half the view.
        Vector2 over = Overshoot, limit = Vector2.Max(Vector2.One, Owner.Rect.Size);
        Content.LocalPosition -= Movement == ScrollMovement.Elastic ? over - over * limit / (2 * (limit + Vector2.Abs(over))) : over;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    void IDragTarget.OnTouch() => Velocity = Vector2.Zero;

    bool IWheelTarget.OnWheel(Vector2 notches)
    {
        // A stroke on a touchpad is never quite straight, so only its main direction counts.
        notches *= Math.Abs(notches.X) > Math.Abs(notches.Y) ? Vector2.UnitX : Vector2.UnitY;

        // A plain wheel turns a sideways list too, unless a list around it can use the turn.
        if (!Vertical && notches.X == 0 && Owner.Parent?.FindAbove<ScrollView>() is null)
        {
            notches = new Vector2(-notches.Y, 0);
        }

        if (!FollowsWheel || notches * Axes == Vector2.Zero)
        {
            return false;
        }

        Velocity = Vector2.Zero;
        Content.LocalPosition -= notches * Axes * Owner.Rect.Size * WheelStep;
        Content.LocalPosition -= Overshoot;
        return true;
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, Vector2.Zero);

    protected override void OnFrame()
    {
        if (Time.Delta <= 0)
        {
            return;
        }

        if (IsDragging)
        {
            Vector2 measured = (Content.LocalPosition - _previousPosition) / Time.Delta;
            Velocity = Vector2.Lerp(Velocity, measured, Math.Min(1, VelocitySmoothing * Time.Delta));
            _previousPosition = Content.LocalPosition;
            return;
        }

        Velocity = Inertia && Velocity.Length() > RestingSpeed ? Velocity * MathF.Pow(Friction, Time.Delta) : Vector2.Zero;
        Content.LocalPosition += Velocity * Time.Delta;
        if (Overshoot is var over && over.Length() > 0.01f)
        {
            float pull = Movement == ScrollMovement.Elastic && over.Length() > 0.5f ? 1 - MathF.Exp(-SpringRate * Time.Delta) : 1;
            Content.LocalPosition -= over * pull;
            Velocity *= 1 - pull;
        }
    }

    /// <summary>Moves the content without it counting as movement, for views that rearrange it under the finger.</summary>
    protected void ShiftContent(Vector2 offset)
    {
        Content.LocalPosition += offset;
        _previousPosition += offset;
        _grabbedAt -= offset;
    }
}

public enum ScrollMovement
{
    /// <summary>Can be pulled past its ends, and springs back.</summary>
    Elastic,
    Clamped,
    Unrestricted,
}
