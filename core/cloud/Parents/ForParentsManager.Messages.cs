/*
 * Handles the messages the web view sends while the parents area is open. CallFromJS cuts each at
 * its question marks and picks the action by the first piece. "login" stores an access token once
 * GetDataFromMessage has verified and parsed the signed one around it. "location" goes to
 * RebuildAt, which throws the view away and has OpenWebView make another in the next frame,
 * handing the page over in _urlPathAddition.
 */
using System.Globalization;
using ZimoCore.Library;
using ZimoCore.ZimoCloud;

namespace ZimoCore.ForParents;

// What the page asks of the game: a command, and after a question mark its argument.
public sealed partial class ForParentsManager
{
    /// <summary>
    /// The token has to decode, and to name this device and this game, before its access token is
    /// stored. A failed check only logs, and the access token stored before stays.
    /// </summary>
    private static void Login(string? token)
    {
        if (GetDataFromMessage(token) is not { } data)
        {
            Utils.SystemLogError("data is null!");
        }
        else if (data.GetValueOrDefault("device_token") as string != User.GetDeviceToken())
        {
            Utils.SystemLogError("deviceToken does not match!");
        }
        else if (Utils.GetValueFromJsonDictionary<int>(data, "game_id") != SettingsManager.instance.MainSettings.gameId)
        {
            Utils.SystemLogError("gameId does not match!");
        }
        else if (data.GetValueOrDefault("access_token") is not string accessToken || string.IsNullOrWhiteSpace(accessToken))
        {
            Utils.SystemLogError("accessToken is null or white space!");
        }
        else
        {
            KeychainManager.SetString(User.Keys.ACCESS_TOKEN, accessToken);
        }
    }

    private static Dictionary<string, object?>? GetDataFromMessage(string? token)
    {
        static Dictionary<string, object?>? Fail(string error) => Utils.Fail<Dictionary<string, object?>?>(error, null);
        // "login" without a question mark gives null here, "login?" gives an empty string. Each
        // failure is logged and returns null, also when the JSON is valid but no object, such as a
        // list.
        return token is null ? Fail("array.Length < 2")
            : token == "" ? Fail("jwt is null or empty!")
            : JWTService.Decode(token, User.GetJwtPassphrase(), verify: true) is not { Length: > 0 } json ? Fail("json is null or empty!")
            : Json.Parse(json) as Dictionary<string, object?> ?? Fail("GetDataFromMessage: Exception: The token holds no JSON object");
    }

    /// <summary>Any other kind of address would let the page start programs or open files.</summary>
    private static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? link) && (link.Scheme == Uri.UriSchemeHttps || link.Scheme == Uri.UriSchemeHttp))
        {
            Runtime.Device.Apps.Open(link.AbsoluteUri);
        }
        else
        {
            Utils.SystemLogError($"ForParents: refused the link[{LogText.Of(address)}]");
        }
    }

    private void CallFromJS(string msg)
    {
        LogForDevelopers("msg: ", msg, after: "");
        if (string.IsNullOrWhiteSpace(msg))
        {
            Utils.SystemLogError("msg is null or white space!");
            return;
        }

        string[] pieces = msg.Split('?');
        // Keeps question marks inside the argument: "location?/devices/?tab=2" gives
        // "/devices/?tab=2", while the second piece alone would be "/devices/". Login and game use
        // only that second piece.
        string rest = string.Join('?', pieces.Skip(1));
        switch (pieces[0])
        {
            case "location":
                // CreateUrlToLoad adds "/?" itself, so "/devices/" is passed as "/devices", and
                // "/" as the empty path of the start page.
                RebuildAt(rest.EndsWith('/') ? rest[..^1] : rest);
                break;
            case "login":
                Login(pieces.ElementAtOrDefault(1));
                break;
            case "logout":
                User.DeleteUserData();
                break;
            case "close":
                CloseScene();
                break;
            case "url":
                OpenLink(rest);
                break;
            case "game":
                if (int.TryParse(pieces.ElementAtOrDefault(1), CultureInfo.InvariantCulture, out int gameId))
                {
                    LibraryDataManager.Instance.OpenGame(gameId, ifOpenStoreShowParentalGate: false);
                }

                break;
            case "library":
                OpenLibrary();
                break;
            default:
                LogForDevelopers("Not found case for massage CallFromJS[", msg);
                break;
        }
    }

    private void RebuildAt(string path)
    {
        // A second message during a load would destroy the view halfway and queue another
        // OpenWebView.
        if (_loadingInProgress)
        {
            return;
        }

        // After a resume the view is hidden until this is done, so a refused path leads to the start page.
        _urlPathAddition = CheckPath(path) ? path : null;
        // Raised before the view goes, because _webViewObject is null until the next frame and
        // ReturnToWebView would take that for the probe.
        _loadingInProgress = true;
        HidePage();
        _webViewObject?.Owner.Destroy();
        _webViewObject = null;
        // By the next frame the old view's own callback, in which this runs, has returned.
        Utils.ExecuteNextFrame(this, OpenWebView);
    }
}
