/// <summary>A spray can. The name of its picture, on its second child, says what it paints.</summary>
public sealed class HairSpray() : ToggleItem(ToggleItemKind.HairSpray)
{
    private string thumbFileName = "";

    public static event Action<string>? ToggleSpaySwitchToOnHandler;

    public override void OnValueChanged(bool value)
    {
        base.OnValueChanged(value);
        if (value)
        {
            ToggleSpaySwitchToOnHandler?.Invoke(thumbFileName);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        thumbFileName = Owner.Children[1].Get<Image>().Sprite!.Name;
    }
}
