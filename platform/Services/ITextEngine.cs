using System.Text.Json.Serialization;

namespace Zimo.Platform;

public interface ITextEngine
{
    /// <summary>Shapes a text from left to right and breaks it into lines no wider than <paramref name="maxWidth"/>.</summary>
    ITextBlock Shape(string text, TextStyle style, float maxWidth);
}

public interface ITextBlock
{
    /// <summary>The widest line, and the height of all lines.</summary>
    Vector2 Size { get; }

    /// <summary>Draws the block in white, with a margin all round for marks that reach outside their line.</summary>
    /// <param name="align">Where a short line sits: 0 left, 0.5 centre, 1 right.</param>
    /// <param name="scale">Pixels per unit.</param>
    Pixels Draw(float align, float scale, int marginPixels);
}

public readonly record struct TextStyle(Font Font, float Size, bool Bold, bool Italic = false);

/// <summary>Installed families in order of preference. A character that one lacks comes from the next, then from the system.</summary>
public sealed class Font(params string[] families)
{
    public static readonly Font Default = new("Comfortaa", "Arial Rounded MT Bold", "Segoe UI", "Noto Sans");

    [JsonInclude]
    private readonly string[] families = families;

    public IReadOnlyList<string> Families => families;
}
