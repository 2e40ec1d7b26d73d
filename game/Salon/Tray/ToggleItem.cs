/// <summary>A tool on a page of the tray. Once one of a page is on, tapping it again does not switch it off.</summary>
public class ToggleItem(ToggleItemKind kind) : Component
{
    public const string AnimatorSwitch = "Value";

    protected bool isItemNeedToSwitchOn;
    private readonly ToggleItemKind toggleItemKind = kind;
    private Animator animator = null!;
    private Toggle _toggle = null!;
    private ToggleGroup toggleGroup = null!;

    public static event Action<ToggleItemKind>? ToggleSwitchToOnHandler;

    public ToggleItemKind ToggleItemKind => toggleItemKind;

    public virtual void OnValueChanged(bool value)
    {
        if (!value && toggleGroup.ActiveToggle is null)
        {
            _toggle.IsOn = true;
            return;
        }

        isItemNeedToSwitchOn = value;
        animator.SetBool(AnimatorSwitch, isItemNeedToSwitchOn);
        if (isItemNeedToSwitchOn)
        {
            ToggleSwitchToOnHandler?.Invoke(toggleItemKind);
        }
    }

    protected override void OnStart()
    {
        _toggle = Owner.Get<Toggle>();
        toggleGroup = Owner.FindAbove<ToggleGroup>()!;
        animator = Owner.Get<Animator>();
    }
}
