/*
 * Checks where shaped text breaks and how it is aligned, by measured sizes and drawn pixels. The
 * tests go through Shape, which sets the style and an optional width limit. Limits come from
 * shaping a sample line, so no font's measures are written down here.
 */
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
        // The extra unit of room lets a line as wide as the sample fit. Seven m in the room of
        // three stand 3 sample lines high.
        Assert.Equal(lines, Shape(text, room.X + 1).Size.Y / room.Y, 0.001f);
    }

    [Theory]
    [InlineData("mm 日本語です", "mm 日本語", "mm 日本語\nです")]
    [InlineData("日本語。です", "日本語", "日本\n語。で\nす")]
    [InlineData("选择「语言」", "选择「", "选择\n「语\n言」")]
    [InlineData("นโยบาย\u200bความ\u200bเป็น", "นโยบายคว", "นโยบาย\nความเป็น")]
    [InlineData("ความเป็นส่วน", "ความเป็นส่", "ความ\nเป็นส่วน")]
    public void Scripts_without_spaces_break_where_their_readers_expect(string text, string widestLine, string broken) =>
        Assert.Equal(Shape(broken).Draw(0, 1, 0).Bytes, Shape(text, Shape(widestLine).Size.X + 1).Draw(0, 1, 0).Bytes);

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1, 1)]
    public void A_short_line_is_drawn_where_it_is_aligned(float align, float inkAt)
    {
        Pixels pixels = Shape("mmmmmmmmmm\no").Draw(align, scale: 1, marginPixels: 0);
        // Rows count upwards from the bottom, so this half holds the second line, the o; the ten m
        // only make the block wide.
        IEnumerable<int> inked = Enumerable.Range(0, pixels.Width).Where(x => Enumerable.Range(0, pixels.Height / 2).Any(y => pixels.At(x, y).A > 0.5f));
        Assert.Equal(inkAt, inked.Average() / pixels.Width, 0.06);
    }

    private ITextBlock Shape(string text, float maxWidth = float.PositiveInfinity) => _engine.Shape(text, new TextStyle(Font.Default, 40, Bold: false), maxWidth);
}
