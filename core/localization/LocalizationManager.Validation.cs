/*
 * Compares the keys of the language tables in one folder, the framework's or the game's. Validate
 * first loads every table it can and gathers its keys by table name, then reports on each against
 * a list of expected keys. That list is either the English table's keys or the keys of all loaded
 * tables together.
 */
namespace ZimoCore;

// Checks for whoever edits the text tables. Each logs one report a table, as an error if something is wrong with it.
public sealed partial class LocalizationManager
{
    private const string EnglishTable = "localizedText_en";

    public void ValidateCoreLanguages() => Validate(CoreTables, againstEnglish: false);

    public void ValidateGameLanguages() => Validate(GameTables, againstEnglish: false);

    public void ValidateCoreEnglish() => Validate(CoreTables, againstEnglish: true);

    public void ValidateGameEnglish() => Validate(GameTables, againstEnglish: true);

    private void Validate(string folder, bool againstEnglish)
    {
        Dictionary<string, string[]> keysByTable = [];
        // Distinct, because countries can share a language and its table needs only one report.
        foreach (string name in GetSupportedLanguages().Where(language => language.isLocalaized).Select(language => language.languageKey).Distinct())
        {
            if (LocalizationData.Load(folder + name) is { } table)
            {
                keysByTable[name] = [.. table.items.Select(item => item.key)];
            }
            else
            {
                Utils.SystemLogError($"File {name} NOT EXIST !!!");
            }
        }

        // If the English table was not loaded, the list is empty and no key counts as missing.
        string[] expected = againstEnglish ? keysByTable.GetValueOrDefault(EnglishTable, []) : [.. keysByTable.Values.SelectMany(keys => keys)];
        foreach ((string name, string[] keys) in keysByTable)
        {
            // The keys a, a, b give 3 - 2 = 1 duplicate.
            int duplicates = keys.Length - keys.Distinct().Count();
            string[] missing = [.. expected.Except(keys)];
            Action<string> log = duplicates + missing.Length > 0 ? Utils.SystemLogError : Utils.SystemLog;
            log($"File {folder}{name}: entries[{keys.Length}] duplicates[{duplicates}] missing[{string.Join(", ", missing)}]");
        }
    }
}
