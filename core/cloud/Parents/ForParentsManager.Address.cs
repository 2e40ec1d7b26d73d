using ZimoCore.Library;
using ZimoCore.ZimoCloud;

namespace ZimoCore.ForParents;

// Where the web app is, and the signed token that tells it who is asking.
public sealed partial class ForParentsManager
{
    private const string DevelopmentMachine = "http://localhost:59146";
    private const string QueryMark = "/?";

    /// <summary>Without a slash at its end. Empty while there is no service.</summary>
    private static string BaseAddress => ZimoCloudManager.Env switch
    {
        EnvType.LocalHost => DevelopmentMachine,
        EnvType.Dev or EnvType.Staging or EnvType.Prod => ZimoCloudManager.Endpoint?.BaseAddress.AbsoluteUri.TrimEnd('/') ?? "",
        var other => Utils.Fail($"No case found for Env[{other}]", ""),
    };

    private static string CreateJWTData(bool isWebView)
    {
        GameSettings game = SettingsManager.instance.MainSettings;
        Dictionary<string, object?> data = new()
        {
            ["device_token"] = User.GetDeviceToken(),
            ["zimocore_version"] = ZimoCloudManager.ZIMOCORE_VERSION,
            ["game_id"] = game.gameId,
            ["build_number"] = game.bundleVersionCode,
            ["cms_version"] = ZimoCloudManager.CMS_VERSION,
            ["installed_games"] = LibraryDataManager.Instance.GetInstalledGames(),
            ["platform"] = (int)Utils.GetPlatformTypeForCloud(),
            ["is_web_view"] = isWebView,
        };
        if (User.HasAccessToken())
        {
            data["access_token"] = User.GetAccessToken();
        }

        return JWTService.GenerateToken(Json.Write(data), User.GetJwtPassphrase());
    }

    private static string CreateUrlToLoad(string? path)
    {
        string[] pieces = (path is null or "/" ? "" : path).Split(QueryMark, count: 2);
        return $"{BaseAddress}{pieces[0]}{QueryMark}jwt={CreateJWTData(isWebView: true)}&{pieces.ElementAtOrDefault(1)}".Replace(" ", "%20", StringComparison.Ordinal);
    }

    /// <summary>Without its leading slash a path would lengthen the host's name, and the token would go to a stranger.</summary>
    internal static bool CheckPath(string? path) => path is null or "" or ['/', ..] || Utils.Fail($"ForParents: refused the page path[{LogText.Of(path)}]", false);
}
