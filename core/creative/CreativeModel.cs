using ZimoCore.Creative.Serializable;

namespace ZimoCore.Creative;

/// <summary>One creative in use: its record, its call to action, and its views while they exist.</summary>
public sealed class CreativeModel
{
    public readonly int id;
    public readonly long timestamp;
    public readonly string sceneName;
    public readonly CreativeType creativeType;
    public readonly CreativeDataBase data;

    /// <summary>In whole seconds since the app started.</summary>
    public readonly long timeOfCreation = (long)Time.Now;

    public readonly CreativeCTA creativeCTA;
    public readonly long offerDuration;
    public readonly bool hasWidget;
    public readonly bool hasPopup;

    /// <summary>Its downloads that were still running when the manager asked for them.</summary>
    public readonly List<RemoteTexturesManager.TextureDownloadRequest> textureRequests = [];

    /// <summary>True until the creative is cleared or its offer runs out.</summary>
    public bool isRelevant = true;

    public CreativeView? widgetView;
    public CreativeView? popupView;

    public CreativeModel(string sceneName, CreativeType creativeType, CreativeDataBase data)
    {
        (this.sceneName, this.creativeType, this.data) = (sceneName, creativeType, data);
        (id, timestamp, offerDuration, hasWidget, hasPopup) = (data.id, data.timestamp, data.offerDuration, data.hasWidget, data.hasPopup);
        if (hasWidget)
        {
            if (!Utils.TryGetEnumFromString(data.widgetAreaType, out CreativeWidgetArea.Type corner))
            {
                corner = Utils.Fail($"Failed to parse widgetAreaTypeString[{data.widgetAreaType}]", CreativeWidgetArea.Type.BottomLeft);
            }

            WidgetAreaKey = (corner, data.widgetAreaTypeOrder);
        }

        creativeCTA = new CreativeCTA(this);
    }

    public (CreativeWidgetArea.Type Type, int Order) WidgetAreaKey { get; set; }

    /// <summary>Where its widget belongs; null when it has none, or the scene has no such place.</summary>
    internal CreativeWidgetArea? WidgetArea => hasWidget ? CreativeWidgetArea.Areas.GetValueOrDefault(WidgetAreaKey) : null;
}
