/*
 * Copies the changeable details of a device from a request into its record and saves it.
 */
namespace Zimo.Service;

internal static class DeviceModified
{
    public static readonly Operation Operation = new("deviceModified", Answer);

    private static readonly string[] Changeable = ["system", "deviceName", "language", "country", "timezone"];

    /// <summary>
    /// Also used on registration. A null from OptionalText overwrites the earlier value instead of
    /// keeping it. The caller must save the device.
    /// </summary>
    public static void Describe(Device device, JsonObject info)
    {
        foreach (string key in Changeable)
        {
            device.Info[key] = info.OptionalText(key);
        }
    }

    private static Reply Answer(Request request)
    {
        Describe(request.Device, request.Fields.Required<JsonObject>("deviceInfo"));
        request.Files.Save(request.Device);
        return new Reply();
    }
}
