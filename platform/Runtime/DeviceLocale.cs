namespace Zimo.Platform;

/// <summary>The parts of a locale's name, such as "zh-Hant-TW". A part that the name lacks is empty.</summary>
public sealed record DeviceLocale(string Language, string Script, string Country)
{
    /// <summary>In the order of <see cref="Platform.SystemLanguage"/>.</summary>
    private static readonly string[] Codes =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl", "en", "et", "fo", "fi", "fr", "de", "el", "he", "hu", "is",
        "id", "it", "ja", "ko", "lv", "lt", "nb", "pl", "pt", "ro", "ru", "sh", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi",
    ];

    public static DeviceLocale Current => Parse(Runtime.Device.Locale);

    /// <summary>The language's code of today: some devices still report one that was withdrawn.</summary>
    public string ModernLanguage => Language switch
    {
        "iw" => "he",
        "ji" => "yi",
        "in" => "id",
        _ => Language,
    };

    public SystemLanguage SystemLanguage => (ModernLanguage, Script, Country) switch
    {
        ("zh", "", "") => SystemLanguage.Chinese,
        ("zh", "hant", _) or ("zh", "", "TW" or "HK" or "MO") => SystemLanguage.ChineseTraditional,
        ("zh", _, _) => SystemLanguage.ChineseSimplified,
        ("no" or "nn", _, _) => SystemLanguage.Norwegian,
        ("sr" or "hr" or "bs", _, _) => SystemLanguage.SerboCroatian,
        _ => Array.IndexOf(Codes, ModernLanguage) is >= 0 and var number ? (SystemLanguage)number : SystemLanguage.Unknown,
    };

    public static DeviceLocale Parse(string name)
    {
        string[] parts = name.ToLowerInvariant().Split('-');
        return new DeviceLocale(parts[0], PartOfLength(4), PartOfLength(2).ToUpperInvariant());

        string PartOfLength(int length) => parts.Skip(1).FirstOrDefault(part => part.Length == length) ?? "";
    }

    /// <summary>Null for the unknown language and the two ways of writing Chinese, which have no two-letter code.</summary>
    public static string? CodeOf(SystemLanguage language) => Codes.ElementAtOrDefault((int)language);
}
