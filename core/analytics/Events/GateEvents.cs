/*
 * Parental gate events share one payload, the gate's type, and the subclasses add nothing to it.
 */
namespace ZimoCore.Analytics.Internal;

public class EventDataParentalGateBase : EventDataBase
{
    public ParentalGateType gateType;

    /// <summary>
    /// Sends the member's name, so Math goes out as "Math" and not as 2.
    /// </summary>
    protected override List<string?> Payload => [gateType.ToString()];
}

public sealed class EventDataParentalGateOpened : EventDataParentalGateBase;

public sealed class EventDataParentalGateClosed : EventDataParentalGateBase;

public sealed class EventDataParentalGateFailed : EventDataParentalGateBase;

public sealed class EventDataParentalGateSucceeded : EventDataParentalGateBase;
