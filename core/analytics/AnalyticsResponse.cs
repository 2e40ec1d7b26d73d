using ZimoCore.Creative;
using ZimoCore.ZimoCloud;

namespace ZimoCore.Analytics.Internal;

/// <summary>The reply to a batch of events.</summary>
public sealed class AnalyticsResponse : Response
{
    public readonly bool isBadVersion;

    private List<CreativeModel>? _creativeModels;

    /// <summary>An empty reply that is Ok.</summary>
    public AnalyticsResponse() { }

    public AnalyticsResponse(string? responseText)
        : base(responseText)
    {
        isBadVersion = message == "BAD_VERSION";
        if (IsResultOk() && !isBadVersion)
        {
            CreativeDataString = OptionalText("creative_data");
            EndSessionDataString = OptionalText("snapshot_data");
        }
    }

    /// <summary>The promotions that came with the reply, unparsed.</summary>
    public string? CreativeDataString { get; }

    /// <summary>The session-end cards that came with the reply, unparsed.</summary>
    public string? EndSessionDataString { get; }

    public void ExecuteCreativeIfAny()
    {
        _creativeModels = string.IsNullOrEmpty(CreativeDataString) ? null : CreativeParser.Parse(CreativeDataString);
        if (_creativeModels is { Count: > 0 })
        {
            CreativeManager.Instance.ShowCreatives(_creativeModels);
        }
    }

    private string? OptionalText(string key) => data?.GetValueOrDefault(key) as string;
}
