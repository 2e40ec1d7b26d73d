namespace Zimo.Platform;

/// <summary>
/// Turns the pointer into presses, clicks and drags. Each goes to the nearest object, at or above the front-most
/// graphic under the pointer, that has a running component of the matching kind, and there to all such components.
/// </summary>
public static class EventSystem
{
    /// <summary>A small finger wobbles: this share of the screen's shorter side is not yet a drag.</summary>
    private const float DragThreshold = 0.012f;

    private static SceneObject? _selected, _pressed, _clickable, _draggable;
    private static Vector2 _lastPosition;
    private static bool _isDragging;

    /// <summary>Switched off, it ends the gesture in progress and starts no other. Loading a single scene switches it on.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>The object of the control that the last press landed on, if it landed on one.</summary>
    public static SceneObject? Selected => _selected is { IsActiveInScene: true } ? _selected : null;

    /// <summary>Every object whose graphic takes the pointer at a point, front to back.</summary>
    public static List<SceneObject> HitAll(Vector2 point) => Canvas.HitAll(point);

    internal static void Dispatch()
    {
        var pointer = new PointerEvent(Input.PointerPosition, Input.PointerPosition - _lastPosition);
        if (!Enabled || Input.PointerUp)
        {
            End(pointer, mayClick: Enabled && !Input.PointerCancelled);
        }
        else if (Input.PointerDown)
        {
            Begin(pointer with { Delta = Vector2.Zero });
        }
        else if (_draggable is not null && pointer.Delta != Vector2.Zero)
        {
            Drag(pointer);
        }
        else if (!Input.PointerHeld && Input.Wheel != Vector2.Zero)
        {
            Turn(HitAll(pointer.Position).FirstOrDefault());
        }
    }

    private static void Begin(PointerEvent pointer)
    {
        SceneObject? hit = HitAll(pointer.Position).FirstOrDefault();
        (_selected, _pressed, _clickable, _draggable) = (Nearest<Control>(hit), Nearest<IPressTarget>(hit), Nearest<IClickTarget>(hit), Nearest<IDragTarget>(hit));
        _lastPosition = pointer.Position;
        Keyboard.Focus(Nearest<IKeyTarget>(hit)?.Find<IKeyTarget>());
        for (SceneObject? touched = _draggable; touched is not null; touched = Nearest<IDragTarget>(touched.Parent))
        {
            Send<IDragTarget>(touched, pointer, static (target, _) => target.OnTouch());
        }

        Send<IPressTarget>(_pressed, pointer, static (target, pointer) => target.OnPointerDown(pointer));
    }

    private static void Drag(PointerEvent pointer)
    {
        if (!_isDragging)
        {
            if (pointer.Delta.Length() < DragThreshold * Math.Min(Screen.Width, Screen.Height))
            {
                return;
            }

            (_isDragging, _clickable) = (true, null);
            if (_pressed != _draggable)
            {
                Release(pointer);
            }

            Send<IDragTarget>(_draggable, pointer, static (target, pointer) => target.OnBeginDrag(pointer));
        }

        _lastPosition = pointer.Position;
        Send<IDragTarget>(_draggable, pointer, static (target, pointer) => target.OnDrag(pointer));
    }

    private static void End(PointerEvent pointer, bool mayClick)
    {
        (SceneObject? clickable, SceneObject? dragged) = (_clickable, _isDragging ? _draggable : null);
        (_clickable, _draggable, _isDragging) = (null, null, false);
        Release(pointer);
        if (mayClick && clickable is not null && clickable == Nearest<IClickTarget>(HitAll(pointer.Position).FirstOrDefault()))
        {
            Send<IClickTarget>(clickable, pointer, static (target, pointer) => target.OnPointerClick(pointer));
        }

        Send<IDragTarget>(dragged, pointer, static (target, pointer) => target.OnEndDrag(pointer));
    }

    private static void Release(PointerEvent pointer)
    {
        Send<IPressTarget>(_pressed, pointer, static (target, pointer) => target.OnPointerUp(pointer));
        _pressed = null;
    }

    private static void Turn(SceneObject? hit) => Guard.Run(Nearest<IWheelTarget>(hit), static target =>
    {
        while (target is not null && !target.Get<IWheelTarget>().OnWheel(Input.Wheel))
        {
            target = Nearest<IWheelTarget>(target.Parent);
        }
    });

    private static SceneObject? Nearest<T>(SceneObject? start)
    {
        for (SceneObject? candidate = start; candidate is not null; candidate = candidate.Parent)
        {
            foreach (Component component in candidate.Components)
            {
                if (component is T && component.IsRunning)
                {
                    return candidate;
                }
            }
        }

        return null;
    }

    private static void Send<T>(SceneObject? receiver, PointerEvent pointer, Action<T, PointerEvent> notify)
    {
        for (int i = 0; i < receiver?.Components.Length; i++)
        {
            if (receiver.Components[i] is T target and Component { IsRunning: true })
            {
                Guard.Run((target, pointer, notify), static call => call.notify(call.target, call.pointer));
            }
        }
    }
}
