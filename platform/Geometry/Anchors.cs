namespace Zimo.Platform;

/// <summary>Where an object hangs in its parent's rectangle, as fractions of it. Two different points stretch the object.</summary>
public readonly record struct Anchors(Vector2 Min, Vector2 Max)
{
    public static readonly Anchors Center = At(0.5f, 0.5f);
    public static readonly Anchors Left = At(0, 0.5f);
    public static readonly Anchors Bottom = At(0.5f, 0);
    public static readonly Anchors TopLeft = At(0, 1);
    public static readonly Anchors TopRight = At(1, 1);
    public static readonly Anchors Fill = new(Vector2.Zero, Vector2.One);
    public static readonly Anchors AlongTop = new(Vector2.UnitY, Vector2.One);
    public static readonly Anchors AlongBottom = new(Vector2.Zero, Vector2.UnitX);
    public static readonly Anchors AlongLeft = new(Vector2.Zero, Vector2.UnitY);

    public static Anchors At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));
}
