namespace Zimo.Service;

/// <summary>Takes a batch of analytics events.</summary>
internal static class ClientEvent
{
    public static readonly Operation Operation = new("clientEvent", Answer);

    private static Reply Answer(Request request)
    {
        if (request.Options.IsBadClientVersion)
        {
            throw new Refusal("BAD_VERSION");
        }

        JsonObject batch = request.Fields.Required<JsonObject>("client_event_data");
        string configGuid = batch.Required<string>("configGuid");

        // An event that was damaged on the device arrives empty. Refusing it would block the queue behind it for good.
        IEnumerable<JsonObject> records = batch.Required<JsonArray>("data").OfType<JsonObject>().Where(record => record.Count > 0);
        request.Files.AddEvents(records.Select(record => new LoggedEvent(configGuid, record)));
        var reply = new Reply();
        if (!request.Options.IsGameInReview && SampleCreatives.For(request, records) is { } creatives)
        {
            reply.Plain["creative_data"] = creatives;
        }

        if (!request.Options.IsGameInReview)
        {
            reply.Plain["snapshot_data"] = SampleCards.AsRecords(Catalogue.Of(request.Options));
        }

        return reply;
    }
}
