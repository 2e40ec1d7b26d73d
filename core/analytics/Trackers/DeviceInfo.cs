/*
 * Snapshots four device traits for comparison. Record equality checks them all, so a change of
 * country alone makes IsSynced false.
 */
namespace ZimoCore.Analytics.Internal.ChangeTracking;

/// <summary>The device as analytics last reported it.</summary>
public sealed record DeviceInfo
{
    public string? system, language, country, timezone;

    public static DeviceInfo CreateSynced()
    {
        LocalizationInfo.GetLanguageCodeAndCountryCode(out string language, out string country);
        return new DeviceInfo { system = Runtime.Device.OperatingSystem, language = language, country = country, timezone = Utils.GetLocalTimeZoneDSTOffset() };
    }

    public bool IsSynced() => this == CreateSynced();
}
