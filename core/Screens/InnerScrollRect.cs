namespace ZimoCore;

/// <summary>A scroll view inside another. A drag that starts across its own direction goes, whole, to the outer one.</summary>
public sealed class InnerScrollRect : ScrollView
{
    private ScrollView? _parentScrollRect;
    private bool _isAffectingParent;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        Vector2 step = Vector2.Abs(pointer.Delta);
        _isAffectingParent = (Horizontal && step.Y > step.X) || (Vertical && step.X > step.Y);
        Route(pointer, base.OnBeginDrag, parent => parent.OnBeginDrag);
    }

    public override void OnDrag(PointerEvent pointer) => Route(pointer, base.OnDrag, parent => parent.OnDrag);

    public override void OnEndDrag(PointerEvent pointer)
    {
        Route(pointer, base.OnEndDrag, parent => parent.OnEndDrag);
        _isAffectingParent = false;
    }

    protected override void OnCreate() => _parentScrollRect = Owner.Parent?.FindAbove<ScrollView>();

    protected override void OnDisable()
    {
        // The end of the drag will not come here any more, and the outer view would wait for it for ever.
        OnEndDrag(new PointerEvent(Input.PointerPosition, Vector2.Zero));
        base.OnDisable();
    }

    private void Route(PointerEvent pointer, Action<PointerEvent> own, Func<ScrollView, Action<PointerEvent>> parents) =>
        (_isAffectingParent && _parentScrollRect is not null ? parents(_parentScrollRect) : own)(pointer);
}
