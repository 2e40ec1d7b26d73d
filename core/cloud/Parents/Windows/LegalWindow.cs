namespace ZimoCore;

/// <summary>Shows a packaged text, whole, on a page that scrolls.</summary>
public abstract class LegalWindow(string titleKey, string picture, string textPath) : ParentsWindow
{
    private const float ScreenMargin = 130, GreatestHeight = 1560, LandscapeWidth = 1220, ThumbHeight = 150;

    private readonly Text text = new() { FontSize = 32, Bold = true, Color = PopupLook.Ink, Alignment = Alignment.UpperLeft };
    private ScrollView _scroll = null!;
    private SceneObject _thumb = null!;

    protected override void OnStart()
    {
        text.Value = Utils.LoadFromResources<TextAsset>(textPath)?.Text ?? "";
        text.Owner.Height = text.PreferredHeight;
        _thumb.Parent!.Active = text.Owner.Height > _scroll.Owner.Rect.Height;
    }

    protected override void OnFrame() =>
        _thumb.AnchoredPosition = new Vector2(0, (Math.Clamp(_scroll.NormalizedPosition.Y, 0, 1) - 0.5f) * (_thumb.Parent!.Height - ThumbHeight));

    private protected override SceneObject Panel()
    {
        float width = Utils.GetScreenType().IsLandscape() ? LandscapeWidth : ParentsLook.PanelWidth;
        float height = Math.Min(GreatestHeight, WindowManager.instance.Owner.Rect.Height - ScreenMargin);
        var page = new SceneObject("Text", text) { Anchors = Anchors.AlongTop, Pivot = new(0.5f, 1) };
        _scroll = new ScrollView { Content = page, Vertical = true, Movement = ScrollMovement.Clamped };
        _thumb = new SceneObject("Thumb", new Image(ParentsLook.Art + "thumb")) { Size = new(16, ThumbHeight) };

        Vector2 room = new(width - 200, height - 200);
        SceneObject panel = ParentsLook.Panel(titleKey, new Vector2(width, height), CloseWindow), seal = new Image(ParentsLook.Art + picture).At("Seal", 62, -48, Anchors.TopLeft);
        seal.LocalAngle = 12;
        panel.Children.Add(
        [
            seal,
            new SceneObject("Page", new Image { TakesPointer = true }, _scroll, new ClipArea()) { AnchoredPosition = new(-10, -28), Size = room, Children = { page } },
            new SceneObject("Track", new Image(ParentsLook.Art + "thumb") { Color = Color.White.Faded(0.2f) })
            {
                AnchoredPosition = new(room.X / 2 + 16, -20),
                Size = new(16, room.Y - 50),
                Children = { _thumb },
            },
        ]);
        return panel;
    }
}

public sealed class TermsOfUse() : LegalWindow("terms_of_use", "terms", "ZimoCore/Text/tou");

public sealed class PrivacyPolicy() : LegalWindow("privacy_policy", "privacy", "ZimoCore/Text/privacy");
