/*
 * Reads the two credentials of a newly registered device from the reply's JWT data, leaving both
 * empty unless the result is ok.
 */
namespace ZimoCore.ZimoCloud;

public sealed class RegisterDeviceResponse : Response
{
    public string deviceToken = "";
    public string jwtPassphrase = "";

    public RegisterDeviceResponse(string? responseText)
        : base(responseText)
    {
        if (IsResultOk())
        {
            deviceToken = GetStringFromJWTData("device_token");
            jwtPassphrase = GetStringFromJWTData("jwt_passphrase");
        }
    }
}
