namespace Zimo.Platform;

/// <summary>A horizontal view that always comes to rest with one of its content's <see cref="FocusPoint"/>s in the middle.</summary>
public sealed class FocusScroller : ScrollView
{
    /// <summary>A flick aims at where the content would be after this many seconds more.</summary>
    private const float FlickTime = 0.2f;

    private FocusPoint[] _points = [];

    public FocusScroller() => (Horizontal, Inertia, FollowsWheel) = (true, false, false);

    /// <summary>Seconds that a move to a point takes.</summary>
    public float AnimationLength { get; set; } = 0.45f;

    /// <summary>The point that is in the middle, or on its way there.</summary>
    public FocusPoint? CurrentFocusPoint { get; private set; }

    /// <summary>Ignored while a finger drags the content.</summary>
    public void FocusOn(FocusPoint point)
    {
        if (IsDragging)
        {
            return;
        }

        LayoutController.UpdateAll();
        CurrentFocusPoint = point;
        Tween.MoveLocalXTo(Content, Content.LocalPosition.X - OffsetOf(point), AnimationLength, Ease.OutCubic);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        Tween.StopAllOn(Content);
        base.OnBeginDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        if (_points.MinBy(point => Math.Abs(OffsetOf(point) + Velocity.X * FlickTime)) is { } nearest)
        {
            FocusOn(nearest);
        }
    }

    protected override void OnStart()
    {
        LayoutController.UpdateAll();
        _points = [.. Content.FindAllBelow<FocusPoint>()];
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        float span = _points.Length < 2 ? 1 : (OffsetOf(_points[^1]) - OffsetOf(_points[0])) * _points.Length / (_points.Length - 1);
        foreach (FocusPoint point in _points)
        {
            point.Report(Math.Abs(OffsetOf(point)) / span);
        }
    }

    private float OffsetOf(FocusPoint point) => Owner.ToLocal(point.Owner.Position).X - Owner.Rect.Center.X;
}

/// <summary>An item of a <see cref="FocusScroller"/>, which is largest in the middle and shrinks to either side.</summary>
public sealed class FocusPoint : Component
{
    private float _distance = -1;

    /// <summary>The distance from the middle as a share of the whole row: among six items, the next one is 1/6 away.</summary>
    public event Action<float>? DistanceChanged;

    /// <summary>The scale from <see cref="EffectReach"/> outward.</summary>
    public float MinEffectValue { get; set; } = 1;

    /// <summary>The scale in the middle.</summary>
    public float MaxEffectValue { get; set; } = 1;

    public float EffectReach { get; init; } = 1;

    internal void Report(float distance)
    {
        Owner.Scale = new Vector2(float.Lerp(MaxEffectValue, MinEffectValue, Ease.InOutSine.At(distance / EffectReach)));
        if (_distance != distance)
        {
            _distance = distance;
            DistanceChanged?.Invoke(distance);
        }
    }
}
