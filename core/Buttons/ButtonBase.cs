namespace ZimoCore;

/// <summary>Binds the click of the button on its object to <see cref="OnClick"/>.</summary>
public abstract class ButtonBase : Component
{
    public abstract void OnClick();

    protected override void OnCreate() => Owner.Get<Button>().Clicked += OnClick;
}
