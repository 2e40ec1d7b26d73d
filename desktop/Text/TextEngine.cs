/*
 * Turns a string into a TextBlock of positioned glyphs. Shape finds the faces for the style, Wrap
 * cuts each paragraph into strings that fit, and ShapeLine turns each of these into runs, one for
 * each stretch of text that shares a face. Wrap measures through ShapeLine too, so a line is
 * tested with the same shaping that it is later drawn with. The cache of faces has no lock, so
 * calls to one engine must not overlap.
 */
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Font = Zimo.Platform.Font;

namespace Zimo.Desktop;

/// <summary>Shapes text with the installed fonts. Lines break between words, and inside a word only when it fits no line.</summary>
/// <param name="reader">The device's language.</param>
public sealed class TextEngine(SystemLanguage reader = SystemLanguage.Unknown) : ITextEngine
{
    private const float LineSpacing = 1.15f;

    /// <summary>In font sizes. Thai and East Asian faces ask for more room than their marks need.</summary>
    private const float TallestLine = 1.5f;

    /// <summary>
    /// Size and italics are missing from the key because they are applied later, to the SKFont.
    /// </summary>
    private readonly Dictionary<(Font, bool), FontFaces> _fonts = [];

    public ITextBlock Shape(string text, TextStyle style, float maxWidth)
    {
        if (!_fonts.TryGetValue((style.Font, style.Bold), out FontFaces? faces))
        {
            _fonts[(style.Font, style.Bold)] = faces = new FontFaces(style.Font, style.Bold, reader);
        }

        using SKFont main = TextBlock.FontOf(faces.Main, style.Size);
        // Skia's ascent is negative, so subtracting it adds the two parts. At size 20, a glyph
        // height of 24 gives a line of 27.6, while 30 would give 34.5 and is held to 30.
        float glyphHeight = main.Metrics.Descent - main.Metrics.Ascent, lineHeight = Math.Min(glyphHeight * LineSpacing, style.Size * TallestLine);
        List<TextLine> lines =
        [
            .. text.ReplaceLineEndings("\n").Split('\n')
                .SelectMany(paragraph => Wrap(paragraph, line => ShapeLine(line, faces, style.Size).Width <= maxWidth))
                .Select(line => ShapeLine(line, faces, style.Size)),
        ];
        // Spare height is split evenly above and below: with a line of 27.6, glyphs of 24 and an
        // ascent of -18, the baseline lies at 1.8 + 18 = 19.8.
        return new TextBlock(lines, style, lineHeight, baseline: (lineHeight - glyphHeight) / 2 - main.Metrics.Ascent);
    }

    private static IEnumerable<string> Wrap(string paragraph, Func<string, bool> fits)
    {
        if (fits(paragraph))
        {
            yield return paragraph;
            yield break;
        }

        string rest = paragraph;
        do
        {
            // Each coarser kind of break is tried before the finer one. If not even one character
            // fits, the first is taken all the same, so that the rest gets shorter and the loop
            // ends.
            int end = LastFitting(LineBreaks.Words(rest)) ?? LastFitting(LineBreaks.Syllables(rest))
                ?? LastFitting(LineBreaks.Characters(rest)) ?? LineBreaks.Characters(rest).FirstOrDefault();
            yield return rest[..end];
            rest = rest[end..].TrimStart(' ', LineBreaks.ZeroWidthSpace);
        }
        while (rest.Length > 0);

        // Stops at the first end that does not fit, so the ends must ascend. The cast makes "none
        // fits" null instead of 0, which the chain of ?? relies on.
        int? LastFitting(IEnumerable<int> ends) => ends.TakeWhile(end => fits(rest[..end])).Cast<int?>().LastOrDefault();
    }

    private static TextLine ShapeLine(string line, FontFaces faces, float size)
    {
        List<GlyphRun> runs = [];
        float width = 0;
        foreach ((SKShaper face, string text) in SplitByFace(line.Replace($"{LineBreaks.ZeroWidthSpace}", ""), faces))
        {
            using SKFont font = TextBlock.FontOf(face.Typeface, size);
            using var buffer = new HarfBuzzSharp.Buffer();
            buffer.AddUtf16(text);
            buffer.GuessSegmentProperties();

            // Right-to-left text arrives already reversed.
            buffer.Direction = Direction.LeftToRight;
            // The width so far is the starting x, so a run's points are measured from the start of
            // the line.
            SKShaper.Result shaped = face.Shape(buffer, width, 0, font);
            runs.Add(new GlyphRun(face.Typeface, Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph), shaped.Points));
            width += shaped.Width;
        }

        return new TextLine(runs, width);
    }

    private static IEnumerable<(SKShaper Face, string Text)> SplitByFace(string line, FontFaces faces)
    {
        (SKShaper? face, int runStart, int start) = (null, 0, 0);
        foreach (int end in LineBreaks.Characters(line))
        {
            // The first rune chooses the face for the whole character, so marks that follow it are
            // not split off into another run.
            Rune.DecodeFromUtf16(line.AsSpan(start), out Rune first, out _);
            SKShaper next = faces.For(first.Value);
            if (face is not null && next != face)
            {
                yield return (face, line[runStart..start]);
                runStart = start;
            }

            (face, start) = (next, end);
        }

        if (face is not null)
        {
            yield return (face, line[runStart..]);
        }
    }
}
