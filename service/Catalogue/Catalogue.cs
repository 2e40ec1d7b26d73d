/*
 * Serves the catalogue text in two ways: Document returns it untouched, while the lookups read a
 * tree parsed from it once, at construction. Of picks the text, from the options or else from the
 * packaged file. Text that is not valid JSON, or whose root is not an object, leaves an empty
 * tree, so the lookups then find nothing while Document still has the text.
 */
using System.Text.Json;

namespace Zimo.Service;

/// <summary>The catalogue that the service hands out. It goes out as it stands, even when it cannot be read here.</summary>
internal sealed class Catalogue(string document)
{
    /// <summary>
    /// Read on first use and then kept; a catalogue given in the options leaves the file untouched.
    /// </summary>
    private static readonly Lazy<string> Packaged = new(() =>
        File.ReadAllText(Path.Combine(SampleMedia.PackageFolder, "data", "ZimoCore", "Library", "DefaultData", "LibraryDefaultJson.json")));

    private readonly JsonObject _root = Parse(document);

    public string Document => document;

    public string DateModified => $"{_root["dateModified"]}";

    public IEnumerable<JsonObject> Games => Entries("games");

    /// <summary>
    /// Follows the order of relatedGames and drops ids that no game has. JSON types must agree: 4
    /// does not match "4".
    /// </summary>
    public IEnumerable<JsonObject> RelatedGames => (_root["relatedGames"] as JsonArray ?? []).SelectMany(id => Games.Where(game => JsonNode.DeepEquals(game["id"], id)));

    public static Catalogue Of(ServiceOptions options) => new(options.Catalogue ?? Packaged.Value);

    /// <summary>The game that any store knows by this package name or number.</summary>
    public JsonObject? FindListing(string? identifier) => string.IsNullOrEmpty(identifier) ? null : Games.FirstOrDefault(game =>
        (game["platforms"] as JsonObject ?? []).Any(store => store.Value is JsonObject entry && ($"{entry["bundleId"]}" == identifier || $"{entry["storeId"]}" == identifier)));

    public string NameOf(JsonObject game) => $"{Entries("localizationTexts").FirstOrDefault(text => JsonNode.DeepEquals(text["key"], game["displayNameKey"]))?["value"]}";

    private static JsonObject Parse(string document)
    {
        try
        {
            return JsonNode.Parse(document) as JsonObject ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private IEnumerable<JsonObject> Entries(string key) => (_root[key] as JsonArray ?? []).OfType<JsonObject>();
}
