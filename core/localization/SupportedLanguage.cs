namespace ZimoCore;

public sealed class SupportedLanguage
{
    public SystemLanguage systemLanguage;

    /// <summary>The picture of its name in the picker.</summary>
    public string textAssetName = "";

    /// <summary>False for a language that is announced and has no texts yet.</summary>
    public bool isLocalaized = true;

    public LocalizationManager.FontType fontType;

    /// <summary>The name of its text tables.</summary>
    public string languageKey = "";

    public bool isRTL;
}

public sealed class SupportedLanguages
{
    /// <summary>In the picker's order.</summary>
    public List<SupportedLanguage> supportedLanguages = [];
}
