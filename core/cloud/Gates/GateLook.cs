namespace ZimoCore;

/// <summary>The pieces that both parental gates are built from.</summary>
internal static class GateLook
{
    public const string Art = "ZimoCore/Art/Gates/";

    public static SceneObject Panel(Vector2 size) => PopupLook.Panel(size, PopupLook.Label(56)).Localized("gate_title");

    /// <summary>One line high, so that a long translation is set smaller instead of wrapping.</summary>
    public static SceneObject Prompt(string key, float y) =>
        new SceneObject("Prompt", new Text { FontSize = 46, MinFontSize = 24, Bold = true, Color = PopupLook.Ink }) { AnchoredPosition = new(0, y), Size = new(750, 70) }.Localized(key);

    public static SceneObject Key(string name, string colour, Vector2 position, Vector2 size, SceneObject legend, Action onClick)
    {
        var face = new SceneObject("Face", new Image($"{Art}key_{colour}") { TakesPointer = true }) { Anchors = Anchors.Fill, Children = { legend } };
        return new SceneObject(name, new Button(onClick) { Face = face }) { AnchoredPosition = position, Size = size, Children = { face } };
    }

    /// <summary>A number on the top of a key, clear of its lower edge.</summary>
    public static SceneObject Legend(Text number) => PopupLook.Inset("Number", number, new Edges(0, 4, 0, 0));

    /// <summary>A gate is made before the text tables are loaded and outlives changes of language, so it reads its words each time it opens.</summary>
    public static void Show(SceneObject gate)
    {
        gate.Active = true;
        foreach (LocalizedText label in gate.FindAllBelow<LocalizedText>())
        {
            label.ChangeText(LocalizationManager.instance.GetLocalizedSentence(label.key));
        }
    }
}
