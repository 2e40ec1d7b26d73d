/*
 * Builds the multiplication gate, with one Layout method behind both the upright and the wide
 * template. The component exists before its keys, so that each key can call Hide with its own
 * index. The WindowWithCat found in the finished root is handed to the gate, which plays its
 * opening and closing through it.
 */
namespace ZimoCore;

public sealed partial class ParentalGateMath
{
    private const string Folder = WindowManager.WindowsFolder + "ParentalGateMath/";
    private const float AnswerPitch = 256;

    private static readonly string[] AnswerColours = ["sky", "pink", "violet"];

    // The body and the mascot place themselves for the screen type, so one layout serves both ways up.
    internal static Template Portrait => new(Folder + "ParentalGateMath_Portrait", Layout);

    internal static Template Landscape => new(Folder + "ParentalGateMath_Landscape", Layout);

    private static SceneObject Layout()
    {
        var gate = new ParentalGateMath { drill = PopupLook.Label(150) };
        SceneObject board = new Image(GateLook.Art + "board").At("Board", 0, 35);
        board.Children.Add(PopupLook.Inset("Drill", gate.drill, new Edges(120, 44, 120, 26)));

        SceneObject panel = GateLook.Panel(new Vector2(940, 760));
        panel.Children.Add([GateLook.Prompt("gate_math", y: 228), board, PopupLook.CloseButton(gate.OnCloseButtonClick)]);
        // Text and key share an index, which Hide compares with the right answer's; the middle key
        // is the origin, so the keys stand at x -256, 0 and 256.
        foreach ((int index, string colour) in AnswerColours.Index())
        {
            Text label = PopupLook.Label(100);
            gate.answersTexts.Add(label);
            panel.Children.Add(GateLook.Key($"Answer{index}", colour, new((index - 1) * AnswerPitch, -212), new(236, 176), GateLook.Legend(label), () => gate.Hide(index)));
        }

        SceneObject root = WindowWithCat.Layout(panel, BottomCat.Type.Thinking);
        gate._windowWithCat = root.Get<WindowWithCat>();
        return root.With(gate);
    }
}
