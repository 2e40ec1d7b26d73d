namespace Zimo.Platform;

/// <summary>A switch that a click flips. Below a <see cref="ToggleGroup"/>, switching it on switches the others off.</summary>
public sealed class Toggle : Control, IClickTarget
{
    private bool _isOn;

    /// <summary>When one toggle of a group takes over from another, the other reports first.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
            {
                return;
            }

            _isOn = value;
            if (value)
            {
                // A layout may set this before the toggle has an object.
                Owner?.FindAbove<ToggleGroup>()?.SwitchOffAllBut(this);
            }

            ValueChanged?.Invoke(value);
        }
    }

    void IClickTarget.OnPointerClick(PointerEvent pointer) => IsOn ^= Interactable;
}

/// <summary>Lets at most one of the toggles below it be on.</summary>
public sealed class ToggleGroup : Component
{
    public Toggle? ActiveToggle => Owner.FindAllBelow<Toggle>().FirstOrDefault(toggle => toggle.IsOn);

    internal void SwitchOffAllBut(Toggle kept)
    {
        foreach (Toggle toggle in Owner.FindAllBelow<Toggle>().Where(toggle => toggle != kept).ToList())
        {
            toggle.IsOn = false;
        }
    }
}
