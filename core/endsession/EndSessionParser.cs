/*
 * Turns the text of a card list into models for the carousel. Parse reads the whole response,
 * stores its settings in EndSessionDataManager, and then has ParseCard read each card from a
 * second serialized text inside its item. The settings are stored even when no card proves
 * readable, and the result is then an empty list, not null.
 */
using ZimoCore.EndSession.Serializable;

namespace ZimoCore.EndSession;

public static class EndSessionParser
{
    private const string EditorLogKey = "ZimoCore_Editor_Analytics_ShouldLogEndSessionInfo";

    /// <summary>Reads a list of cards, and hands its texts and settings to the data manager. A card that cannot be read is left out.</summary>
    /// <returns>Null when the text as a whole cannot be read; nothing has changed then.</returns>
    public static List<CardsModel>? Parse(string? dataString)
    {
        if (!Utils.TryLoadSerializableClassFromString(dataString, out EndSessionResponseData? response))
        {
            return null;
        }

        // Base data without a modification date is not passed on, so the manager keeps the texts
        // it had.
        if (response.baseData is { dateModified.Length: > 0 } baseData)
        {
            EndSessionDataManager.Instance.SetBaseData(baseData);
        }

        // Has to be set before the models reach the carousel, whose headline and interval are read
        // from it.
        EndSessionDataManager.Instance.LastResponseData = response;
        List<CardsModel> models = [.. (response.cards ?? []).Select(ParseCard).OfType<CardsModel>()];
        if (Utils.IsEditor && Preferences.GetInt(EditorLogKey) == 1)
        {
            Utils.SystemLog(Describe(response, models));
        }

        return models;
    }

    /// <summary>
    /// Only cross promotions become models. RateUs is a known type but ends in the last case, which
    /// logs it and gives null, as a missing item or an unknown type does.
    /// </summary>
    private static CardsModel? ParseCard(CardsDataItem? item) =>
        item is null ? Utils.Fail<CardsModel?>("cardDataItem is null!", null) : Utils.GetEnumFromString(item.type, CardsModelType.None) switch
        {
            CardsModelType.None => Utils.Fail<CardsModel?>("Bad CardType!", null),
            CardsModelType.CrossPromotion =>
                Utils.TryLoadSerializableClassFromString(item.data, out CrossPromotionData? data) ? new CardsModel(CardsModelType.CrossPromotion, data) : null,
            var type => Utils.Fail<CardsModel?>(CardsModel.NoCaseFor(type), null),
        };

    private static string Describe(EndSessionResponseData response, List<CardsModel> models) =>
        $"EndSession: ids[{string.Join(',', models.Select(model => model.id))}] interval[{response.snapshotCardsInterval}] "
        + $"topTitleKey[{response.snapshotTopSectionTitleKey}] bottomTitleKey[{response.snapshotBottomSectionTitleKey}]\n"
        + string.Join('\n', models.Select(model => JsonRecords.Write<object>(model.data)));
}
