/*
 * Builds the message window in two variants, with and without the company logo. Templates pairs
 * each variant with its name, and Layout creates the Message component first, so that the labels
 * and click handlers placed on the panel belong to it. The finished panel then goes onto a
 * backdrop that carries the component.
 */
namespace ZimoCore;

public sealed partial class Message
{
    /// <summary>
    /// Ends the name of the variant without a logo, so a caller picks the variant by the window's
    /// name.
    /// </summary>
    internal const string NoLogoSuffix = "NoLogo";

    private const float LogoHeight = 130;

    internal static IEnumerable<Template> Templates =>
    [
        new(WindowManager.WindowsFolder + nameof(Message), () => Layout(withLogo: true)),
        new(WindowManager.WindowsFolder + nameof(Message) + NoLogoSuffix, () => Layout(withLogo: false)),
    ];

    private static SceneObject Layout(bool withLogo)
    {
        var message = new Message
        {
            openWindowSoundName = PopupLook.OpenSound,
            title = PopupLook.Label(60),
            text = new Text { FontSize = 50, MinFontSize = 20, Bold = true, Color = PopupLook.Ink },
            buttonText = PopupLook.Label(60),
        };
        // Made after the initialiser because its handler is a method of the message itself.
        message._closeButton = PopupLook.CloseButton(message.OnCloseButtonClick);

        // The panel's height and the text's margins grow by the same 130, from 700 to 830 and from
        // 375 to 505, so the text area stays 325 high in both variants.
        float logoRoom = withLogo ? LogoHeight : 0;
        SceneObject panel = PopupLook.Panel(new Vector2(940, 700 + logoRoom), message.title);
        panel.Children.Add(
        [
            PopupLook.Inset("Text", message.text, new Edges(90, 255, 90, 120 + logoRoom)),
            PopupLook.MainButton(message.buttonText, message.OnCTAButtonClick),
            message._closeButton,
        ]);
        if (withLogo)
        {
            panel.Children.Add(new SceneObject("Logo")
            {
                Anchors = Anchors.At(0.5f, 1),
                AnchoredPosition = new(0, -185),
                Scale = new(0.42f),
                Children = { CompanyLogo.Letters() },
            });
        }

        SceneObject window = PopupLook.Backdrop(nameof(Message)).With(message);
        window.Children.Add(panel);
        return window;
    }
}
