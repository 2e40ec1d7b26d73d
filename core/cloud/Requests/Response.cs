using System.Globalization;

namespace ZimoCore.ZimoCloud;

/// <summary>
/// The envelope of every reply. Reading one also acts on it: it may sign the parent out, reset the device, store an
/// access token or show a message. A subclass reads its operation's own fields afterwards.
/// </summary>
public class Response
{
    public ResultType resultType;

    /// <summary>The failure was made on the device, without a request.</summary>
    public bool isLocalResponse;

    public string result = "";
    public string status = "";
    public string message = "";
    public Dictionary<string, object?>? data;

    /// <summary>The signed data: empty when the reply has no token, null when its token cannot be trusted.</summary>
    public Dictionary<string, object?>? jwtData;

    /// <summary>The raw reply. It may hold secrets.</summary>
    public string text = "";

    public ClientMessage? clientMessage;

    private const string SignedOutStatus = "401", UnknownDeviceStatus = "403";
    private const string QuietEditorKey = "ZimoCore_Editor_DontShowSystemLogs";
    private const string NotAnObject = "The text is JSON, but not an object";

    /// <summary>Masked on arrival, while the secrets that this very reply deletes are still known.</summary>
    private readonly string _messageForLog = "";

    /// <summary>An empty reply that is Ok.</summary>
    public Response() { }

    public Response(string? responseText)
    {
        if (string.IsNullOrEmpty(responseText))
        {
            Fail("responseText is null or empry!");
            return;
        }

        text = responseText;
        data = ParseData(text);
        if (data is not { Count: > 0 })
        {
            Fail("data is empty!");
            return;
        }

        result = GetStringFromData("result");
        status = GetStringFromData("status");
        message = GetStringFromData("message");
        _messageForLog = LogText.Of(message);
        resultType = result == User.TRUE ? ResultType.Ok : ResultType.Error;

        ApplyStatus();
        ReadSignedData();
        StoreAccessToken();
        if (data.GetValueOrDefault("client_message") is Dictionary<string, object?> messageData)
        {
            clientMessage = new ClientMessage(messageData);
            clientMessage.TryShowPopup();
        }
    }

    public enum ResultType
    {
        Ok = 0,
        Error = 1,
    }

    private string Summary => $"{GetType().FullName}: message[{_messageForLog}] result[{resultType}]";

    public static Response GetFailureResponse(bool isLocalResponse) => new() { resultType = ResultType.Error, isLocalResponse = isLocalResponse };

    /// <summary>Null for anything but a JSON object.</summary>
    public static Dictionary<string, object?>? ParseData(string? text) => ParseData(text, isShown: true);

    public bool IsResultOk() => resultType == ResultType.Ok;

    public string GetStringFromData(string key, bool logErrorOnFailure = true) => GetStringFromDictionary(data, key, logErrorOnFailure);

    public string GetStringFromJWTData(string key, bool logErrorOnFailure = true) => GetStringFromDictionary(jwtData, key, logErrorOnFailure);

    /// <summary>Any value as its text; empty when there is none.</summary>
    public string GetStringFromDictionary(Dictionary<string, object?>? dictionary, string key, bool logErrorOnFailure = true)
    {
        if (dictionary is null)
        {
            Utils.SystemLogError("dictionary is null!");
            return "";
        }

        bool found = dictionary.TryGetValue(key, out object? value);
        if (value is null && logErrorOnFailure)
        {
            Utils.SystemLogError($"{(found ? "valueObject is not string" : "Failed to get value from response!")} fromKey[{key}] responseType[{GetType().FullName}]");
        }

        return Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
    }

    public virtual void Log() => Write(Summary);

    public void LogAllInfo()
    {
        if (!Utils.IsEditor || Preferences.GetInt(QuietEditorKey) != 1)
        {
            Write(Summary + " All Info\n");
        }
    }

    private void Fail(string reason)
    {
        resultType = ResultType.Error;
        Write(reason);
    }

    /// <summary>Where there is no service, getting no reply is no fault.</summary>
    private void Write(string line)
    {
        if (IsResultOk() || (text == "" && ZimoCloudManager.HasNoService))
        {
            Utils.SystemLog(line);
        }
        else
        {
            Utils.SystemLogError(line);
        }
    }

    private void ApplyStatus()
    {
        if (status == SignedOutStatus)
        {
            User.DeleteUserData();
        }
        else if (status == UnknownDeviceStatus)
        {
            User.ResetDevice();
        }
    }

    /// <param name="isShown">Only its start, masked. Signed data is never shown: the secrets that it brings are not yet known to be such.</param>
    private static Dictionary<string, object?>? ParseData(string? text, bool isShown)
    {
        if (text is null)
        {
            return null;
        }

        if (Json.Parse(text, out string? error) is Dictionary<string, object?> parsed)
        {
            return parsed;
        }

        Utils.SystemLogError($"Failed to get response data! responseString[{(isShown ? LogText.Of(text) : LogText.Mask)}] Exception: {LogText.Of(error ?? NotAnObject)}");
        return null;
    }

    private void ReadSignedData()
    {
        string token = GetStringFromData("jwt", logErrorOnFailure: false);
        jwtData = token == "" ? [] : ParseData(JWTService.Decode(token, ZimoCloudManager.PassphraseOrDefault(User.GetJwtPassphrase()), verify: true), isShown: false);
    }

    private void StoreAccessToken()
    {
        string accessToken = jwtData is null ? "" : GetStringFromJWTData("access_token", logErrorOnFailure: false);
        if (string.IsNullOrWhiteSpace(accessToken))
        {
            return;
        }

        if (User.HasDeviceToken())
        {
            KeychainManager.SetString(User.Keys.ACCESS_TOKEN, accessToken);
            Utils.SystemLog("Got New AccessToken!");
        }
        else
        {
            Utils.SystemLogError("Got AccessToken but have no device!");
        }
    }
}
