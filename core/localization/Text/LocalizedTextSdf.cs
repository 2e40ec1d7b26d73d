namespace ZimoCore;

/// <summary>The settings of a localized rich text. No renderer draws such texts, so it changes nothing.</summary>
public sealed class LocalizedTextSdf : Component
{
    public bool ignoreRTL;
    public string key = "";
    public List<string> formats = [];
    public RTLUtils.RTLData rtlData = new();
    public bool changeFontToLangauge;
    public bool isInputField;
    public bool ignoreCurrentFont;

    public void ChangeText(LocalizedSentence sentence) { }

    public void ChangeText(string txt, LocalizationManager.FontType requestFontType) { }
}
