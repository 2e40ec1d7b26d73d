/*
 * Queues the analytics events of the rating screens. Create wraps the kind of event and its
 * optional extra text in a RateUsEventData, whose Payload turns them into a list.
 */
using ZimoCore.Analytics;
using ZimoCore.Analytics.Internal;

namespace ZimoCore.RateUsAnalytics;

public static class RateUsEventDataFactory
{
    public static void Create(RateUsEventType rateUsEventType, string? extraData) =>
        EventDataFactory.Queue(EventType.RateUs, new RateUsEventData { rateUsEventType = rateUsEventType, extraData = extraData });
}

public enum RateUsEventType
{
    None = 0,
    WidgetClick = 1,
    EmojiClick = 2,
    CloseClick = 3,
}

public sealed class RateUsEventData : EventDataBase
{
    public RateUsEventType rateUsEventType;
    public string? extraData;

    /// <summary>
    /// The position in the list tells the values apart. The extra text is the chosen rating for an
    /// emoji click, such as "4", and null for a widget or close click.
    /// </summary>
    protected override List<string?> Payload => [Number(rateUsEventType), extraData];
}
