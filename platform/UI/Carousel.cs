namespace Zimo.Platform;

/// <summary>
/// A ring of boxes, seen as a row that rests with one of them in the centre. Indices rise to the left. A box fades
/// where it changes sides, so one that rests just opposite the centre, like the other of two, is not seen.
/// </summary>
public sealed class Carousel : Component, IDragTarget
{
    private const float GlideRate = 9;

    /// <summary>In steps, as are the next two: this near its place, the ring has stopped.</summary>
    private const float RestingDistance = 0.001f;

    /// <summary>A drag this long moves on to the next box instead of falling back.</summary>
    private const float ShortestSwipe = 0.12f;

    private const float FadingDistance = 0.5f;

    /// <summary>The index at the centre; it is not wrapped while the ring moves.</summary>
    private float _position;

    private float _grabbedAt;
    private int? _target;

    /// <summary>Gives the centred box at the end of every move and drag, even one that went nowhere.</summary>
    public event Action<CarouselBox>? Stopped;

    /// <summary>Of the object's children. Call <see cref="Initialize"/> after a change.</summary>
    public List<CarouselBox> Boxes { get; set; } = [];

    /// <summary>From the middle of one box to the middle of the next.</summary>
    public required float Spacing { get; init; }

    /// <summary>The size of the boxes beside the centred one.</summary>
    public float SideScale { get; init; } = 0.85f;

    public bool IsDragging { get; private set; }

    /// <summary>The box nearest to the centre; null without boxes.</summary>
    public CarouselBox? CenteredBox => Boxes.Count == 0 ? null : Boxes[Wrapped((int)MathF.Round(_position))];

    /// <summary>Ends any movement and lays the boxes out with the last one in the centre.</summary>
    public void Initialize()
    {
        (_position, _target, IsDragging) = (Boxes.Count - 1, null, false);
        PlaceBoxes();
    }

    /// <summary>Glides to a box the shorter way round. Ignored while the carousel is dragged or disabled.</summary>
    public void MoveTo(int index)
    {
        if (Enabled && !IsDragging && Boxes.Count > 0)
        {
            _target = (int)MathF.Round(_position - StepsRightOfCenter(index));
        }
    }

    void IDragTarget.OnBeginDrag(PointerEvent pointer) => (IsDragging, _target, _grabbedAt) = (Boxes.Count > 1, null, _position);

    void IDragTarget.OnDrag(PointerEvent pointer)
    {
        if (IsDragging)
        {
            _position += (Owner.ToLocal(pointer.Position) - Owner.ToLocal(pointer.Position - pointer.Delta)).X / Spacing;
            PlaceBoxes();
        }
    }

    void IDragTarget.OnEndDrag(PointerEvent pointer)
    {
        if (IsDragging)
        {
            float dragged = _position - _grabbedAt;
            int nearest = (int)MathF.Round(_position);
            bool isShortSwipe = nearest == (int)MathF.Round(_grabbedAt) && Math.Abs(dragged) >= ShortestSwipe;
            (IsDragging, _target) = (false, isShortSwipe ? nearest + Math.Sign(dragged) : nearest);
        }
    }

    protected override void OnDisable()
    {
        if (IsDragging || _target is not null)
        {
            (_position, _target, IsDragging) = (_target ?? MathF.Round(_position), null, false);
            PlaceBoxes();
        }
    }

    protected override void OnFrame()
    {
        if (_target is not { } target || Boxes.Count == 0)
        {
            return;
        }

        _position = float.Lerp(target, _position, MathF.Exp(-GlideRate * Time.Delta));
        if (Math.Abs(target - _position) < RestingDistance)
        {
            (_position, _target) = (Wrapped(target), null);
        }

        PlaceBoxes();
        if (_target is null)
        {
            Stopped?.Invoke(Boxes[Wrapped(target)]);
        }
    }

    private int Wrapped(int index) => (index % Boxes.Count + Boxes.Count) % Boxes.Count;

    /// <summary>The box opposite the centre counts as on the right, so that a ring of two always turns the same way.</summary>
    private float StepsRightOfCenter(int index)
    {
        float steps = _position - index;
        return steps - Boxes.Count * MathF.Ceiling(steps / Boxes.Count - 0.5f);
    }

    private void PlaceBoxes()
    {
        for (int i = 0; i < Boxes.Count; i++)
        {
            float steps = StepsRightOfCenter(i), distance = Math.Abs(steps);
            if (!Boxes[i].IsDestroyed)
            {
                Boxes[i].Place(steps * Spacing, float.Lerp(1, SideScale, Math.Min(1, distance)), Math.Clamp((Boxes.Count / 2f - distance) / FadingDistance, 0, 1));
            }
        }
    }
}
