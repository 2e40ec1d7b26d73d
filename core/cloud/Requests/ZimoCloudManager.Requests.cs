namespace ZimoCore.ZimoCloud;

// How an operation travels: a signed form out, the reply's text back.
public sealed partial class ZimoCloudManager
{
    public const int CMS_VERSION = 2, ZIMOCORE_VERSION = 58;

    /// <summary>Replies are read on the main thread, where a longer one would hold the game up.</summary>
    public const int MostReplyBytes = 4 << 20;

    private const string ApiKeyHeader = "x-api-key", TokenField = "jwt";

    /// <summary>Nothing can listen on this port.</summary>
    private const string PlaceholderHost = "http://localhost:0/";

    /// <summary>Signs until the service has issued the device a passphrase. Empty while no service is known.</summary>
    public static string PUBLIC_JWT_PASSPHRASE => Endpoint?.DefaultPassphrase ?? "";

    /// <summary>This run has no service at all: nothing is sent, and every operation gets an empty reply.</summary>
    public static bool HasNoService => Env == EnvType.LocalHost || (Runtime.Device.Cloud.IsCompleted && Endpoint is null);

    /// <summary>Null while the service is starting, and when there is none.</summary>
    public static CloudEndpoint? Endpoint => Runtime.Device.Cloud is { IsCompletedSuccessfully: true } cloud ? cloud.Result : null;

    private static bool IsReadyToSend => Runtime.Device.Cloud.IsCompleted && User.IsKeychainReady;

    /// <summary>The only way to the service. There is no retry, and replies come in any order.</summary>
    /// <param name="data">The operation's own fields. The common ones are added to it.</param>
    /// <param name="onResponse">Called once, with the reply's text; that is empty when no reply came.</param>
    public void SendOperation(string op, Dictionary<string, object?>? data, Action<string>? onResponse, bool shouldLog = true)
    {
        if (data is null)
        {
            Utils.SystemLogError("data is null!");
            onResponse?.Invoke("");
        }
        else if (HasNoService)
        {
            Utils.ExecuteNextFrame(this, () => onResponse?.Invoke(""));
        }
        else if (!IsReadyToSend)
        {
            StartRoutine(SendOnceReady());
        }
        else
        {
            string url = GetHost() + op;
            string token = GetJwtData(data, User.GetDeviceToken(), User.GetJwtPassphrase(), User.GetAccessToken(), op);
            if (shouldLog)
            {
                Utils.SystemLog($"Sending Request: op[{op}]");
            }

            StartRoutine(SendRequest(url, token, onResponse));
        }

        IEnumerator<Wait> SendOnceReady()
        {
            yield return Wait.Until(() => IsReadyToSend);
            SendOperation(op, data, onResponse, shouldLog);
        }
    }

    /// <summary>The usual course of an operation: its reply is read, logged, acted on if it is Ok, and handed on in any case.</summary>
    public void Perform<T>(string op, Dictionary<string, object?> data, Func<string, T> read, Action<T>? onResponse, Action<T>? whenOk = null)
        where T : Response => SendOperation(op, data, text =>
    {
        T response = read(text);
        response.Log();
        if (response.IsResultOk())
        {
            whenOk?.Invoke(response);
        }

        onResponse?.Invoke(response);
    });

    /// <summary>For an operation whose reply is the bare envelope.</summary>
    public void Perform(string op, Dictionary<string, object?> data, Action<Response>? onResponse, Action<Response>? whenOk = null) =>
        Perform(op, data, text => new Response(text), onResponse, whenOk);

    /// <summary>The address that an operation's name is appended to.</summary>
    public string GetHost() => Env switch
    {
        EnvType.LocalHost => PlaceholderHost,
        EnvType.Dev => HostWith("cloud/v2/dev/"),
        EnvType.Prod => HostWith("cloud/v2/prod/"),
        EnvType.Staging => HostWith("cloud/v2/staging/"),
        _ => UnknownEnv(""),
    };

    public HttpRequest AddHeadersToRequest(HttpRequest request) =>
        !Enum.IsDefined(Env) ? UnknownEnv(request)
        : Env == EnvType.LocalHost || Endpoint is not { } endpoint ? request
        : request with { Headers = new Dictionary<string, string>(request.Headers) { [ApiKeyHeader] = endpoint.ApiKey } };

    /// <summary>Adds the common fields to the data, and signs it.</summary>
    public string GetJwtData(Dictionary<string, object?> data, string? deviceToken, string? jwtPassphrase, string? accessToken, string? opForEditorLog = null)
    {
        if (!string.IsNullOrEmpty(deviceToken))
        {
            data["device_token"] = deviceToken;
        }

        if (!string.IsNullOrEmpty(accessToken))
        {
            data["access_token"] = accessToken;
        }

        GameSettings game = SettingsManager.instance.MainSettings;
        LocalizationInfo.GetLanguageCodeAndCountryCode(out string language, out string country);
        data["game_id"] = game.gameId;
        data["bundle_id"] = Runtime.Device.AppIdentifier;
        data["build_number"] = game.bundleVersionCode;
        data["cms_version"] = CMS_VERSION;
        data["zimocore_version"] = ZIMOCORE_VERSION;
        data["platform"] = (int)Utils.GetPlatformTypeForCloud();
        data["language_code"] = language;
        data["country_code"] = country;
        return JWTService.GenerateToken(Json.Write(data), PassphraseOrDefault(jwtPassphrase));
    }

    /// <summary>The body of an HTTP error is a reply like any other.</summary>
    public IEnumerator<Wait> SendRequest(string url, string jwtData, Action<string>? onResponse)
    {
        var request = new HttpRequest(HttpVerb.Post, url) { Form = new Dictionary<string, string> { [TokenField] = jwtData } };
        Job<HttpReply> sending = Http.Send(AddHeadersToRequest(request));
        yield return sending.Completion;

        HttpReply reply = sending.Result switch
        {
            null => HttpReply.Failed("The request failed"),
            { Body.Length: > MostReplyBytes } => HttpReply.Failed("The reply is too large"),
            var received => received,
        };
        if (reply.Error is { } error)
        {
            Utils.SystemLogError($"SendRequest: url[{url}] error[{LogText.Of(error)}]");
        }

        onResponse?.Invoke(reply.Text);
    }

    internal static string PassphraseOrDefault(string? passphrase) => string.IsNullOrEmpty(passphrase) ? PUBLIC_JWT_PASSPHRASE : passphrase;

    private static string HostWith(string path) => (Endpoint?.BaseAddress.AbsoluteUri ?? PlaceholderHost) + path;

    private static T UnknownEnv<T>(T neutral)
    {
        Utils.SystemLogError($"No case found for {Env}");
        return neutral;
    }
}
