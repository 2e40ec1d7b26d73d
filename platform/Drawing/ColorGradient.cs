namespace Zimo.Platform;

public readonly record struct ColorKey(Color Color, float Time);

/// <summary>Bands of colour from 0 to 1, without blending: each key's colour lasts up to its time.</summary>
public sealed class ColorGradient(IReadOnlyList<ColorKey> keys)
{
    public IReadOnlyList<ColorKey> Keys { get; } = keys;

    public static ColorGradient EqualBands(params IReadOnlyList<Color> colors) =>
        new([.. colors.Select((color, index) => new ColorKey(color, (index + 1f) / colors.Count))]);

    /// <summary>White when there are no keys.</summary>
    public Color At(float time)
    {
        for (int i = 0; i < Keys.Count; i++)
        {
            if (time <= Keys[i].Time || i == Keys.Count - 1)
            {
                return Keys[i].Color;
            }
        }

        return Color.White;
    }
}
