namespace Zimo.Service;

/// <summary>The cards for the end of a play session, in the two forms that the game reads. They show the catalogue's related games.</summary>
internal static class SampleCards
{
    private const int Amount = 5;
    private const int StepMilliseconds = 5000, RotationSeconds = 1800;
    private const string TopTitle = "Play next", BottomTitle = "More Zimo games";

    /// <summary>Only the games' ids: the game finds their covers.</summary>
    public static JsonObject AsList(Catalogue catalogue) => new()
    {
        ["games"] = new JsonArray([.. catalogue.RelatedGames.Select(game => game["id"]?.DeepClone())]),
        ["cards_amount"] = Amount,
        ["cards_interval"] = StepMilliseconds,
        ["bottom_title_text"] = BottomTitle,
        ["top_title_text"] = TopTitle,
    };

    /// <summary>The JSON text of one record whose games take turns, with its text table.</summary>
    public static string AsRecords(Catalogue catalogue)
    {
        var games = new JsonArray([.. catalogue.RelatedGames.Select((game, index) => new JsonObject
        {
            ["localId"] = index,
            ["gameId"] = game["id"]?.DeepClone(),
            ["assets"] = new JsonObject { ["snapshotCardCoverPhoto"] = game["coverPhotoUrl"]?.DeepClone() },
        })]);
        var record = new JsonObject { ["id"] = 1, ["games"] = games, ["numOfCards"] = Math.Min(Amount, games.Count), ["rotationInterval"] = RotationSeconds };
        return new JsonObject
        {
            ["id"] = 1,
            ["cards"] = new JsonArray(new JsonObject { ["type"] = "CrossPromotion", ["data"] = record.ToJsonString() }),
            ["snapshotCardsInterval"] = StepMilliseconds,
            ["snapshotTopSectionTitleKey"] = "top_title",
            ["snapshotBottomSectionTitleKey"] = "bottom_title",
            ["baseData"] = new JsonObject
            {
                ["snapshotVersion"] = 1,
                ["dateModified"] = catalogue.DateModified,
                ["languageCode"] = "en",
                ["requestedLanguageCode"] = "en",
                ["localizationTexts"] = new JsonArray(Text("top_title", TopTitle), Text("bottom_title", BottomTitle)),
            },
        }.ToJsonString();
    }

    private static JsonObject Text(string key, string value) => new() { ["key"] = key, ["value"] = value };
}
