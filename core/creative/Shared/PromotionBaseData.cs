namespace ZimoCore.Creative;

/// <summary>The text table that the service sends along with creatives or cards.</summary>
public abstract class PromotionBaseData
{
    public string? dateModified = "";
    public List<LocalizationText?>? localizationTexts;
    public string? languageCode = "";
    public string? requestedLanguageCode = "";

    private Dictionary<string, string>? _texts;

    /// <summary>Of a repeated key the first counts.</summary>
    /// <param name="fallBackText">Stands in for a missing text. Without one, the miss is logged and the key stands in.</param>
    public string GetLocalizationText(string? key, string? fallBackText = null)
    {
        if (string.IsNullOrEmpty(key))
        {
            return Utils.Fail("key is null or empty!", "");
        }

        if (localizationTexts is null)
        {
            return fallBackText ?? "";
        }

        _texts ??= localizationTexts.OfType<LocalizationText>().DistinctBy(text => text.key).ToDictionary(text => text.key, text => text.value);
        return _texts.GetValueOrDefault(key) ?? fallBackText ?? Utils.Fail($"No text found for key[{key}]", key);
    }

    public sealed class LocalizationText
    {
        public string key = "";
        public string value = "";
    }
}
