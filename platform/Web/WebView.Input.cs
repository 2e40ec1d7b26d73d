namespace Zimo.Platform;

// As on a phone, a drag scrolls the page and selects nothing.
public sealed partial class WebView : IClickTarget, IDragTarget, IWheelTarget, IKeyTarget
{
    /// <summary>In the page's pixels.</summary>
    private const float WheelStep = 100, RestingSpeed = 30;

    /// <summary>The share of its speed that a flung page keeps after a second.</summary>
    private const float Friction = 0.05f;

    private const float VelocitySmoothing = 18;

    private Vector2 _touchedAt, _dragged, _velocity;
    private bool _isDragging;

    bool IKeyTarget.TakesKeys => Visible;

    Rect IKeyTarget.TypingArea => new(_touchedAt, Vector2.One);

    /// <summary>Where a point of the page, in its own pixels from the top left, is on the screen.</summary>
    public Vector2 ToScreen(Vector2 pagePoint) => Owner.WorldBounds.At(Vector2.UnitY) + Flip(pagePoint) * _density;

    void IClickTarget.OnPointerClick(PointerEvent pointer) => Page.Click(ToPage(pointer.Position));

    void IDragTarget.OnTouch() => (_touchedAt, _velocity) = (Input.PointerPosition, Vector2.Zero);

    void IDragTarget.OnBeginDrag(PointerEvent pointer) => _isDragging = true;

    void IDragTarget.OnDrag(PointerEvent pointer) => _dragged -= Flip(pointer.Delta) / _density;

    void IDragTarget.OnEndDrag(PointerEvent pointer) => _isDragging = false;

    bool IWheelTarget.OnWheel(Vector2 notches)
    {
        _velocity = Vector2.Zero;
        Page.Scroll(ToPage(Input.PointerPosition), Flip(notches) * WheelStep);
        return true;
    }

    void IKeyTarget.OnText(string text) => Page.Type(text);

    void IKeyTarget.OnComposition(string text) => Page.Compose(text);

    void IKeyTarget.OnKey(Key key, bool shift) => Page.Press(key, shift);

    private static Vector2 Flip(Vector2 vector) => vector with { Y = -vector.Y };

    private Vector2 ToPage(Vector2 point) => Flip(point - Owner.WorldBounds.At(Vector2.UnitY)) / _density;

    private void Coast()
    {
        if (_isDragging && Time.Delta > 0)
        {
            _velocity = Vector2.Lerp(_velocity, _dragged / Time.Delta, Math.Min(1, VelocitySmoothing * Time.Delta));
        }
        else
        {
            _velocity = Visible && _velocity.Length() > RestingSpeed ? _velocity * MathF.Pow(Friction, Time.Delta) : Vector2.Zero;
            _dragged += _velocity * Time.Delta;
        }

        if (_dragged != Vector2.Zero)
        {
            Page.Scroll(ToPage(_touchedAt), _dragged);
            _dragged = Vector2.Zero;
        }
    }
}
