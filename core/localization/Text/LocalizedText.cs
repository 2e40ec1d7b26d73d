using FontType = ZimoCore.LocalizationManager.FontType;

namespace ZimoCore;

/// <summary>Fills the text on its object from the text tables, once, in the font and reading order of the language.</summary>
public sealed class LocalizedText : Component
{
    public string key = "";
    public bool ignoreRTL;
    public RTLUtils.RTLData rtlData = new();

    private Text? text;
    private FontStyle defaultFontStyle;
    private FontType fontType;

    public void ChangeText(LocalizedSentence sentence) => ChangeText(sentence.sentence, sentence.fontType);

    public void ChangeText(string txt, FontType requestFontType)
    {
        if (text is null)
        {
            text = Owner.Get<Text>();
            defaultFontStyle = text.Style;
        }

        if (requestFontType != fontType)
        {
            (text.Style, fontType) = (defaultFontStyle, requestFontType);
            LocalizationManager.instance.ChangeFont(text, fontType);
        }

        text.Value = ignoreRTL ? txt : RTLUtils.GetRTLText(txt, rtlData, text);
        if (ignoreRTL && rtlData.align)
        {
            RTLUtils.Aligned(LocalizationManager.instance.currentLanguage.systemLanguage is not (SystemLanguage.Hebrew or SystemLanguage.Arabic), text);
        }
    }

    protected override void OnCreate()
    {
        text = Owner.Get<Text>();
        LocalizationManager.WhenReady(this, () => ChangeText(LocalizationManager.instance.GetLocalizedSentence(key)));
    }
}

public static class LocalizedLayout
{
    /// <summary>Fills the first text at or below a piece of layout from the text tables, and aligns it to where its lines begin.</summary>
    public static SceneObject Localized(this SceneObject piece, string key)
    {
        piece.FindAllBelow<Text>().First().Owner.Add(new LocalizedText { key = key, rtlData = { align = true } });
        return piece;
    }
}
