namespace Zimo.Platform;

/// <param name="Delta">The movement since the last notice; at the beginning of a drag, since the press.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);

public interface IPressTarget
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The pointer was lifted, or its gesture became someone else's drag.</summary>
    void OnPointerUp(PointerEvent pointer) { }
}

public interface IClickTarget
{
    /// <summary>Pressed and released on the object, without a drag between.</summary>
    void OnPointerClick(PointerEvent pointer);
}

public interface IDragTarget
{
    /// <summary>The pointer went down on or below the object, whichever object gets the press or the drag.</summary>
    void OnTouch() { }

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    /// <summary>Comes once for every beginning, also when a pause cancels the gesture, unless the target has stopped running.</summary>
    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelTarget
{
    /// <returns>False leaves the turn to the targets further up.</returns>
    bool OnWheel(Vector2 notches);
}
