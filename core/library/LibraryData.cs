using System.Text.Json.Serialization;

namespace ZimoCore.Library;

/// <summary>The catalogue of our games, as its JSON document has it. A lookup that misses is logged and never throws.</summary>
public sealed partial class LibraryData : IJsonOnDeserialized
{
    public LibraryRegularStructure regularStructure = new();
    public List<LibraryGame> games = [];

    /// <summary>Already in the device's language.</summary>
    public List<LocalizationText> localizationTexts = [];

    public string languageCode = "";
    public string countryCode = "";

    /// <summary>The version of the content. It is compared as text, never parsed.</summary>
    public string dateModified = "";

    public int cmsVersion;
    public List<int> relatedGames = [];
    public List<int> top10Games = [];
    public List<int> top10GamesFallback = [];
    public string countryLocalizedName = "";

    private Dictionary<int, LibraryGame>? _hashedGames;
    private Dictionary<string, LocalizationText>? _hashedLocalizationTexts;

    public LibraryGame? GetGame(int gameId)
    {
        _hashedGames ??= games is null ? Utils.Fail<Dictionary<int, LibraryGame>>("games is null!", []) : IndexGames();
        return _hashedGames.GetValueOrDefault(gameId) ?? Utils.Fail<LibraryGame?>($"No game found for gameId[{gameId}]", null);
    }

    /// <param name="fallBackText">Stands in for a missing text. Without one, the miss is logged and the key stands in.</param>
    public string GetLocalizationText(string? key, string? fallBackText = null)
    {
        if (string.IsNullOrEmpty(key))
        {
            return Utils.Fail("key is null or empty!", "");
        }

        _hashedLocalizationTexts ??= Index(localizationTexts, text => text.key, "key");
        return _hashedLocalizationTexts.GetValueOrDefault(key)?.value ?? fallBackText ?? Utils.Fail($"No text found for key[{key}]", key);
    }

    public LibraryStructureBase? GetStructure(LibraryType libraryType) =>
        libraryType == LibraryType.Regular ? regularStructure : Utils.Fail<LibraryStructureBase?>($"No case found for libraryType[{libraryType}]", null);

    public bool ShouldUseNativeAppstore() => regularStructure is { gameWindow.openAppStoreInApp: true };

    /// <summary>A null entry counts as left out, as a key whose value is null does.</summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        games.RemoveAll(game => game is null);
        localizationTexts.RemoveAll(text => text is null);
        regularStructure.sections.RemoveAll(section => section is null);
    }

    /// <summary>Of entries with one key the first counts; the others are logged and leave the list.</summary>
    private static Dictionary<TKey, T> Index<TKey, T>(List<T> entries, Func<T, TKey> keyOf, string keyName)
        where TKey : notnull
    {
        var index = new Dictionary<TKey, T>(entries.Count);
        entries.RemoveAll(entry => !index.TryAdd(keyOf(entry), entry) && Utils.Fail($"The catalogue repeats the {keyName}[{keyOf(entry)}]", true));
        return index;
    }

    private Dictionary<int, LibraryGame> IndexGames() => Index(games, game => game.id, "gameId");

    public sealed class LocalizationText
    {
        public string key = "";
        public string value = "";
    }
}
