namespace Zimo.Service;

/// <summary>Names the games for the cards at the end of a play session. The game leaves out those that are installed.</summary>
internal static class GetSnapshot
{
    public static readonly Operation Operation = new("getSnapshot", request => new Reply
    {
        Signed = new() { ["snapshot_data"] = request.Options.Snapshot?.DeepClone() ?? Sample(Catalogue.Of(request.Options)) },
    });

    private static JsonObject Sample(Catalogue catalogue) => new()
    {
        ["games"] = catalogue.RelatedGames,
        ["cards_amount"] = 5,
        ["cards_interval"] = 5000,
        ["bottom_title_text"] = "More Zimo games",
        ["top_title_text"] = "Play next",
    };
}
