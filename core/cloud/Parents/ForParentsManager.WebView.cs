/*
 * Takes the web view from the first probe of the service to a visible page or an error.
 * ProbeAndOpen waits for the service's address and tests it; OpenWebView then makes a hidden view,
 * attaches the callbacks and loads. CallOnLoaded reveals the page, while CallOnError and
 * CallOnHttpError end in ShowError, whose message closes the scene. _loadingInProgress keeps a
 * second load from starting, and after _isCalledError is set a loaded page is no longer revealed.
 */
using ZimoCore.ZimoCloud;

namespace ZimoCore.ForParents;

// The life of the web view: it shows only while it has a page that has loaded.
public sealed partial class ForParentsManager
{
    public const string LastModifiedKey = "zimocore_webview_last_modified";

    private const int OldestApiLevel = 21, TextZoom = 100;
    private const string NoInternet = "No internet connection", UnknownError = "ERROR";
    /// <summary>
    /// Going to an address with the message scheme reaches CallFromJS as a message. On the page
    /// "/devices/?tab=2" it reads "location?/devices/?tab=2".
    /// </summary>
    private const string AskForLocation = $"window.location.assign('{WebView.MessageScheme}location?' + window.location.pathname + window.location.search)";

    /// <summary>What Android puts before an error's name.</summary>
    private const string AndroidErrorPrefix = "net::";

    private WebView? _webViewObject;
    /// <summary>
    /// True from the moment a page is revealed until HidePage. Meanwhile CallOnHttpError reports
    /// nothing and CallOnLoaded does nothing.
    /// </summary>
    private bool _isLoaded;
    private bool _loadingInProgress;
    private bool _isCalledError;
    /// <summary>
    /// Null when the probe failed or its reply had no such header; the cache is then left alone.
    /// </summary>
    private string? lastModified;

    private static bool CanShowWebView => !Utils.IsEditor && WebView.IsAvailable && (Utils.IsIOS || Runtime.Device.Android.ApiLevel >= OldestApiLevel);

    /// <summary>Loads another page, unless one is being loaded.</summary>
    public void ReturnToWebView(string? path)
    {
        if (_loadingInProgress || !CheckPath(path))
        {
            return;
        }

        if (_webViewObject is null)
        {
            // The probe is still under way, and the view will begin with this page.
            _urlPathAddition = path;
            return;
        }

        HidePage();
        Load(_webViewObject, path);
    }

    private static void LogForDevelopers(string before, string text, string after = "]")
    {
        if (Utils.CanShowUrlLog())
        {
            Utils.SystemLog(before + LogText.Of(text) + after);
        }
    }

    private static string ErrorInServer(string text) => $"Error in server\n({text})";

    private static string GetWebViewTextError(string? msg)
    {
        if (string.IsNullOrWhiteSpace(msg))
        {
            return UnknownError;
        }

        // The second of the fields between tabs holds the name: "net::ERR_TIMED_OUT" becomes
        // "ERR_TIMED_OUT". A name no longer than the prefix would leave nothing, so it falls
        // through.
        if (Utils.IsAndroid && msg.Split('\t') is [_, var name, ..] && name.Length > AndroidErrorPrefix.Length)
        {
            return name[AndroidErrorPrefix.Length..];
        }

        // Takes the text between the first two quotation marks. The pattern asks for three pieces,
        // so an unclosed quotation falls through, as does "(null)".
        if (Utils.IsIOS && msg.Split('"') is [_, var quoted and not "(null)", _, ..])
        {
            return quoted;
        }

        // The address is cut off, since it holds the token.
        if (msg.IndexOf("http", StringComparison.Ordinal) is >= 0 and var address)
        {
            return msg[..address];
        }

        LogForDevelopers("GetWebViewTextError: Failed! message: [", msg, "] Exception: [It holds no address]");
        return UnknownError;
    }

    private IEnumerator<Wait> ProbeAndOpen()
    {
        if (Utils.IsEditor && !FileManager.Exists)
        {
            foreach (Wait wait in Loader.RunBesideScene(thenUnload: false))
            {
                yield return wait;
            }
        }

        // BaseAddress is read only after this wait, and if it is still empty there is no service
        // to load from.
        yield return Wait.Until(() => Runtime.Device.Cloud.IsCompleted);
        if (BaseAddress is not { Length: > 0 } address)
        {
            ShowError(NoInternet);
            yield break;
        }

        Job<HttpReply> probe = Http.Head(address);
        yield return probe.Completion;
        // Only a failure to connect or to find the host stops here. After any other error the view
        // still opens, and its own callbacks report what goes wrong.
        if (((string[])[HttpReply.CannotConnect, HttpReply.CannotResolve]).Contains(probe.Result?.Error, StringComparer.OrdinalIgnoreCase))
        {
            ShowError(NoInternet);
            yield break;
        }

        lastModified = probe.Result is { Error: null } reply ? reply.Headers.GetValueOrDefault("Last-Modified") : null;
        if (CanShowWebView)
        {
            OpenWebView();
        }
        else
        {
            ShowUnsupportedDeviceMessage();
        }
    }

    private void ShowUnsupportedDeviceMessage() => ShowError("Unsupported Device");

    private void OpenWebView()
    {
        // Hidden until CallOnLoaded, and loaded only after the handlers are attached, so that no
        // event of the first page is missed.
        var view = new WebView(new Uri(BaseAddress)) { Visible = false };
        view.MessageReceived += CallFromJS;
        view.LoadFailed += CallOnError;
        view.HttpFailed += CallOnHttpError;
        view.PageLoaded += CallOnLoaded;
        view.PageStarted += address => LogForDevelopers("CallOnStarted[", address);
        view.NavigationHooked += address => LogForDevelopers("CallOnHooked[", address);
        _viewArea.Children.Add(new SceneObject(nameof(WebView), view) { Anchors = Anchors.Fill });
        _webViewObject = view;

        // The header is compared as text, so any change clears the cache, even to an earlier date.
        // This comes before Load, or the page could still be drawn from old files.
        if (!string.IsNullOrEmpty(lastModified) && lastModified != Preferences.GetString(LastModifiedKey))
        {
            Preferences.SetString(LastModifiedKey, lastModified);
            view.ClearCache();
        }

        view.SetTextZoom(TextZoom);
        Load(view, _urlPathAddition);
        // The field is static and would outlive this view, so its path is used once.
        _urlPathAddition = null;
    }

    private void Load(WebView view, string? path)
    {
        // Stays true until CallOnLoaded reveals the page. The address is made anew for each load,
        // with a new token in it.
        _loadingInProgress = true;
        view.Load(CreateUrlToLoad(path));
    }

    private void HidePage()
    {
        // Without this CallOnLoaded would take the next page for one already shown, and leave it
        // hidden.
        _isLoaded = false;
        _webViewObject?.Visible = false;
        ShowPageLoading(true);
    }

    /// <summary>The page answers with a "location" message, which brings it back with a fresh token.</summary>
    private void OnGameResume()
    {
        if (_webViewObject is not null && !_loadingInProgress)
        {
            // _loadingInProgress stays false here, since RebuildAt ignores the "location" answer
            // while it is true.
            HidePage();
            _webViewObject.RunScript(AskForLocation);
        }
    }

    private void CallOnError(string msg)
    {
        LogForDevelopers("CallOnError[", msg);
        _webViewObject?.Visible = false;
        string error = GetWebViewTextError(msg);
        // On Android "ERR_NAME_NOT_RESOLVED" becomes the no-internet text, while "ERR_TIMED_OUT"
        // is shown in brackets as a server error. On iOS the text is shown as it is.
        ShowError(Utils.IsIOS ? error : error is "ERR_INTERNET_DISCONNECTED" or "ERR_NAME_NOT_RESOLVED" or "ERR_ADDRESS_UNREACHABLE" ? NoInternet : ErrorInServer(error));
    }

    private void CallOnHttpError(string msg)
    {
        LogForDevelopers("CallOnHttpError[", msg);
        // A request that fails once the page is showing does not take the page away.
        if (!_isLoaded)
        {
            ShowError(ErrorInServer(msg));
        }
    }

    private void CallOnLoaded(string address)
    {
        LogForDevelopers("CallOnLoaded[", address);
        // A failed load may still be reported as loaded, and must not uncover the view behind the
        // error message.
        if (!_isLoaded && !_isCalledError)
        {
            (_isLoaded, _loadingInProgress) = (true, false);
            ShowPageLoading(false);
            _webViewObject?.Visible = true;
        }
    }

    /// <summary>One failure may be reported in several ways. The first is shown.</summary>
    private void ShowError(string text)
    {
        ShowPageLoading(false);
        if (!_isCalledError)
        {
            _isCalledError = true;

            // There is room for one message at a time, and a form's may be showing.
            WindowManager windows = WindowManager.instance;
            Utils.ExecuteOnCondition(this, () => !windows.Owner.FindAllBelow<Message>().Any(), () => windows.ShowErrorMessage(text, CloseScene));
        }
    }
}
