namespace ZimoCore;

/// <summary>What the parents' windows add to <see cref="PopupLook"/>.</summary>
internal static class ParentsLook
{
    public const string Atlas = "ZimoCore/Art/Parents", Art = Atlas + "/";
    public const float PanelWidth = 940;

    public static SceneObject Panel(string titleKey, Vector2 size, Action onClose)
    {
        SceneObject panel = PopupLook.Panel(size, PopupLook.Label(52)).Localized(titleKey);

        // The ribbon stands above the card.
        panel.AnchoredPosition = new Vector2(0, -18);
        panel.Children.Add(PopupLook.CloseButton(onClose));
        return panel;
    }

    /// <summary>A panel that explains one thing with a picture, and offers one step.</summary>
    /// <param name="name">Of the picture and of the title. The explanation's key ends in "_text".</param>
    public static SceneObject Offer(string name, string buttonKey, Action onAccept, Action onClose)
    {
        SceneObject panel = Panel(name, new Vector2(PanelWidth, 920), onClose), button = MainButton(buttonKey, onAccept);
        button.Width = 600;
        panel.Children.Add(
        [
            new Image(Art + name).At("Picture", 0, 165),
            new SceneObject("Text", Words(38, Alignment.MiddleCenter)) { AnchoredPosition = new(0, -108), Size = new(760, 200) }.Localized(name + "_text"),
            button,
        ]);
        return panel;
    }

    public static SceneObject MainButton(string key, Action onClick) => PopupLook.MainButton(PopupLook.Label(50), onClick).Localized(key);

    public static Text Words(int size, Alignment alignment) => new() { FontSize = size, MinFontSize = size / 2, Bold = true, Color = PopupLook.Ink, Alignment = alignment };
}
