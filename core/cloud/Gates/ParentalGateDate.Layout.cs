using System.Globalization;

namespace ZimoCore;

public sealed partial class ParentalGateDate
{
    private const int KeysInRow = 3;

    private static readonly string[] RowColours = ["sky", "mint", "violet", "pink"];

    internal static Template Portrait => new(WindowManager.WindowsFolder + "ParentalGateDate_Portrait", () =>
        Layout(new Vector2(940, 1600), question: new(0, 380), questionScale: 1, keypad: new(0, -345), keySize: new(236, 176)));

    internal static Template Landscape => new(WindowManager.WindowsFolder + "ParentalGateDate_Landscape", () =>
        Layout(new Vector2(1290, 860), question: new(-262, -12), questionScale: 0.86f, keypad: new(332, -18), keySize: new(156, 144)));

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
            Children = { new Image(GateLook.Art + "birthday").At("Birthday", 0, 140), GateLook.Prompt("gate_year", new(0, -85), new(740, 120)) },
        };
        for (int i = 0; i < YearDigits; i++)
        {
            var digit = new Text { FontSize = 116, Bold = true, Color = PopupLook.Ink };
            SceneObject box = new Image(GateLook.Art + "box").At($"Box{i}", (i - (YearDigits - 1) / 2f) * BoxPitch, -240);
            box.Children.Add(PopupLook.Inset("Digit", digit, new Edges(0, 16, 0, 8)));
            question.Children.Add(box);
            _dateDigitsTexts.Add(digit);
        }

        return question;
    }

    /// <summary>As on a telephone, with undo beside the 0.</summary>
    private SceneObject Keypad(Vector2 position, Vector2 keySize)
    {
        Vector2 pitch = keySize + new Vector2(10, 6);
        Vector2 Cell(int index) => new Vector2(index % KeysInRow - 1, 1.5f - index / KeysInRow) * pitch;

        var keypad = new SceneObject("Keypad") { AnchoredPosition = position };
        for (int i = 0; i <= 9; i++)
        {
            int number = i, cell = number == 0 ? 10 : number - 1;
            Text label = PopupLook.Label((int)(keySize.Y * 0.56f));
            label.Value = number.ToString(CultureInfo.InvariantCulture);
            keypad.Children.Add(GateLook.Key($"Key{number}", RowColours[cell / KeysInRow], Cell(cell), keySize, GateLook.Legend(label), () => OnTapNumber(number)));
        }

        keypad.Children.Add(GateLook.Key("Undo", "sun", Cell(11), keySize, new Image(GateLook.Art + "undo").At("Arrow", 0, 7), OnTapUndo));
        return keypad;
    }
}
