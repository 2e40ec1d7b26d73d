/*
 * Works out a language and a country code and keeps both in static fields until OnGameResume
 * empties them. The source depends on the platform: preferences in the editor, a culture string on
 * iOS, the device locale elsewhere. Where a source is incomplete, the language comes from the
 * system language instead, and the country may become FallbackCountry.
 */
namespace ZimoCore;

/// <summary>The device's language and country, as servers are told them. The choice made in the picker has no part in them.</summary>
public static class LocalizationInfo
{
    public const string EditorLanguageKey = "Editor_ZimoCore_Localization_LanguageCode", EditorCountryKey = "Editor_ZimoCore_Localization_CountryCode";

    internal const string FallbackCountry = "US";

    private const string FallbackLanguage = "en";

    private static string _cachedLanguageCode = "", _cachedCountryCode = "";

    public static void GetLanguageCodeAndCountryCode(out string languageCode, out string countryCode)
    {
        // An empty string marks a value that is not known yet. If either is empty both are read
        // again, so the two come from the same reading.
        if (_cachedLanguageCode == "" || _cachedCountryCode == "")
        {
            (_cachedLanguageCode, _cachedCountryCode) = Runtime.Device.Platform switch
            {
                DevicePlatform.Editor => BothOrFallback(Preferences.GetString(EditorLanguageKey), Preferences.GetString(EditorCountryKey)),
                DevicePlatform.IOS => FromCulture(IOSDudaRAZ.GetCultureInfo()),
                _ => BothOrFallback(DeviceLocale.Current.ModernLanguage, DeviceLocale.Current.Country),
            };
        }

        (languageCode, countryCode) = (_cachedLanguageCode, _cachedCountryCode);
    }

    /// <summary>The setting may have changed while the app was in the background.</summary>
    public static void OnGameResume() => _cachedLanguageCode = _cachedCountryCode = "";

    public static string GetLanguageCodeFromSystemLanguage() => GetLanguageCodeFromSystemLanguage(DeviceLocale.Current.SystemLanguage);

    public static string GetLanguageCodeFromSystemLanguage(SystemLanguage systemLanguage) => DeviceLocale.CodeOf(systemLanguage) ?? FallbackLanguage;

    /// <summary>
    /// Falls back as a pair: "fr" with an empty country gives the system language's code and "US",
    /// since half an answer is not mixed with a fallback.
    /// </summary>
    private static (string Language, string Country) BothOrFallback(string language, string country) =>
        language == "" || country == "" ? (GetLanguageCodeFromSystemLanguage(), FallbackCountry) : (language, country);

    private static (string Language, string Country) FromCulture(string culture)
    {
        if (culture != "")
        {
            // "pt-BR" gives ("pt", "BR"). "pt" alone has no second part, which ElementAtOrDefault
            // turns into null instead of an exception, so blank becomes "countryCode".
            string[] parts = culture.Split('-');
            string? blank = string.IsNullOrWhiteSpace(parts[0]) ? "languageCode" : string.IsNullOrWhiteSpace(parts.ElementAtOrDefault(1)) ? "countryCode" : null;
            if (blank is null)
            {
                return (parts[0], parts[1]);
            }

            Utils.SystemLogError($"Failed to create CultureInfo from cultureInfoString[{culture}] Exception:{blank} IsNullOrWhiteSpace!");
        }

        // Reached silently for an empty culture, and after the log for an incomplete one. Unlike
        // BothOrFallback, this keeps the device's country if there is one.
        string deviceCountry = IOSDudaRAZ.GetCountryCode();
        return (GetLanguageCodeFromSystemLanguage(), string.IsNullOrWhiteSpace(deviceCountry) ? FallbackCountry : deviceCountry);
    }
}
