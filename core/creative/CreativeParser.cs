/*
 * Turns the service's reply into models that CreativeManager can show. Parse reads the outer
 * reply, passes its shared settings to the manager, and sends each item through ParseItem, which
 * picks the data class from the item's type. Failed items come back as null and are filtered out,
 * so one bad item does not cost the others. In the editor a preference can have the result logged.
 */
using System.Globalization;
using ZimoCore.Creative.Serializable;

namespace ZimoCore.Creative;

public static class CreativeParser
{
    public const string EditorLogKey = "ZimoCore_Editor_Analytics_ShouldLogCreativeInfo";

    /// <summary>Also hands the reply's text table and its limit of popups to the manager. An item that cannot be read is left out.</summary>
    /// <returns>Null when the text is no reply at all.</returns>
    public static List<CreativeModel>? Parse(string? dataString)
    {
        if (!Utils.TryLoadSerializableClassFromString(dataString, out CreativeResponseData? reply))
        {
            return null;
        }

        // A missing base data record or an empty date leaves the manager's present data in place.
        if (reply.baseData is { dateModified.Length: > 0 })
        {
            CreativeManager.Instance.SetBaseData(reply.baseData);
        }

        // Has to be set before ShowCreatives runs, which compares its count of popups with this
        // limit. Zero allows none.
        CreativeManager.Instance.MaxAutoPopsAmount = reply.maxAutoPopsAmount;
        // A missing list gives an empty result, not null, so callers can tell an empty reply from
        // an unreadable one.
        List<CreativeModel> models = [.. (reply.list ?? []).Select(item => ParseItem(item, reply.sceneName ?? "")).OfType<CreativeModel>()];
        if (Utils.IsEditor && Preferences.GetInt(EditorLogKey) == 1)
        {
            LogInfo(models, reply.maxAutoPopsAmount);
        }

        return models;
    }

    private static CreativeModel? ParseItem(CreativeDataItem? item, string sceneName)
    {
        if (item is null)
        {
            return Utils.Fail<CreativeModel?>("creativeDataItem is null!", null);
        }

        // A type text that cannot be read becomes None, and is then reported and dropped below.
        CreativeType type = Utils.GetEnumFromString(item.type, CreativeType.None);
        return type switch
        {
            CreativeType.CrossPromotion => Read<CrossPromotionData>(),
            CreativeType.RateUs => Read<RateUsData>(),
            CreativeType.LibraryScene => Read<LibrarySceneData>(),
            CreativeType.BundleCrossPromotion => Read<BundleCrossPromotionData>(),
            CreativeType.CustomUrl => Read<CustomUrlData>(),
            CreativeType.None => Utils.Fail<CreativeModel?>("Bad CreativeType!", null),
            _ => Utils.Fail<CreativeModel?>($"No case found for creativeType[{type}]", null),
        };

        // The item's data is itself a serialized text, so it is read in a second step, once the
        // type is known. Unreadable data gives null.
        CreativeModel? Read<T>()
            where T : CreativeDataBase => Utils.TryLoadSerializableClassFromString(item.data, out T? data) ? new CreativeModel(sceneName, type, data) : null;
    }

    private static void LogInfo(List<CreativeModel> models, int maxAutoPopsAmount)
    {
        // DefaultIfEmpty supplies a zero, as Max would throw on an empty list. The clamp keeps a
        // wild timestamp within the range that FromUnixTimeSeconds accepts: -5 becomes 0.
        long newest = Math.Clamp(models.Select(model => model.timestamp).DefaultIfEmpty().Max(), 0, DateTimeOffset.MaxValue.ToUnixTimeSeconds());
        // Shown in the device's own time zone, while the timestamps count seconds in UTC.
        DateTimeOffset local = TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(newest), Runtime.Device.Clock.LocalTimeZone);
        Utils.SystemLog(
            $"Creatives: ids[{string.Join(", ", models.Select(model => model.id))}] timestamp[{local.ToString("dd/MM/yyyy hh:mm:ss", CultureInfo.InvariantCulture)}] "
            + $"maxAutoPopsAmount[{maxAutoPopsAmount}]{string.Concat(models.Select(model => "\n" + JsonRecords.Write<object>(model.data)))}");
    }
}
