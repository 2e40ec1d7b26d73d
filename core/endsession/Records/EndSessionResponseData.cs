namespace ZimoCore.EndSession.Serializable;

/// <summary>A list of cards as its JSON text has it.</summary>
public sealed class EndSessionResponseData
{
    public int id;
    public List<CardsDataItem?>? cards;
    public EndSessionBaseData? baseData;

    /// <summary>Milliseconds between the carousel's own steps.</summary>
    public long snapshotCardsInterval;

    /// <summary>Of the headline over the next characters.</summary>
    public string? snapshotTopSectionTitleKey;

    /// <summary>Of the headline over the cards.</summary>
    public string? snapshotBottomSectionTitleKey;
}

public sealed class CardsDataItem
{
    /// <summary>The name of a <see cref="CardsModelType"/>, in any case.</summary>
    public string? type;

    /// <summary>The card's own record, as JSON text.</summary>
    public string? data;
}
