/*
 * Answers a batch of events with a JSON document of creatives, or with null. For takes the last
 * scene opening in the batch and chooses the document by its scene. Each creative's method builds
 * a record of its own fields, Item adds the shared ones and turns the record into text, and
 * Document wraps the list together with the texts. The text keys that the creatives name need an
 * entry in Texts.
 */
namespace Zimo.Service;

/// <summary>One creative of each type, for the scene that a batch of events shows to be open.</summary>
internal static class SampleCreatives
{
    private const int SceneOpenEvent = 7;
    private const string HomeScene = "0", PhotoScene = "3";
    /// <summary>
    /// Durations are in seconds, so Day is 24 * 3600 = 86,400. Version dates the document, as text,
    /// and each record, as a number.
    /// </summary>
    private const long Version = 1_780_000_000, Hour = 3600, Day = 24 * Hour;

    /// <summary>The game fills this in, so that a picture keeps its name when the service's port changes.</summary>
    private const string OwnAddress = "{service}";

    /// <summary>
    /// Each art name is the stem of two pictures: "reef" leads to promo-reef-widget.png and
    /// promo-reef-popup.png.
    /// </summary>
    private static readonly (int Id, string Art)[] Games = [(4, "reef"), (6, "band"), (3, "moon")];

    private static readonly Dictionary<string, string> Texts = new()
    {
        ["look"] = "Take a look",
        ["more_games"] = "More games",
        ["rate"] = "Rate us",
        ["rate_question"] = "Having fun? Ask a grown-up to tell us!",
    };

    /// <returns>Null when the batch opens no scene, so that a scene gets its creatives once.</returns>
    public static string? For(Request request, IEnumerable<JsonObject> events)
    {
        // The last opening counts: a batch that opens scene 3 and then scene 0 gets only the home
        // document. The type must be the JSON number 7, as the text "7" does not equal it.
        JsonObject? opened = events.LastOrDefault(record => JsonNode.DeepEquals(record["type"], SceneOpenEvent));
        JsonObject[] bundles = request.Options.PromotesBundles ? [Bundle()] : [];
        // Formatting as text lets 0 and "0" both match, and absent data falls through to null.
        // Creatives from the options replace the home document only.
        return $"{(opened?["data"] as JsonArray)?.FirstOrDefault()}" switch
        {
            HomeScene => request.Options.Creatives ?? Document("Home", [Game(mayPopUp: true), .. bundles, Shop(), WebPage(), RateUs()]),
            PhotoScene => Document("Snapshot", [Game(mayPopUp: false)]),
            _ => null,
        };
    }

    private static string Document(string scene, JsonObject[] creatives) => new JsonObject
    {
        ["sceneName"] = scene,
        ["maxAutoPopsAmount"] = 1,
        ["list"] = new JsonArray(creatives),
        ["baseData"] = new JsonObject
        {
            ["creativeVersion"] = 1,
            ["dateModified"] = $"{Version}",
            ["languageCode"] = "en",
            ["localizationTexts"] = new JsonArray([.. Texts.Select(text => new JsonObject { ["key"] = text.Key, ["value"] = text.Value })]),
        },
    }.ToJsonString();

    /// <param name="mayPopUp">By itself, once a day, when the child comes back from a finished photo.</param>
    private static JsonObject Game(bool mayPopUp) => Item(1, "CrossPromotion", ("BottomLeft", 1), "look", new()
    {
        ["games"] = new JsonArray([.. Games.Select(game => Candidate("gameId", game.Id, game.Art))]),
        ["rotationInterval"] = Hour,
        ["ctaType"] = "LibraryGamePage",
        ["filter"] = "Uninstalled",
        ["showLogo"] = true,
        ["badgeUrl"] = Picture("badge"),
        ["audioUrl"] = $"{OwnAddress}/media/promo-bells.mp3",
        ["showPopupFirst"] = mayPopUp,
        ["autoPopSources"] = new JsonArray("Snapshot"),
        ["autoPopCooldown"] = Day,
    });

    private static JsonObject Bundle() => Item(2, "BundleCrossPromotion", ("BottomRight", 1), "look", new()
    {
        ["bundles"] = new JsonArray(Candidate("bundleId", 1_000_001, "makers")),
        ["ctaType"] = "LibraryGamePage",
        ["filter"] = "Uninstalled",
    });

    /// <summary>
    /// Takes the corner's second slot, because the bundle holds the first when it is promoted.
    /// </summary>
    private static JsonObject Shop() => Item(3, "LibraryScene", ("BottomRight", 2), "more_games", Frames("shop"));

    private static JsonObject WebPage()
    {
        // Item serialises the record, so the fields peculiar to this creative have to be in it
        // before that call.
        JsonObject record = Frames("lantern");
        (record["url"], record["offerDuration"]) = ($"{OwnAddress}/store/rev.idodizero.lanternwings", Hour);
        return Item(4, "CustomUrl", ("BottomLeft", 2), "look", record);
    }

    private static JsonObject RateUs()
    {
        JsonObject record = Frames("rate");
        (record["widgetTextKey"], record["popupTextKey"]) = ("rate", "rate_question");
        return Item(5, "RateUs", ("TopRight", 1), "rate", record);
    }

    /// <summary>
    /// Writes into the record it is given. Ids and pairs of corner and slot are distinct among the
    /// creatives of one document, and a new creative should keep them so.
    /// </summary>
    private static JsonObject Item(int id, string type, (string Corner, int Slot) place, string buttonTextKey, JsonObject record)
    {
        (record["id"], record["timestamp"], record["hasWidget"], record["hasPopup"]) = (id, Version, true, true);
        (record["widgetAreaType"], record["widgetAreaTypeOrder"]) = (place.Corner, place.Slot);
        (record["ctaButtonImageUrl"], record["popupCTATextKey"]) = (Picture("button"), buttonTextKey);
        (record["closeButtonImageUrl"], record["closeButtonOffset"]) = (Picture("close"), new JsonObject { ["x"] = -55, ["y"] = -55 });
        record["ctaButtonOffset"] = new JsonObject { ["x"] = 0, ["y"] = 36 };
        // The record travels as a string of JSON inside the JSON, so a field set on it after this
        // point would not go out.
        return new JsonObject { ["type"] = type, ["data"] = record.ToJsonString() };
    }

    /// <summary>
    /// Makes a new object on each call, since the callers and Item go on to add fields to it.
    /// </summary>
    private static JsonObject Frames(string art) => new() { ["widgetFrameUrl"] = Picture(art + "-widget"), ["popupFrameUrl"] = Picture(art + "-popup") };

    private static JsonObject Candidate(string idField, int id, string art) =>
        new() { [idField] = id, ["assets"] = new JsonObject { ["widget"] = Picture(art + "-widget"), ["popup"] = Picture(art + "-popup") } };

    private static string Picture(string name) => $"{OwnAddress}/media/promo-{name}.png";
}
