using Zimo.Desktop;

namespace Zimo.Tests;

public sealed class TextEngineTests
{
    private readonly TextEngine _engine = new();

    [Theory]
    [InlineData("", "m", 1)]
    [InlineData("mmm mmm", "mmm mmm", 1)]
    [InlineData("mmm mmm mmm", "mmm mm", 3)]
    [InlineData("mmmmmmm", "mmm", 3)]
    [InlineData("m\r\n\nm", "mmm", 3)]
    [InlineData("e\u0301e\u0301", "", 2)]
    public void Lines_break_at_spaces_and_line_ends_and_inside_words_only_when_they_must(string text, string widestLine, int lines)
    {
        Vector2 room = Shape(widestLine).Size;
        Assert.Equal(lines, Shape(text, room.X + 1).Size.Y / room.Y, 0.001f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1, 1)]
    public void A_short_line_is_drawn_where_it_is_aligned(float align, float inkAt)
    {
        Pixels pixels = Shape("mmmmmmmmmm\no").Draw(align, scale: 1, marginPixels: 0);
        IEnumerable<int> inked = Enumerable.Range(0, pixels.Width).Where(x => Enumerable.Range(0, pixels.Height / 2).Any(y => pixels.At(x, y).A > 0.5f));
        Assert.Equal(inkAt, inked.Average() / pixels.Width, 0.06);
    }

    private ITextBlock Shape(string text, float maxWidth = float.PositiveInfinity) => _engine.Shape(text, new TextStyle(Font.Default, 40, Bold: false), maxWidth);
}
