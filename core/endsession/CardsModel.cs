using ZimoCore.EndSession.Serializable;

namespace ZimoCore.EndSession;

public enum CardsModelType
{
    None = -1,
    CrossPromotion = 0,
    RateUs = 1,
}

/// <summary>A card record in use. It may give several cards.</summary>
public sealed class CardsModel(CardsModelType cardsModelType, CardsDataBase data)
{
    public readonly int id = data.id;
    public readonly CardsModelType cardsModelType = cardsModelType;
    public readonly CardsDataBase data = data;

    /// <summary>The only kind of record that cards are made from. Any other is logged and gives null.</summary>
    internal CrossPromotionData? AsCrossPromotion() => data as CrossPromotionData ?? Utils.Fail<CrossPromotionData?>(NoCaseFor(cardsModelType), null);

    internal static string NoCaseFor(CardsModelType type) => $"No case found for cardsModelType[{type}]";
}
