using System.Diagnostics.CodeAnalysis;
using ZimoCore.Creative.Serializable;

namespace ZimoCore.Creative;

/// <summary>What widgets and popups make sure of before they show a record. Each check logs why it fails.</summary>
internal static class RecordCheck
{
    public static bool Is<T>(CreativeModel model, [NotNullWhen(true)] out T? data)
        where T : CreativeDataBase
    {
        data = model.data as T;
        return data is not null || Utils.Fail($"data is not {typeof(T).Name}!", false);
    }

    public static string? WidgetUrl(RotatingPromotionData data) => PictureUrl(data, "widgetUrl", data.Chosen?.assets?.widget);

    public static string? PopupUrl(RotatingPromotionData data) => PictureUrl(data, "popupUrl", data.Chosen?.assets?.popup);

    private static string? PictureUrl(RotatingPromotionData data, string urlName, string? url)
    {
        string noun = data is BundleCrossPromotionData ? "gameBundle" : "game";
        return data.Chosen is not { } chosen ? Utils.Fail<string?>($"{noun} is null!", null)
            : string.IsNullOrEmpty(url) ? Utils.Fail<string?>($"{urlName} is null or empty! {noun}Id[{chosen.CatalogueId}]", null)
            : url;
    }
}
