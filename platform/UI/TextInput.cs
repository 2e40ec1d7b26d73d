/*
 * Holds the text, caret and selection and edits them in answer to keys, typed text and clicks.
 * Edits go through Replace, the one place that writes _value; it ends in MoveCaret, which settles
 * the selection, drops the composition and calls Show to redraw. Vertical movement, Home and End
 * depend on the rows that Show last wrapped.
 */
namespace Zimo.Platform;

/// <summary>A box to type in. Its object needs a graphic that takes the pointer, which is the box's background.</summary>
public sealed partial class TextInput : Control, IClickTarget, IKeyTarget
{
    private string _value = "";
    /// <summary>
    /// Text still being composed: shown at the caret, but not part of Value.
    /// </summary>
    private string _composition = "";
    private int _caret;

    /// <summary>The other end of the selection; at the caret when nothing is selected.</summary>
    private int _anchor;

    public bool MultiLine { get; init; }

    /// <summary>What is typed or pasted beyond it is left out.</summary>
    public int CharacterLimit { get; init; } = 5000;

    public string Value => _value;

    public bool IsFocused => Keyboard.Target == this;

    bool IKeyTarget.TakesKeys => Interactable;

    private (int Start, int End) Selection => (Math.Min(_anchor, _caret), Math.Max(_anchor, _caret));

    void IClickTarget.OnPointerClick(PointerEvent pointer) => MoveCaret(IndexAt(pointer.Position));

    void IKeyTarget.OnText(string text) => Replace(Selection.Start, Selection.End, text);

    void IKeyTarget.OnComposition(string text)
    {
        // The first piece of a composition replaces the selection; after that the selection is
        // empty and nothing more is removed. This must precede the assignment below, because
        // Replace clears _composition.
        if (text.Length > 0)
        {
            Replace(Selection.Start, Selection.End, "");
        }

        _composition = Clean(text);
        Show(followCaret: true);
    }

    void IKeyTarget.OnKey(Key key, bool shift)
    {
        (int start, int end) = Selection;
        bool isSelecting = start < end;
        switch (key)
        {
            case Key.Backspace:
                Replace(isSelecting ? start : TextRows.Before(_value, start), end, "");
                break;
            case Key.Delete:
                Replace(start, isSelecting ? end : TextRows.After(_value, end), "");
                break;
            case Key.Enter when MultiLine:
                Replace(start, end, "\n");
                break;
            // Reached by Enter only in a single line; Tab moves the focus in both kinds, and Shift
            // reverses the direction.
            case Key.Enter or Key.Tab:
                FocusNeighbour(shift ? -1 : 1);
                break;
            case Key.SelectAll:
                _anchor = 0;
                MoveCaret(_value.Length, select: true);
                break;
            // With a selection, a plain arrow goes to its edge instead of one character on.
            case Key.Left or Key.Right when isSelecting && !shift:
                MoveCaret(key == Key.Left ? start : end);
                break;
            default:
                MoveCaret(Destination(key), select: shift);
                break;
        }
    }

    private int Destination(Key key)
    {
        // Used for vertical moves only. Up from the first row goes to the start of the text, Down
        // from the last row to its end; otherwise the caret lands nearest to its present
        // horizontal position.
        int row = _rows.RowOf(_caret), next = row + (key == Key.Up ? -1 : 1);
        return key switch
        {
            Key.Left => TextRows.Before(_value, _caret),
            Key.Right => TextRows.After(_value, _caret),
            Key.Home => _rows[row].Start,
            Key.End => _rows[row].End,
            _ when next < 0 => 0,
            _ when next >= _rows.Count => _value.Length,
            _ => _rows.Nearest(_rows[next].Start, _rows[next].End, _rows.Width(_rows[row].Start, _caret)),
        };
    }

    private void MoveCaret(int index, bool select = false)
    {
        // An index from a click counts the shown composition too, so it can lie beyond _value.
        _caret = Math.Min(index, _value.Length);
        _anchor = select ? _anchor : _caret;
        _composition = "";
        Show(followCaret: true);
    }

    private void Replace(int start, int end, string text)
    {
        text = Clean(text);
        // Counts what is being replaced as free: with a limit of 10, 9 characters and 2 selected,
        // room is 3.
        int room = CharacterLimit - (_value.Length - (end - start)), length = 0;
        // Advances by whole characters, so the limit does not cut one in half.
        while (length < text.Length && TextRows.After(text, length) is var next && next <= room)
        {
            length = next;
        }

        _value = _value[..start] + text[..length] + _value[end..];
        MoveCaret(start + length);
    }

    private string Clean(string text)
    {
        // Line breaks at the ends are trimmed first, or a copied line would bring spaces with it;
        // inner ones become spaces.
        text = MultiLine ? text.ReplaceLineEndings("\n") : text.Trim('\r', '\n').ReplaceLineEndings(" ");
        // Tabs are replaced before the filter, which would drop them as control characters.
        return string.Concat(text.Replace('\t', ' ').Where(character => character == '\n' || !char.IsControl(character)));
    }

    /// <summary>The form is the nearest branch that holds another input.</summary>
    private void FocusNeighbour(int step)
    {
        for (SceneObject? form = Owner.Parent; form is not null; form = form.Parent)
        {
            List<TextInput> inputs = [.. form.FindAllBelow<TextInput>().Where(input => input.IsRunning && input.Interactable)];
            if (inputs.Count > 1)
            {
                // Adding the count keeps a step back from the first input positive: (0 - 1 + 3) %
                // 3 = 2, the last of three.
                Keyboard.Focus(inputs[(inputs.IndexOf(this) + step + inputs.Count) % inputs.Count]);
                return;
            }
        }
    }
}
