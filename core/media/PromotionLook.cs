namespace ZimoCore;

/// <summary>The pieces that the rate-us and more-games buttons share.</summary>
public static class PromotionLook
{
    public const string Atlas = "ZimoCore/Art/Promotion";

    internal const string Art = Atlas + "/";

    /// <summary>Lies over a disc of 210 and hides the edge of whatever is shown on it.</summary>
    internal static SceneObject Rim() => new Image(Art + "rim").At("Rim");

    /// <summary>A name plate with words from the text tables.</summary>
    internal static SceneObject Plate(Image picture, string key, float y, float scale)
    {
        picture.TakesPointer = true;
        SceneObject plate = picture.At("Plate", 0, y);
        plate.Scale = new Vector2(scale);
        plate.Children.Add(PopupLook.Inset("Label", PopupLook.Label(32), new Edges(22, 14, 22, 12)).Localized(key));
        return plate;
    }
}
