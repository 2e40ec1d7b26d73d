namespace Zimo.Service;

/// <summary>The registered devices, a file each.</summary>
public static class Devices
{
    public static Device? FindDevice(this StoreFiles files, string token) =>
        files.Read<Device>(FileName(token), device => device.Token == token && Secret.IsPassphrase(device.Passphrase));

    /// <summary>Gives the new access token. The device's earlier one stops working.</summary>
    public static string SignIn(this StoreFiles files, string deviceToken, string account)
    {
        Device device = files.FindDevice(deviceToken) ?? throw Refusal.UnknownDevice();
        device.Session = new Session { Account = account, AccessToken = Secret.NewToken() };
        files.Save(device);
        return device.Session.AccessToken;
    }

    /// <summary>The device's next request is answered with "403". False when it was not known.</summary>
    public static bool ForgetDevice(this StoreFiles files, string token)
    {
        if (files.FindDevice(token) is null)
        {
            return false;
        }

        files.Delete(FileName(token));
        return true;
    }

    /// <summary>The device that a token's fields name, provided that it has signed the token.</summary>
    internal static Device FindSigner(this StoreFiles files, string token, JsonObject fields)
    {
        if (fields.OptionalText(Tokens.DeviceTokenField) is not { } deviceToken || files.FindDevice(deviceToken) is not { } device)
        {
            throw Refusal.UnknownDevice();
        }

        return Tokens.IsSignedWith(token, device.Passphrase) ? device : throw Refusal.BadSignature();
    }

    internal static void SignOut(this StoreFiles files, Device device)
    {
        device.Session = null;
        files.Save(device);
    }

    internal static void Save(this StoreFiles files, Device device) => files.Write(FileName(device.Token), device);

    private static string FileName(string token) => $"devices/{Secret.Digest(token)}.json";
}
