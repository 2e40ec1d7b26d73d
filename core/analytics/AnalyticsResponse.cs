using ZimoCore.Creative;
using ZimoCore.EndSession;
using ZimoCore.ZimoCloud;

namespace ZimoCore.Analytics.Internal;

/// <summary>The reply to a batch of events.</summary>
public sealed class AnalyticsResponse : Response
{
    public readonly bool isBadVersion;

    private readonly string? _creativeDataString;
    private readonly string? _endSessionDataString;
    private List<CreativeModel>? _creativeModels;
    private List<CardsModel>? _endSessionCardsModels;

    /// <summary>An empty reply that is Ok.</summary>
    public AnalyticsResponse() { }

    public AnalyticsResponse(string? responseText)
        : base(responseText)
    {
        isBadVersion = message == "BAD_VERSION";
        if (IsResultOk() && !isBadVersion)
        {
            _creativeDataString = OptionalText("creative_data");
            _endSessionDataString = OptionalText("snapshot_data");
        }
    }

    /// <summary>The promotions that came with the reply, unparsed.</summary>
    public string? CreativeDataString => _creativeDataString;

    /// <summary>The session-end cards that came with the reply, unparsed.</summary>
    public string? EndSessionDataString => _endSessionDataString;

    public void ExecuteCreativeIfAny()
    {
        _creativeModels = string.IsNullOrEmpty(CreativeDataString) ? null : CreativeParser.Parse(CreativeDataString);
        if (_creativeModels is { Count: > 0 })
        {
            CreativeManager.Instance.ShowCreatives(_creativeModels);
        }
    }

    /// <summary>Shows the reply's cards in the photo scene, or the default card when it has none.</summary>
    public void ExecuteEndSessionIfAny()
    {
        if (EndSessionLayout.Instance is not { } layout)
        {
            Utils.SystemLogError("EndSessionLayout.Instance == null");
            return;
        }

        _endSessionCardsModels = string.IsNullOrEmpty(EndSessionDataString) ? null : EndSessionParser.Parse(EndSessionDataString);
        if (_endSessionCardsModels is { Count: > 0 })
        {
            EndSessionDataManager.Instance.ShowCardsModels(_endSessionCardsModels);
        }
        else
        {
            layout.MyEndSessionCanvas?.MyCardsController?.InitDefault();
        }
    }

    private string? OptionalText(string key) => data?.GetValueOrDefault(key) as string;
}
