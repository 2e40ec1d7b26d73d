/*
 * Raises Clicked on a pointer click while Interactable; selection and press feedback come from
 * Control.
 */
namespace Zimo.Platform;

public sealed class Button : Control, IClickTarget
{
    public Button(Action? onClick = null) => Clicked = onClick;

    public event Action? Clicked;

    void IClickTarget.OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }
}
