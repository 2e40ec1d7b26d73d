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

    public override void OnEndDrag(PointerEvent pointer) => Route(pointer, base.OnEndDrag, parent => parent.OnEndDrag);

    protected override void OnCreate() => _parentScrollRect = Owner.Parent?.FindAbove<ScrollView>();

    private void Route(PointerEvent pointer, Action<PointerEvent> own, Func<ScrollView, Action<PointerEvent>> parents) =>
        (_isAffectingParent && _parentScrollRect is not null ? parents(_parentScrollRect) : own)(pointer);
}
