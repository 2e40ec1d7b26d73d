namespace ZimoCore.Library;

/// <summary>Shows an item's place in its section. Places beyond the drawn numbers show none.</summary>
public sealed class LibraryNumberedComponent(Image number) : Component
{
    private const string Sprites = "ZimoCore/Library/Numbers/";

    private readonly Image _number = number;

    public void SetProperNumber()
    {
        _number.Sprite = Resources.Load<Sprite>($"{Sprites}{Owner.SiblingIndex + 1}");
        _number.SetNativeSize();
    }
}
