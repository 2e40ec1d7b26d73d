/*
 * Keeps the list that maps a FontType to a font and a style, and applies an entry to a Text.
 * InitSettings supplies the list, and LocalizedText calls ChangeFont when a sentence needs another
 * font type.
 */
namespace ZimoCore;

public sealed partial class LocalizationManager
{
    public enum FontType
    {
        English = 0,
        Hebrew = 1,
        Russian = 2,
        Japanese = 3,
        Chinese_Simplified = 4,
        Chinese_Traditional = 5,
        Thai = 6,
    }

    public List<LocalizationFont> localizationFonts { get; private set; } = [];

    /// <summary>
    /// A null at any level of the settings keeps the present list.
    /// </summary>
    public void InitSettings(GameLocalizationSettings? settings) => localizationFonts = settings?.localizationFontsSettings?.localizationFonts ?? localizationFonts;

    public LocalizationFont? GetLocalizationFont(FontType key) => localizationFonts.Find(font => font.key == key);

    /// <summary>A text that has a style of its own keeps it.</summary>
    public void ChangeFont(Text text, FontType fontType)
    {
        // A font type without an entry leaves the text's font and style untouched.
        if (GetLocalizationFont(fontType) is { } entry)
        {
            text.Font = entry.defaultFont;
            text.Style = text.Style == FontStyle.Normal ? entry.defaultFontStyle : text.Style;
        }
    }

    public sealed class LocalizationFont
    {
        public FontType key;
        public Font defaultFont = Font.Default;
        public FontStyle defaultFontStyle;
    }
}
