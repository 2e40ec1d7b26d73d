namespace Zimo.Service;

/// <summary>Always makes a new device: a token alone, old or current, is no proof of being an earlier one.</summary>
internal static class RegisterDevice
{
    public static readonly Operation Operation = new("registerDevice", Answer) { IsOpenToNewDevices = true };

    private static Reply Answer(Request request)
    {
        var device = new Device { Token = Secret.NewToken(), Passphrase = Secret.NewPassphrase(), Info = { ["model"] = request.Fields.OptionalText("model") } };
        DeviceModified.Describe(device, request.Fields);
        request.Files.Save(device);
        return new Reply { Signed = new() { [Tokens.DeviceTokenField] = device.Token, ["jwt_passphrase"] = device.Passphrase } };
    }
}
