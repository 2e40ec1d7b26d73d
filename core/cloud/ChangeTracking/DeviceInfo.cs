namespace ZimoCore.ZimoCloud.ChangeTracking;

/// <summary>What the service knows of the device that can change. The order of the fields is part of the fingerprint, which sibling apps share.</summary>
public sealed class DeviceInfo
{
    public string system = "";
    public string language = "";
    public string country = "";
    public string timezone = "";
    public string deviceName = "";

    /// <summary>The device as it is now.</summary>
    public static DeviceInfo CreateSynced()
    {
        var info = new DeviceInfo { system = Runtime.Device.OperatingSystem, timezone = Utils.GetLocalTimeZoneDSTOffset(), deviceName = Runtime.Device.DeviceName };
        LocalizationInfo.GetLanguageCodeAndCountryCode(out info.language, out info.country);
        return info;
    }

    public string CreateHash() => Utils.CalculateMD5Hash(JsonRecords.Write(this));
}
