namespace Zimo.Platform;

/// <summary>A whole texture stretched over the rectangle.</summary>
public sealed class RawImage : Graphic
{
    private Sprite? _whole;

    public Texture? Texture
    {
        get => _whole?.Texture;
        set => _whole = value is null ? null : new Sprite(value);
    }

    /// <summary>Gives the object one unit for each pixel of the texture.</summary>
    public void SetNativeSize() => Owner.Size = Texture?.Size ?? Owner.Size;

    internal override void Draw(DrawList frame, Color tint)
    {
        if (_whole is not null)
        {
            frame.Add(_whole, Owner.Rect, Owner.LocalToWorld, tint);
        }
    }
}
