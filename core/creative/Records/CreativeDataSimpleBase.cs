namespace ZimoCore.Creative.Serializable;

/// <summary>A creative's pictures, texts and sound. A text is a key of the text table, with a fallback for when the table lacks it.</summary>
public class CreativeDataSimpleBase : CreativeDataBase
{
    public string? widgetFrameUrl = "";
    public string? popupFrameUrl = "";
    public string? ctaButtonImageUrl = "";
    public string? closeButtonImageUrl = "";
    public string? widgetTextKey = "";
    public string? widgetTextFallback = "";
    public string? popupTextKey = "";
    public string? popupTextFallback = "";
    public string? popupCTATextKey = "";
    public string? popupCTATextFallback = "";
    public Offset ctaButtonOffset;
    public Offset closeButtonOffset;

    /// <summary>An MP3 sound, played when the popup opens.</summary>
    public string? audioUrl = "";

    /// <summary>A button's distance from its usual place.</summary>
    public struct Offset
    {
        public float x;
        public float y;

        public static implicit operator Vector2(Offset offset) => new(offset.x, offset.y);
    }
}

public sealed class RateUsData : CreativeDataSimpleBase;

public sealed class LibrarySceneData : CreativeDataSimpleBase;

public sealed class CustomUrlData : CreativeDataSimpleBase
{
    public string? url = "";
}
