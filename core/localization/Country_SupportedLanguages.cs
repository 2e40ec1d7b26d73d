namespace ZimoCore;

/// <summary>The countries of the picker. The first, and its first language, are the project's defaults.</summary>
public sealed class Country_SupportedLanguages : OrderedDictionary<Country, SupportedLanguages>
{
    private const string Path = "Settings/Countries";

    /// <summary>The file describes each language once, and the countries name theirs.</summary>
    public static Country_SupportedLanguages Packaged()
    {
        TableFile file = JsonRecords.Read<TableFile>(Resources.Require<TextAsset>(Path).Text)!;
        Country_SupportedLanguages table = [];
        foreach (Row row in file.countries)
        {
            table.Add(row.country, new SupportedLanguages { supportedLanguages = [.. row.languages.Select(name => file.languages.Single(language => language.systemLanguage == name))] });
        }

        return table;
    }

    private sealed class TableFile
    {
        public SupportedLanguage[] languages = [];
        public Row[] countries = [];
    }

    private sealed class Row
    {
        public Country country = new();
        public SystemLanguage[] languages = [];
    }
}
