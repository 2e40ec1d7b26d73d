/*
 * Chooses a country and language at startup, loads their texts into one dictionary, and looks
 * sentences up there by key. OnBecomeInstance makes the choice from the preferences or the device,
 * and OnStart passes it to SetLanguage, which saves it and loads the tables, so the choice must
 * come first. The picker later calls SetLanguage with a new choice. Each stored sentence carries
 * the font type of the language it came from.
 */
namespace ZimoCore;

/// <summary>Knows the chosen country and language, and answers with that language's texts.</summary>
public sealed partial class LocalizationManager(Country_SupportedLanguages countries) : PersistentManager<LocalizationManager>
{
    public const string CountryKey = "zimocore_country", LanguageKey = "zimocore_language";

    private const string CoreTables = "ZimoCore/Localization/", GameTables = "Localization/";

    private readonly Dictionary<string, LocalizedSentence> localizedText = [];

    public static LocalizationManager instance => Live;

    public Country_SupportedLanguages supportedCountries { get; } = countries;

    /// <summary>
    /// The first country and its first language are the defaults, so the order of the entries
    /// matters. Construction fails without at least one country whose list has a language.
    /// </summary>
    public Country projectDefaultCountry { get; } = countries.GetAt(0).Key;

    public SupportedLanguage projectDefaultLanguage { get; } = countries.GetAt(0).Value.supportedLanguages[0];

    public Country currentCountry { get; private set; } = null!;

    public SupportedLanguage currentLanguage { get; private set; } = null!;

    /// <summary>Runs an action at once or, in a scene that was started directly in the editor, when the texts have been loaded.</summary>
    public static void WhenReady(Component host, Action action)
    {
        if (Exists)
        {
            action();
        }
        else
        {
            // Both conditions are needed, because the instance exists before OnStart has filled
            // its texts.
            Utils.ExecuteOnCondition(host, () => Exists && instance.localizedText.Count > 0, action);
        }
    }

    /// <summary>A key that no table has stands for itself.</summary>
    public LocalizedSentence GetLocalizedSentence(string key) => localizedText.GetValueOrDefault(key) ?? new LocalizedSentence(key, projectDefaultLanguage.fontType);

    /// <summary>Texts that are on the screen stay as they are until they are created again.</summary>
    public void SetLanguage(Country country, SupportedLanguage language)
    {
        // OnBecomeInstance reads these back by the same title and enum number, so changing either
        // makes a saved choice unrecognizable and brings the defaults.
        Preferences.SetString(CountryKey, country.title);
        Preferences.SetInt(LanguageKey, (int)language.systemLanguage);
        Preferences.Save();
        (currentCountry, currentLanguage) = (country, language);
        // The default language goes first so that the chosen one overwrites it. A key that the
        // chosen language lacks then shows the default language's text, in that language's font
        // type.
        LoadLocalizedText(projectDefaultLanguage);
        LoadLocalizedText(currentLanguage);
    }

    /// <summary>Lays a language's texts over those that are loaded: the framework's, then the game's.</summary>
    public void LoadLocalizedText(SupportedLanguage language)
    {
        // The game's folder comes second, so its text wins where both have a key. A table that
        // cannot be loaded adds nothing, and of a key repeated in one table the last value stays.
        foreach (string folder in (string[])[CoreTables, GameTables])
        {
            foreach (LocalizationItem item in LocalizationData.Load(folder + language.languageKey)?.items ?? [])
            {
                localizedText[item.key] = new LocalizedSentence(item.value, language.fontType);
            }
        }
    }

    public Country_SupportedLanguages GetSupportedCountries() => supportedCountries;

    public List<SupportedLanguage> GetSupportedLanguages() => [.. supportedCountries.Values.SelectMany(languages => languages.supportedLanguages)];

    public List<SupportedLanguage> FindLaungaugesBySystem(SystemLanguage systemLanguage) => GetSupportedLanguages().FindAll(language => language.systemLanguage == systemLanguage);

    /// <summary>
    /// Hands out the live dictionary, so a change made by the caller changes later lookups too.
    /// </summary>
    public Dictionary<string, LocalizedSentence> GetLocalizedTextDic() => localizedText;

    protected override void OnBecomeInstance()
    {
        // An empty title means that no choice was saved, so the device decides. Country and
        // language are then accepted only together: a known country that lacks the wanted
        // language, or has it without texts, gives way to the default country as well as the
        // default language.
        string title = Preferences.GetString(CountryKey);
        (Country? country, SystemLanguage wanted) = title == ""
            ? (DeviceCountry(), DeviceLocale.Current.SystemLanguage)
            : (supportedCountries.Keys.FirstOrDefault(known => known.Equals(title)), (SystemLanguage)Preferences.GetInt(LanguageKey, (int)SystemLanguage.Unknown));

        (currentCountry, currentLanguage) =
            country is not null && supportedCountries[country].supportedLanguages.Find(language => language.isLocalaized && language.systemLanguage == wanted) is { } found
                ? (country, found)
                : (projectDefaultCountry, projectDefaultLanguage);
    }

    protected override void OnStart() => SetLanguage(currentCountry, currentLanguage);

    private Country DeviceCountry()
    {
        string culture = Runtime.Device.Locale;
        // In the editor, "en-US" gives "US". Without a hyphen IndexOf returns -1, so the slice
        // starts at 0 and takes the whole string.
        string code = Utils.IsEditor ? culture[(culture.IndexOf('-') + 1)..] : DeviceLocale.Current.Country;
        code = code == "" ? LocalizationInfo.FallbackCountry : code;
        if (Utils.IsEditor)
        {
            Utils.SystemLog("countryCode " + code);
        }

        return supportedCountries.Keys.FirstOrDefault(country => country.CountryCode.Contains(code)) ?? projectDefaultCountry;
    }
}
