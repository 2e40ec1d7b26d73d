/*
 * Turns clicks, scrolling, typing and keys into input events of the browser's protocol. The public
 * methods send nothing themselves but hand the work to Order, and a press and its release travel
 * in one piece of work, so they stay a pair. Typed characters and special keys meet in Stroke.
 * Scroll alone keeps state between calls, the distance not yet sent.
 */
namespace Zimo.Desktop;

internal sealed partial class BrowserPage
{
    private const int ShiftHeld = 8;

    private readonly Lock _scrolling = new();
    private Vector2 _unscrolled;

    public void Click(Vector2 point) => Order(async () =>
    {
        await Send("Input.dispatchMouseEvent", new { type = "mousePressed", x = point.X, y = point.Y, button = "left", clickCount = 1 });
        await Send("Input.dispatchMouseEvent", new { type = "mouseReleased", x = point.X, y = point.Y, button = "left", clickCount = 1 });
    });

    /// <summary>Distances add up while the browser is busy, so that the page never trails the finger.</summary>
    public void Scroll(Vector2 point, Vector2 distance)
    {
        lock (_scrolling)
        {
            _unscrolled += distance;
        }

        Order(() =>
        {
            Vector2 whole;
            lock (_scrolling)
            {
                // Whole steps are sent and the remainder is kept: 2.6 sends 3 and leaves -0.4 for
                // the next time, so rounding errors do not build up.
                whole = Vector2.Round(_unscrolled);
                _unscrolled -= whole;
            }

            // One piece of work may take the distance of several calls, and those after it then
            // find nothing to send.
            return whole == Vector2.Zero ? Task.CompletedTask : Send("Input.dispatchMouseEvent", new { type = "mouseWheel", x = point.X, y = point.Y, deltaX = whole.X, deltaY = whole.Y });
        });
    }

    /// <summary>A plain character goes as a key stroke, so that the space bar also works buttons and tick boxes.</summary>
    public void Type(string text) =>
        Order(() => text is [>= ' ' and <= '~'] ? Stroke(text, text == " " ? ' ' : 0, text) : Send("Input.insertText", new { text }));

    /// <summary>
    /// Start and end are equal, so nothing is selected and the caret stands behind the text.
    /// </summary>
    public void Compose(string text) => Order(() => Send("Input.imeSetComposition", new { text, selectionStart = text.Length, selectionEnd = text.Length }));

    public void Press(Key key, bool shift) => Order(() =>
    {
        (string name, int code) = key switch
        {
            Key.Backspace => ("Backspace", 8),
            Key.Tab => ("Tab", 9),
            Key.Enter => ("Enter", 13),
            Key.End => ("End", 35),
            Key.Home => ("Home", 36),
            Key.Left => ("ArrowLeft", 37),
            Key.Up => ("ArrowUp", 38),
            Key.Right => ("ArrowRight", 39),
            Key.Down => ("ArrowDown", 40),
            Key.Delete => ("Delete", 46),
            _ => ("Unidentified", 0),
        };
        // Enter carries a carriage return, so it counts as typed text. SelectAll has no entry
        // above and works through the editing command alone.
        return Stroke(name, code, key == Key.Enter ? "\r" : "", shift ? ShiftHeld : 0, key == Key.SelectAll ? ["selectAll"] : []);
    });

    /// <summary>
    /// The parameter names become the JSON property names of the message, so renaming one changes
    /// what the browser receives.
    /// </summary>
    private async Task Stroke(string key, int windowsVirtualKeyCode, string text, int modifiers = 0, params string[] commands)
    {
        await Send("Input.dispatchKeyEvent", new { type = text.Length > 0 ? "keyDown" : "rawKeyDown", key, windowsVirtualKeyCode, text, modifiers, commands });
        await Send("Input.dispatchKeyEvent", new { type = "keyUp", key, windowsVirtualKeyCode, modifiers });
    }
}
