using System.Globalization;

namespace Zimo.Platform;

/// <summary>An edited text cut into rows that keep every character, so that places in the text and on the screen can be matched.</summary>
internal sealed class TextRows(TextStyle style)
{
    private readonly Dictionary<string, float> _characterWidths = [];
    private readonly List<(int Start, int End)> _rows = [];
    private string _text = "";

    public float RowHeight { get; } = Measure(" ", style).Y;

    public int Count => _rows.Count;

    public (int Start, int End) this[int row] => _rows[row];

    /// <summary>The place after the character at an index. A letter with its marks, or an emoji, is one character.</summary>
    public static int After(string text, int index) => index + StringInfo.GetNextTextElementLength(text, index);

    public static int Before(string text, int index) => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < index);

    public void Wrap(string text, float width)
    {
        _text = text;
        _rows.Clear();
        for (int start = 0; start <= text.Length;)
        {
            int end = Fit(start, width);
            bool isFull = end < text.Length && text[end] != '\n';
            if (isFull && text.LastIndexOf(' ', end, end - start) is >= 0 and var space)
            {
                (end, isFull) = (space, false);
            }

            _rows.Add((start, end));

            // The space or line break that ends a row belongs to neither.
            start = isFull ? end : end + 1;
        }
    }

    /// <summary>The end of the stretch from a place that fits a width: at least one character, and never past a line break.</summary>
    public int Fit(int start, float width)
    {
        int end = start;
        while (end < _text.Length && _text[end] != '\n' && ((width -= WidthAt(end)) >= 0 || end == start))
        {
            end = After(_text, end);
        }

        return end;
    }

    /// <summary>The start of the stretch up to a place that fits a width.</summary>
    public int FitBackward(int end, float width) =>
        StringInfo.ParseCombiningCharacters(_text[..end]).Reverse().TakeWhile(start => (width -= WidthAt(start)) >= 0).LastOrDefault(end);

    public int RowOf(int index) => _rows.FindLastIndex(row => row.Start <= index);

    public float Width(int start, int end) => end > start ? Measure(_text[start..end], style).X : 0;

    /// <summary>The place between two characters of a stretch that is nearest to a distance from its start.</summary>
    public int Nearest(int start, int end, float distance)
    {
        int index = start;
        while (index < end && Width(start, index) + WidthAt(index) / 2 < distance)
        {
            index = After(_text, index);
        }

        return index;
    }

    private static Vector2 Measure(string text, TextStyle style) => Runtime.Device.Text.Shape(text, style, float.PositiveInfinity).Size;

    private float WidthAt(int index)
    {
        string character = _text[index..After(_text, index)];
        return _characterWidths.TryGetValue(character, out float width) ? width : _characterWidths[character] = Measure(character, style).X;
    }
}
