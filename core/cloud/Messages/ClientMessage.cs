using ZimoCore.ForParents;

namespace ZimoCore.ZimoCloud;

/// <summary>What the service has to say to the user. Any reply may carry one.</summary>
public sealed class ClientMessage
{
    /// <summary>Null unless it is valid.</summary>
    public Popup? popup;

    public Dictionary<string, string>? fields;

    /// <summary>More than the window can show, and little enough to lay out within a frame.</summary>
    private const int LongestShownText = 1000;

    public ClientMessage(Dictionary<string, object?> data)
    {
        if (data.GetValueOrDefault("popup") is Dictionary<string, object?> popupData && ReadPopup(popupData) is var read && read.IsValid())
        {
            popup = read;
        }

        if (data.GetValueOrDefault("fields") is Dictionary<string, object?> fieldsData)
        {
            fields = fieldsData.Keys.Select(key => (key, text: TextOf(fieldsData, key))).Where(field => !string.IsNullOrWhiteSpace(field.text)).ToDictionary();
        }
    }

    /// <summary>Leads into the parents area past the birth-year gate, or to another page of it once it is open.</summary>
    /// <param name="path">A page of the parents web app.</param>
    public static void OpenCTAUrl(string path)
    {
        if (ForParentsManager.IsSceneOpen)
        {
            ShowPage(path);
        }
        else if (ForParentsManager.CheckPath(path))
        {
            // The message lies outside the signed part of the reply, and the area leads on to the browser and the store.
            WindowManager.instance.OpenPerentalControlWithAction(() => ShowPage(path), useDate: true);
        }
    }

    /// <returns>Whether the message was acted on: shown, or its page opened at once.</returns>
    public bool TryShowPopup()
    {
        if (popup is null || !popup.IsValid())
        {
            return false;
        }

        if (popup.autoOpenUrl && Opener(popup.ctaUrl) is { } open)
        {
            open();
        }
        else
        {
            WindowManager.instance.ShowMessage(
                Shown(popup.title), Shown(popup.description), Shown(popup.cta), Opener(popup.ctaUrl), showCloseButton: !popup.isForcedMessage, Opener(popup.closeUrl), popup.showLogo);
        }

        return true;
    }

    private static void ShowPage(string path)
    {
        if (ForParentsManager.IsSceneOpen && ForParentsManager.Instance is { } parents)
        {
            parents.ReturnToWebView(path);
        }
        else
        {
            ForParentsManager.OpenScene(path);
        }
    }

    private static Popup ReadPopup(Dictionary<string, object?> data)
    {
        var read = new Popup
        {
            title = TextOf(data, "title"),
            description = TextOf(data, "description"),
            cta = TextOf(data, "cta"),
            ctaUrl = Optional("ctaUrl"),
            isForcedMessage = Optional("isForcedMessage") == User.TRUE,
            showLogo = Optional("showLogo") == User.TRUE,
            autoOpenUrl = Optional("autoOpenUrl") == User.TRUE,
            closeUrl = Optional("closeUrl"),
        };
        Utils.SystemLog($"ctaUrl: [{LogText.Of(read.ctaUrl)}]");
        Utils.SystemLog($"closeUrl: [{LogText.Of(read.closeUrl)}]");
        return read;

        string Optional(string key) => data.ContainsKey(key) ? TextOf(data, key) : "";
    }

    private static string TextOf(Dictionary<string, object?> data, string key) => Utils.GetValueFromJsonDictionary<string>(data, key) ?? "";

    private static string Shown(string text) => LogText.Shorten(text, LongestShownText);

    private static Action? Opener(string path) => string.IsNullOrWhiteSpace(path) ? null : () => OpenCTAUrl(path);

    public sealed class Popup
    {
        public string title = "";
        public string description = "";
        public string cta = "";
        public string ctaUrl = "";
        public bool isForcedMessage;
        public bool showLogo;
        public bool autoOpenUrl;
        public string closeUrl = "";

        public bool IsValid() => !string.IsNullOrWhiteSpace(title) && !string.IsNullOrWhiteSpace(description) && !string.IsNullOrWhiteSpace(cta);
    }
}
