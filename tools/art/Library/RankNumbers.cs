/*
 * Draws one picture for each rank from 1 up to the highest. Number sets the pen lines of the
 * rank's digits side by side, then strokes that same row repeatedly, from wide to narrow, to build
 * up shadow, rim, colour and shine. The picture's width follows from the digits used.
 */
namespace Zimo.Art.Library;

/// <summary>The chunky numbers that rank the games of a numbered section of the catalogue.</summary>
public sealed class RankNumbers : IPictureFamily
{
    private const string Atlas = "ZimoCore/Library/Numbers";
    private const int Highest = 20;
    /// <summary>
    /// The widest stroke reaches 27 beyond the pen line and its shadow drops 7 more, which the
    /// margin of 36 holds. The gap is narrower than that stroke, so the white rims of neighbouring
    /// digits can merge.
    /// </summary>
    private const float Margin = 36, Height = 120, Gap = 34, Density = 1.5f;

    private static readonly string[] Colors = [Palette.Sun, Palette.Pink, Palette.Sky, Palette.Mint, Palette.Violet];

    /// <summary>The line that the pen takes, and how wide it reaches.</summary>
    private static readonly (string Line, float Width)[] Digits =
    [
        ("M34 0C-11 0-11 120 34 120S79 0 34 0Z", 68),
        ("M0 24 32 0V120", 32),
        ("M2 26C8-10 68-8 66 32 65 60 24 84 2 120H68", 68),
        ("M4 14C26-12 66 0 63 28 61 48 42 56 30 56 78 56 80 120 32 120Q12 120 1 106", 68),
        ("M56 120V0L0 84H76", 76),
        ("M62 0H12L7 52C36 36 68 52 68 82 68 124 18 130 1 106", 68),
        ("M54 2C20 0 0 40 0 82 0 132 68 132 68 84 68 42 10 40 1 78", 68),
        ("M0 0H68L24 120", 68),
        ("M34 54C-4 50-4 0 34 0S72 50 34 54C-12 58-12 120 34 120S80 58 34 54Z", 68),
        ("M14 118C48 120 68 80 68 38 68-12 0-12 0 36 0 78 58 80 67 42", 68),
    ];

    public IEnumerable<Picture> Draw(string assets) => Enumerable.Range(1, Highest).Select(Number);

    private static Picture Number(int rank)
    {
        // Colours repeat after the last, so rank 6 looks like rank 1.
        string lines = "", color = Colors[(rank - 1) % Colors.Length];
        float x = 0;
        // The digit's value is the index, so Digits must stay in order from 0 to 9.
        foreach ((string line, float width) in $"{rank}".Select(digit => Digits[digit - '0']))
        {
            lines += $"""<path d="{line}" transform="translate({x})"/>""";
            x += width + Gap;
        }

        string body = $"""
            <g fill="none" stroke-linecap="round" stroke-linejoin="round">
              <g stroke="{Palette.Plum}" stroke-width="54" opacity=".22" transform="translate(0 7)">{lines}</g>
              <g stroke="{Palette.White}" stroke-width="54">{lines}</g>
              <g stroke="{Palette.Shade(color, 0.35)}" stroke-width="37">{lines}</g>
              <g stroke="{color}" stroke-width="27" transform="translate(0 -1)">{lines}</g>
              <g stroke="{Palette.Lighten(color, 0.45)}" stroke-width="6" transform="translate(-4 -6)">{lines}</g>
            </g>
            """;
        // The loop leaves a gap after the last digit, which is taken off here: rank 12 ends with x
        // at 168, giving a width of 168 - 34 + 72 = 206.
        return new Picture(Atlas, $"{rank}", Svg.Document((-Margin, -Margin, x - Gap + 2 * Margin, Height + 2 * Margin), body, density: Density));
    }
}
