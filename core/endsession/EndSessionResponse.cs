/*
 * Reads the fields of the card list from a reply that the base class has accepted. If one is
 * missing or empty, the constructor turns the result into an error, which makes the carousel's
 * controller show its default card.
 */
using ZimoCore.ZimoCloud;

namespace ZimoCore.EndSession;

/// <summary>The reply to "getSnapshot". It is Ok only when it has all five of its fields.</summary>
public sealed class EndSessionResponse : Response
{
    public List<int> gameIds = [];

    /// <summary>In milliseconds.</summary>
    public long cardsInterval;

    public string bottomTitleText = "";
    public string topTitleText = "";
    public int cardsAmount;

    public EndSessionResponse(string? responseText)
        : base(responseText)
    {
        if (IsResultOk() && !TryReadFields())
        {
            resultType = ResultType.Error;
        }
    }

    private bool TryReadFields()
    {
        Dictionary<string, object?>? fields = Utils.GetValueFromJsonDictionary<Dictionary<string, object?>>(jwtData, "snapshot_data");
        // Stops at the first field that fails, so later ones keep their initial values. Only a
        // zero amount is refused: a negative one passes, and means no limit when the cards are
        // made.
        return fields is { Count: > 0 }
            && (gameIds = Utils.GetListFromJsonList<int>(Field<List<object?>>("games"))).Count > 0
            && (cardsInterval = Field<long>("cards_interval")) != 0
            && (bottomTitleText = Field<string>("bottom_title_text") ?? "") != ""
            && (topTitleText = Field<string>("top_title_text") ?? "") != ""
            && (cardsAmount = Field<int>("cards_amount")) != 0;

        T? Field<T>(string key) => Utils.GetValueFromJsonDictionary<T>(fields, key);
    }
}
