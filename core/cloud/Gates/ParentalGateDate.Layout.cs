/*
 * Builds the year-of-birth gate in an upright and a wide form, which differ only in the numbers
 * passed to Layout. Layout makes the gate component first, then hangs the question, the keypad and
 * the close button on its window, and puts that window on a backdrop that carries the component.
 * Question also fills the list of digit texts that the gate later writes to and reads back, while
 * the keys call the gate's tap handlers.
 */
using System.Globalization;

namespace ZimoCore;

public sealed partial class ParentalGateDate
{
    private const int KeysInRow = 3;

    private static readonly string[] RowColours = ["sky", "mint", "violet", "pink"];

    internal static Template Portrait => new(WindowManager.WindowsFolder + "ParentalGateDate_Portrait", () =>
        Layout(new Vector2(940, 1600), question: new(0, 380), questionScale: 1, keypad: new(0, -345), keySize: new(236, 176)));

    internal static Template Landscape => new(WindowManager.WindowsFolder + "ParentalGateDate_Landscape", () =>
        Layout(new Vector2(1290, 860), question: new(-256, -18), questionScale: 0.86f, keypad: new(332, -18), keySize: new(156, 144)));

    private static SceneObject Layout(Vector2 size, Vector2 question, float questionScale, Vector2 keypad, Vector2 keySize)
    {
        var gate = new ParentalGateDate();
        gate._window = GateLook.Panel(size);
        gate._window.AnchoredPosition = new(0, -15);
        gate._window.Children.Add([gate.Question(question, questionScale), gate.Keypad(keypad, keySize), PopupLook.CloseButton(gate.OnTapClose)]);

        SceneObject root = PopupLook.Backdrop(nameof(ParentalGateDate)).With(gate);
        root.Children.Add(gate._window);
        return root;
    }

    private SceneObject Question(Vector2 position, float scale)
    {
        const float BoxPitch = 184;

        var question = new SceneObject("Question")
        {
            AnchoredPosition = position,
            Scale = new(scale),
            Children = { new Image(GateLook.Art + "birthday").At("Birthday", 0, 140), GateLook.Prompt("gate_year", y: -88) },
        };
        for (int i = 0; i < YearDigits; i++)
        {
            var digit = new Text { FontSize = 116, Bold = true, Color = PopupLook.Ink };
            // Half of the last index is subtracted to centre the row: four boxes stand at x -276,
            // -92, 92 and 276.
            SceneObject box = new Image(GateLook.Art + "box").At($"Box{i}", (i - (YearDigits - 1) / 2f) * BoxPitch, -240);
            box.Children.Add(PopupLook.Inset("Digit", digit, new Edges(0, 8, 0, 12)));
            question.Children.Add(box);
            // Added from left to right, the order in which the typed digits are filled in and
            // joined into a year.
            _dateDigitsTexts.Add(digit);
        }

        return question;
    }

    /// <summary>As on a telephone, but the last row holds a double-width 0 and undo.</summary>
    private SceneObject Keypad(Vector2 position, Vector2 keySize)
    {
        // Rows count from 0 at the top: rows 0 to 2 hold 1 to 9, and row 3 holds 0 and undo.
        const int LastRow = 3;

        Vector2 pitch = keySize + new Vector2(10, 6);
        return new SceneObject("Keypad")
        {
            AnchoredPosition = position,
            Children =
            {
                Enumerable.Range(0, KeysInRow * LastRow).Select(i => NumberKey(i + 1, i % KeysInRow, i / KeysInRow, keySize)),
                NumberKey(0, column: 0.5f, LastRow, keySize + pitch with { Y = 0 }),
                GateLook.Key("Undo", "sun", Place(2, LastRow), keySize, new Image(GateLook.Art + "undo").At("Arrow", 0, 7), OnTapUndo),
            },
        };

        // Column 1 and the middle of the four rows are the origin. The 0 key at column 0.5 is
        // centred between the first two columns and is one pitch wider than the others: with keys
        // 236 wide and a pitch of 246, it is 482 wide and centred at x -123.
        Vector2 Place(float column, int row) => new Vector2(column - 1, LastRow / 2f - row) * pitch;

        SceneObject NumberKey(int number, float column, int row, Vector2 size)
        {
            Text label = PopupLook.Label((int)(size.Y * 0.56f));
            label.Value = number.ToString(CultureInfo.InvariantCulture);
            return GateLook.Key($"Key{number}", RowColours[row], Place(column, row), size, GateLook.Legend(label), () => OnTapNumber(number));
        }
    }
}
