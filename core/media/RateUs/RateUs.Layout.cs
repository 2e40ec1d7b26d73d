/*
 * Lays out the rating window, once for both template names. Layout creates the RateUs component
 * first, so that the faces and the close button can call it, then puts the panel beside the cat
 * and attaches the component to the root. Emoji builds one face with its row of stars, and Centred
 * spaces both rows about their middle.
 */
namespace ZimoCore;

public sealed partial class RateUs
{
    private const string Art = "ZimoCore/Art/RateUs/";
    /// <summary>
    /// Sets how many faces there are as well as the highest rating, so the row recentres itself if
    /// it changes.
    /// </summary>
    private const int BestRating = 5;

    // The body and the mascot place themselves for the screen type, so one layout serves both ways up.
    internal static IEnumerable<Template> Templates =>
        ((string[])[Portrait, Landscape]).Select(shape => new Template(WindowManager.WindowsFolder + TemplatePrefix + shape, Layout));

    private static SceneObject Layout()
    {
        // The click handlers capture this object before its cat field is set. That works because
        // they run only on a click, after Layout has returned.
        var window = new RateUs { openWindowSoundName = PopupLook.OpenSound };
        var question = new Text { FontSize = 52, MinFontSize = 28, Bold = true, Color = PopupLook.Ink };
        SceneObject panel = PopupLook.Panel(new Vector2(940, 740), PopupLook.Label(60)).Localized("rate_us");
        panel.Children.Add(
        [
            new Image(Art + "garland").At("Garland", 0, 175),
            new SceneObject("Question", question) { AnchoredPosition = new(0, 40), Size = new(800, 90) }.Localized("rate_us_question"),
            .. Enumerable.Range(1, BestRating).Select(rating => Emoji(rating, () => window.OnEmojiClick(rating))),
            PopupLook.CloseButton(window.OnCloseButtonClick),
        ]);

        SceneObject root = WindowWithCat.Layout(panel, BottomCat.Type.Loving);
        // Must be set before the window is created in a scene, as OnCreate calls Init on it.
        window._windowWithCat = root.Get<WindowWithCat>();
        return root.With(window);
    }

    /// <summary>A face over as many stars as it stands for.</summary>
    private static SceneObject Emoji(int rating, Action onClick)
    {
        const float Pitch = 162, StarPitch = 28;
        SceneObject emoji = new Button(onClick).Showing($"Emoji{rating}", $"{Art}face{rating}", Anchors.Center, new(Centred(rating, BestRating) * Pitch, -120));
        emoji.Children.Add(Enumerable.Range(1, rating).Select(star => new Image(Art + "star") { TakesPointer = true }.At("Star", Centred(star, rating) * StarPitch, -108)));
        return emoji;

        // Dividing by 2f keeps the half for even counts. Five faces get -2 to 2, so -324 to 324 at
        // their pitch, and two stars get -0.5 and 0.5, so -14 and 14.
        static float Centred(int number, int count) => number - (count + 1) / 2f;
    }
}
