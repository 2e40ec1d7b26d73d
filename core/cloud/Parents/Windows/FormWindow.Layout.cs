namespace ZimoCore;

public abstract partial class FormWindow
{
    private protected const int FieldFontSize = 42;
    private protected const float FieldWidth = 770, FieldHeight = 104;

    private const float PanelHeight = 1440, FirstRowTop = 342, LabelHeight = 56, RowGap = 18, ButtonRoom = 262;

    private protected static Image FieldBackground() => new(ParentsLook.Art + "field") { TakesPointer = true };

    /// <summary>A greeting, the name, the address and any further rows; the message takes the room that is left.</summary>
    /// <param name="key">Of the title. The greeting's key ends in "_text".</param>
    private protected SceneObject Form(string key, string picture, params (string Key, SceneObject Field)[] furtherRows)
    {
        _window = ParentsLook.Panel(key, new Vector2(ParentsLook.PanelWidth, PanelHeight), CloseWindow);
        _window.Children.Add([Greeting(key + "_text", picture), ParentsLook.MainButton("send", OnSubmitButtonClick)]);

        (string Key, SceneObject Field)[] rows =
            [("name", Field("Name", _nameInputField)), ("email", Field("Email", _emailInputField)), .. furtherRows, ("message", Field("Letter", _messageInputField))];
        float top = FirstRowTop;
        foreach ((string label, SceneObject field) in rows)
        {
            float height = field == _messageInputField.Owner ? PanelHeight - ButtonRoom - top - LabelHeight : FieldHeight;
            SceneObject caption = new SceneObject("Label", ParentsLook.Words(34, Alignment.MiddleLeft)).Localized(label);
            _window.Children.Add([Hang(caption, top, new(FieldWidth - 40, LabelHeight)), Hang(field, top + LabelHeight, new(FieldWidth, height))]);
            top += LabelHeight + height + RowGap;
        }

        return _window;
    }

    private static TextInput Input(int characterLimit, bool multiLine = false) =>
        new() { CharacterLimit = characterLimit, MultiLine = multiLine, FontSize = FieldFontSize, Ink = PopupLook.Ink, Padding = new(32, 20, 32, 24) };

    private static SceneObject Field(string name, TextInput input) => new(name, FieldBackground(), input);

    private static SceneObject Greeting(string key, string picture) => Hang(
        new SceneObject("Greeting", new FlipLayout())
        {
            Children =
            {
                new Image(ParentsLook.Art + picture).At("Picture", -265),
                new SceneObject("Text", ParentsLook.Words(36, Alignment.MiddleLeft)) { AnchoredPosition = new(128, -6), Size = new(510, 160) }.Localized(key),
            },
        },
        top: 126,
        new(FieldWidth, 200));

    private static SceneObject Hang(SceneObject piece, float top, Vector2 size)
    {
        (piece.Anchors, piece.AnchoredPosition, piece.Size) = (Anchors.At(0.5f, 1), new Vector2(0, -top - size.Y / 2), size);
        return piece;
    }
}
