namespace Zimo.Platform;

/// <summary>Shaped text, wrapped to the rectangle's width. It is drawn into a texture, again only when something about it changed.</summary>
public sealed class Text : Graphic, IMeasured
{
    private const float ShrinkStep = 0.92f;

    /// <summary>Room for marks above and below a line, as a share of the font size.</summary>
    private const float Margin = 0.4f;

    private Picture? _picture;

    public string Value { get; set => Change(ref field, value); } = "";
    public Font Font { get; set => Change(ref field, value); } = Font.Default;
    public int FontSize { get; set => Change(ref field, value); } = 48;
    public FontStyle Style { get; set => Change(ref field, value); }
    public bool Bold { get => Style.HasFlag(FontStyle.Bold); set => Style = value ? Style | FontStyle.Bold : Style & ~FontStyle.Bold; }
    public Alignment Alignment { get; set => Change(ref field, value); } = Alignment.MiddleCenter;

    /// <summary>When above 0, text too tall for the rectangle is set smaller, down to this size.</summary>
    public int MinFontSize { get; init; }

    /// <summary>The width it takes without wrapping.</summary>
    public float PreferredWidth => Shape(FontSize, float.PositiveInfinity).Size.X;

    /// <summary>The height it takes when wrapped to the present width.</summary>
    public float PreferredHeight => Shape(FontSize, Owner.Rect.Width).Size.Y;

    Vector2 IMeasured.PreferredSize => new(MathF.Ceiling(PreferredWidth), PreferredHeight);

    internal override bool StaysInRect => _picture is null || _picture.Block.Y <= Owner.Rect.Height;

    /// <summary>The width of one character in this font and style. Control characters have none.</summary>
    public float AdvanceOf(char character, int fontSize) =>
        char.IsControl(character) ? 0 : Runtime.Device.Text.Shape(character.ToString(), StyleAt(fontSize), float.PositiveInfinity).Size.X;

    protected override void OnDisable() => Forget();

    internal override void Draw(DrawList frame, Color tint)
    {
        if (Value.Length == 0)
        {
            return;
        }

        // The canvas's scale and not the object's, which may be in the middle of a tween.
        float scale = Owner.FindAbove<Canvas>()!.Owner.Scale.X;
        if (_picture is null || _picture.Room != Owner.Rect.Size || _picture.Scale != scale)
        {
            Forget();
            _picture = Render(Owner.Rect.Size, scale);
        }

        Rect block = Alignment.Place(_picture.Block, Owner.Rect);
        Vector2 size = _picture.Sprite.Size / scale;
        frame.Add(_picture.Sprite, new Rect(block.Center - size / 2, size), Owner.LocalToWorld, tint);
    }

    private Picture Render(Vector2 room, float scale)
    {
        float size = FontSize;
        ITextBlock block = Shape(size, room.X);
        while (MinFontSize > 0 && size > MinFontSize && block.Size.Y > room.Y)
        {
            size = Math.Max(MinFontSize, size * ShrinkStep);
            block = Shape(size, room.X);
        }

        Pixels pixels = block.Draw(Alignment.Fraction().X, scale, (int)MathF.Ceiling(size * Margin * scale));
        return new Picture(new Sprite(new Texture(pixels)), block.Size, room, scale);
    }

    private ITextBlock Shape(float size, float maxWidth) => Runtime.Device.Text.Shape(Value, StyleAt(size), maxWidth);

    private TextStyle StyleAt(float size) => new(Font, size, Bold, Style.HasFlag(FontStyle.Italic));

    private void Change<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            Forget();
            LayoutController.Invalidate(Owner);
        }
    }

    private void Forget()
    {
        _picture?.Sprite.Texture.Destroy();
        _picture = null;
    }

    private sealed record Picture(Sprite Sprite, Vector2 Block, Vector2 Room, float Scale);
}
