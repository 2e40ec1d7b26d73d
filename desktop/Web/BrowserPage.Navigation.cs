/*
 * Guards navigation at two points and turns browser events into reports. Confine sets up both:
 * Watcher stops a navigation inside the page and calls the binding, and document requests are
 * paused until Admit lets them through or aborts them. Handle receives the resulting events and
 * keeps track of the main frame's request, its address and whether its document is on the origin.
 * Those fields decide which later events count.
 */
using System.Text.Json;

namespace Zimo.Desktop;

// Keeps the page on its origin, and tells the game where it goes.
internal sealed partial class BrowserPage
{
    /// <summary>
    /// The binding and Watcher must name the same world, as the function exists only there and the
    /// page's own scripts do not see it.
    /// </summary>
    private const string Binding = "leavePage", World = "app";
    private const int FirstErrorStatus = 400;

    /// <summary>
    /// Runs beside the page's scripts, out of their reach. A navigation to the message scheme must be stopped before
    /// it begins, or the page stays deaf to input afterwards.
    /// </summary>
    private const string Watcher = $$"""
        navigation.addEventListener('navigate', event => {
          if (new URL(event.destination.url).origin === location.origin) return;
          event.preventDefault();
          if (window === top) {{Binding}}(event.destination.url);
        });
        addEventListener('click', event => event.target.closest?.('a[href]')?.setAttribute('target', '_self'), true);
        """;

    /// <summary>
    /// The request's id ties later network events to the main frame's document, so failures of
    /// images or inner frames are not reported.
    /// </summary>
    private string _mainFrame = "", _request = "", _address = "";
    /// <summary>
    /// Tells of the document now in place, not of one still being requested.
    /// </summary>
    private bool _isOnOrigin;

    /// <summary>The game waits for the outcome of its own load, so one that is led elsewhere must be reported as failed.</summary>
    private volatile bool _isLoadOrdered;

    /// <summary>
    /// The last script names no world and so runs among the page's own scripts, where it has to be
    /// to replace their window.open.
    /// </summary>
    private Task Confine() => Task.WhenAll(
        Require("Page.enable"),
        Require("Runtime.enable"),
        Require("Network.enable"),
        Require("Inspector.enable"),
        Require("Page.setInterceptFileChooserDialog", new { enabled = true }),
        Require("Fetch.enable", new { patterns = new[] { new { resourceType = "Document" } } }),
        Require("Runtime.addBinding", new { name = Binding, executionContextName = World }),
        Require("Page.addScriptToEvaluateOnNewDocument", new { source = Watcher, worldName = World }),
        Require("Page.addScriptToEvaluateOnNewDocument", new { source = "window.open = () => null" }));

    private void Handle(string name, JsonElement data)
    {
        switch (name)
        {
            case "Page.screencastFrame":
                OnFrame(data);
                break;
            case "Fetch.requestPaused":
                // The request stays paused until Admit answers it, so each path there must send a
                // reply.
                Admit(TextAt(data, "requestId"), TextAt(data, "request", "url"), TextAt(data, "frameId") == _mainFrame);
                break;
            // Calls from a document that is not on the origin are ignored.
            case "Runtime.bindingCalled" when _isOnOrigin:
                OnLeaving(TextAt(data, "payload"));
                break;
            case "Network.requestWillBeSent" when TextAt(data, "type") == "Document" && TextAt(data, "frameId") == _mainFrame:
                (_request, _address) = (TextAt(data, "requestId"), TextAt(data, "request", "url"));
                // A redirect repeats this event for the same load. It updates the address but
                // reports no second start, so a load of A that leads to B reports A as started and
                // B as loaded.
                if (At(data, "redirectResponse") is null && origin.Holds(_address))
                {
                    Report(WebEventKind.Started, _address);
                }

                break;
            // A missing status compares as false and is no error.
            case "Network.responseReceived" when TextAt(data, "requestId") == _request && At(data, "response", "status")?.GetInt32() >= FirstErrorStatus:
                Report(WebEventKind.HttpError, _address, TextAt(data, "response", "status"));
                // Forgotten, so that a later loadingFailed for this request does not report a
                // second error.
                _request = "";
                break;
            // Only an explicit true marks a load as cancelled. The prefix is cut from the error,
            // so "net::ERR_FAILED" is reported as "ERR_FAILED".
            case "Network.loadingFailed" when TextAt(data, "requestId") == _request && At(data, "canceled")?.GetBoolean() != true:
                Report(WebEventKind.LoadError, _address, TextAt(data, "errorText").Replace("net::", "", StringComparison.Ordinal));
                break;
            // A new document is in place, so the ordered load is over and a later refusal counts
            // as the page's own doing.
            case "Page.frameNavigated" when TextAt(data, "frame", "id") == _mainFrame:
                (_isOnOrigin, _isLoadOrdered) = (origin.Holds(TextAt(data, "frame", "url")), false);
                break;
            case "Page.loadEventFired" when _isOnOrigin:
                OnLoaded(_address);
                break;
            // Accepting beforeunload lets the page be left. Other dialogs are dismissed.
            case "Page.javascriptDialogOpening":
                // Nobody could see it, and the page would wait for ever.
                _ = Send("Page.handleJavaScriptDialog", new { accept = TextAt(data, "type") == "beforeunload" });
                break;
            // Only targets opened by another are closed, so the page itself, which has no opener,
            // stays.
            case "Target.targetCreated" when TextAt(data, "targetInfo", "openerId") != "":
                _ = Send("Target.closeTarget", new { targetId = TextAt(data, "targetInfo", "targetId") });
                break;
            case "Inspector.targetCrashed":
                Fail("The page crashed");
                break;
        }
    }

    private void Admit(string requestId, string address, bool isMainFrame)
    {
        if (origin.Holds(address))
        {
            _ = Send("Fetch.continueRequest", new { requestId });
            return;
        }

        // Aborting leaves the present document in place.
        _ = Send("Fetch.failRequest", new { requestId, errorReason = "Aborted" });
        if (isMainFrame)
        {
            // A refused load that the game ordered is an error, while one the page began is
            // reported as Hooked. Refused inner frames are not reported.
            Report(_isLoadOrdered ? WebEventKind.LoadError : WebEventKind.Hooked, address, Blocked);
            _isLoadOrdered = false;
        }
    }

    /// <summary>
    /// Watcher has already stopped the navigation, so only the report is left to do. An address in
    /// the message scheme is a message, whose text is what follows the scheme.
    /// </summary>
    private void OnLeaving(string address)
    {
        if (address.StartsWith(WebView.MessageScheme, StringComparison.Ordinal))
        {
            Report(WebEventKind.Message, text: address[WebView.MessageScheme.Length..]);
        }
        else
        {
            Report(WebEventKind.Hooked, address);
        }
    }

    /// <summary>
    /// Loaded is reported only once TakeStill has finished. The address is passed in, so a
    /// navigation that begins meanwhile does not change it.
    /// </summary>
    private void OnLoaded(string address) => Order(async () =>
    {
        await TakeStill();
        Report(WebEventKind.Loaded, address);
    });
}
