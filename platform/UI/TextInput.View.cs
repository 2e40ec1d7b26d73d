/*
 * Shows the text box and turns pointer positions, drags and wheel turns into text indices and
 * scrolling. Changes of text, caret, scroll position, size or focus end in Show, which wraps the
 * text, brings _first into range, fills the label with the visible rows and places the caret and
 * highlights. _rows therefore describes the text last shown, including an unfinished composition,
 * and both IndexAt and the key handling read it. OnCreate has to run first, since it builds _rows
 * and the scene objects that the rest relies on.
 */
namespace Zimo.Platform;

// Only the stretch of the text that fits the box is drawn, so a long text costs no more than a short one.
public sealed partial class TextInput : IDragTarget, IWheelTarget
{
    private const float CaretWidth = 3;
    private const float BlinkSeconds = 1.06f;
    private const float HighlightAlpha = 0.2f;

    /// <summary>The rows are already cut, so the label must not wrap them again.</summary>
    private const float Unwrapped = 100_000;

    private TextRows _rows = null!;
    private SceneObject _page = null!;
    private SceneObject _caretBar = null!, _highlights = null!;
    private Text _label = null!;
    private Vector2 _shownSize;
    private bool _shownFocused;
    private double _caretMovedAt;
    /// <summary>
    /// The part of a drag that has not yet made a whole step.
    /// </summary>
    private Vector2 _pull;

    /// <summary>The first row that is shown or, in a single line, the first character.</summary>
    private int _first;

    public int FontSize { get; init; } = 40;
    public Color Ink { get; init; } = new(0, 0, 0);
    public Edges Padding { get; init; } = new(24, 12, 24, 12);

    Rect IKeyTarget.TypingArea => _caretBar.WorldBounds;

    private Rect Room => Padding.Shrink(Owner.Rect);

    /// <summary>
    /// Keeps space for the caret behind the last character of a full row.
    /// </summary>
    private float TextWidth => Room.Width - CaretWidth;

    /// <summary>
    /// At least 1, even in a box lower than a row, so that the clamps in IndexAt and KeepInView
    /// keep a valid range.
    /// </summary>
    private int RowsShown => MultiLine ? Math.Max(1, (int)(Room.Height / _rows.RowHeight)) : 1;

    void IDragTarget.OnBeginDrag(PointerEvent pointer) => _pull = Vector2.Zero;

    void IDragTarget.OnDrag(PointerEvent pointer)
    {
        _pull += pointer.Delta / Owner.WorldScale;
        // Only whole steps scroll and the rest waits for the next event: at font size 40 a
        // sideways pull of 50 makes 2 steps of 20 and leaves 10.
        Vector2 step = new(FontSize / 2f, _rows.RowHeight), steps = Vector2.Truncate(_pull / step);
        _pull -= steps * step;
        // The text follows the pointer: dragging up brings later rows, dragging left later
        // characters.
        Scroll((int)(MultiLine ? steps.Y : -steps.X));
    }

    void IDragTarget.OnEndDrag(PointerEvent pointer)
    {
    }

    bool IWheelTarget.OnWheel(Vector2 notches)
    {
        // When all rows fit, the turn is reported as unused.
        bool scrolls = _rows.Count > RowsShown;
        // Only the sign counts, so a call moves one row however many notches it brings.
        Scroll(scrolls ? -Math.Sign(notches.Y) : 0);
        return scrolls;
    }

    protected override void OnCreate()
    {
        // Comes first because the caret's height is taken from it; Show comes last because it
        // fills all the pieces made here.
        _rows = new TextRows(new TextStyle(Font.Default, FontSize, Bold: false));
        _label = new Text { FontSize = FontSize, Color = Ink, Alignment = Alignment.UpperLeft };
        _highlights = Piece("Highlights", Vector2.Zero);
        _caretBar = Piece("Caret", new(CaretWidth, _rows.RowHeight), new Image { Sprite = Sprite.White, Color = Ink });
        _page = new SceneObject("Page")
        {
            Pivot = Vector2.UnitY,
            Children = { _highlights, Piece("Value", new(Unwrapped), _label), _caretBar },
        };
        Owner.Children.Add(new SceneObject("Inside", new ClipArea()) { Anchors = Anchors.Fill, Pivot = Owner.Pivot, Children = { _page } });
        Show(followCaret: false);
    }

    protected override void OnFrame()
    {
        // Show records the size and focus it drew with, so this runs once for each change. Losing
        // focus drops an unfinished composition.
        if (_shownSize != Owner.Rect.Size || _shownFocused != IsFocused)
        {
            _composition = IsFocused ? _composition : "";
            Show(followCaret: false);
        }

        // Lit for the first 0.53 of each 1.06 seconds. Show restarts the count, so the caret is
        // visible right after it moves.
        _caretBar.Get<Image>().Enabled = IsFocused && (Time.Now - _caretMovedAt) % BlinkSeconds < BlinkSeconds / 2;
    }

    private static SceneObject Piece(string name, Vector2 size, params ReadOnlySpan<Component> components) =>
        new(name, components) { Anchors = Anchors.TopLeft, Pivot = Vector2.UnitY, Size = size };

    private void Scroll(int steps)
    {
        if (steps != 0)
        {
            _first += steps;
            Show(followCaret: false);
        }
    }

    /// <summary>
    /// A single line has no use for place: it runs from _first as far as the width allows.
    /// </summary>
    private (int Start, int End) ShownRow(int place) => MultiLine ? _rows[_first + place] : (_first, _rows.Fit(_first, TextWidth));

    private int IndexAt(Vector2 point)
    {
        // The page's origin is its top left corner, so points inside have a negative Y. Points
        // above or below the rows are clamped to the first or last one shown.
        Vector2 local = _page.ToLocal(point);
        (int start, int end) = ShownRow(Math.Clamp((int)(-local.Y / _rows.RowHeight), 0, Math.Min(RowsShown, _rows.Count) - 1));
        return _rows.Nearest(start, end, local.X);
    }

    private void Show(bool followCaret)
    {
        (_shownSize, _shownFocused, _caretMovedAt) = (Owner.Rect.Size, IsFocused, Time.Now);
        // The composition goes only into the shown text, not into _value. From here on, indices
        // count its characters too.
        string text = _value.Insert(_caret, _composition);
        int caret = _caret + _composition.Length;
        _rows.Wrap(text, MultiLine ? TextWidth : float.PositiveInfinity);
        // Without a caret to follow, the view may scroll away from it.
        KeepInView(text, followCaret ? caret : null);

        _page.Size = new Vector2(Room.Width, RowsShown * _rows.RowHeight);
        // The page hangs from its top edge: at the top of the room, or half a row above the middle
        // for a single line.
        _page.LocalPosition = new Vector2(Room.Min.X, MultiLine ? Room.Max.Y : Room.Center.Y + _rows.RowHeight / 2);
        List<(int Start, int End)> shown = [.. Enumerable.Range(0, Math.Min(RowsShown, _rows.Count)).Select(ShownRow)];
        _label.Value = string.Join('\n', shown.Select(row => text[row.Start..row.End]));

        // Where one row ends at the index at which the next starts, the later row gets the caret.
        // If it is scrolled out of view, place is -1 and the bar is hidden.
        int place = shown.FindLastIndex(row => row.Start <= caret && caret <= row.End);
        _caretBar.Active = place >= 0;
        if (place >= 0)
        {
            _caretBar.AnchoredPosition = new Vector2(_rows.Width(shown[place].Start, caret), -place * _rows.RowHeight);
        }

        // A composition is marked in place of the selection; default is an empty range and marks
        // nothing.
        Highlight(shown, _composition.Length > 0 ? (_caret, caret) : IsFocused ? Selection : default);
    }

    private void KeepInView(string text, int? caret)
    {
        if (caret is { } index)
        {
            int row = _rows.RowOf(index);
            // Scrolls no further than needed: with 5 rows shown and the caret in row 9, _first
            // must lie in 5 to 9, so 2 becomes 5 and 7 stays.
            _first = MultiLine ? Math.Clamp(_first, row - RowsShown + 1, row) : Math.Clamp(_first, _rows.FitBackward(index, TextWidth), index);
        }

        // Scroll changes _first unchecked and relies on this limit, which also stops the view from
        // running past the end of the text.
        _first = Math.Clamp(_first, 0, MultiLine ? Math.Max(0, _rows.Count - RowsShown) : _rows.FitBackward(text.Length, TextWidth));
        if (!MultiLine)
        {
            // Never begin in the middle of a character.
            _first = TextRows.Before(text, _first + 1);
        }
    }

    private void Highlight(List<(int Start, int End)> shown, (int Start, int End) marked)
    {
        foreach (SceneObject old in _highlights.Children)
        {
            old.Destroy();
        }

        foreach ((int place, (int start, int end)) in shown.Index())
        {
            (int from, int to) = (Math.Max(start, marked.Start), Math.Min(end, marked.End));
            // Marks only the overlap of row and range: row 10 to 20 with range 15 to 30 gives 15
            // to 20. Rows outside the range get no band.
            if (from < to)
            {
                SceneObject band = Piece("Highlight", new(_rows.Width(from, to), _rows.RowHeight), new Image { Sprite = Sprite.White, Color = Ink.Faded(HighlightAlpha) });
                band.AnchoredPosition = new Vector2(_rows.Width(start, from), -place * _rows.RowHeight);
                _highlights.Children.Add(band);
            }
        }
    }
}
