namespace ZimoCore.Analytics.Internal;

public sealed class EventDataDeviceNew : EventDataBase
{
    public string? model, system;
    public PlatformType platform;

    /// <summary>Made up for this one event: it tells nothing about the device.</summary>
    public string? identifierForVendor;

    public bool isSimulator;
    public string? language, country, timezone;

    protected override List<string?> Payload => [model, system, Number(platform), identifierForVendor, GetStringFromBool(isSimulator), language, country, timezone];
}

public sealed class EventDataDeviceModified : EventDataBase
{
    public string? system, language, country, timezone;

    protected override List<string?> Payload => [system, language, country, timezone];
}

public class EventDataDownloadBase : EventDataBase
{
    public int newBuildNumber, newZimocoreVersion;

    protected override List<string?> Payload => [Number(newBuildNumber), Number(newZimocoreVersion)];
}

public sealed class EventDataDownloadInstall : EventDataDownloadBase;

public sealed class EventDataDownloadUpdate : EventDataDownloadBase;
