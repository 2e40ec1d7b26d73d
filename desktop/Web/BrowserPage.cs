/*
 * Drives one page of a headless browser over its debugging link. The public calls queue functions
 * in a channel; Live starts the process and the link, and Serve runs Prepare and then the queued
 * orders one after another. Answers come back through the event queue, which the game polls with
 * TryTakeEvent, or through the task of RunScript. Dispose and Fail both complete _ended, and
 * whichever comes first decides whether the end counts as a failure.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using System.Threading.Channels;

namespace Zimo.Desktop;

/// <summary>One page in a browser of its own. The game's calls only queue orders, which <see cref="Live"/> carries out.</summary>
internal sealed partial class BrowserPage(Origin origin, Vector2 firstSize, float density) : IWebPage
{
    private const string BrowserGone = "ERR_BROWSER_FAILED", Blocked = "ERR_BLOCKED_BY_CLIENT";
    private const int StandardFontSize = 16, FixedFontSize = 13;

    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(30);

    private readonly Channel<Func<Task>> _orders = Channel.CreateUnbounded<Func<Task>>();
    private readonly ConcurrentQueue<WebEvent> _events = [];
    /// <summary>
    /// Continuations run elsewhere, so that Dispose does not carry out Live's cleanup on the
    /// caller's thread.
    /// </summary>
    private readonly TaskCompletionSource _ended = new(TaskCreationOptions.RunContinuationsAsynchronously);
    /// <summary>
    /// Live sets this before it calls Serve, so the orders find it in place.
    /// </summary>
    private BrowserLink _link = null!;

    public void Load(string address) => Order(() =>
    {
        if (origin.Holds(address))
        {
            // Its answer waits for the server. What comes of it is told by events.
            _isLoadOrdered = true;
            _ = Send("Page.navigate", new { url = address });
        }
        else
        {
            Report(WebEventKind.LoadError, address, Blocked);
        }

        return Task.CompletedTask;
    });

    public void Resize(Vector2 size) => Order(async () =>
    {
        await SetSize(size);
        await TakeStill();
    });

    /// <summary>
    /// Whole-number division drops the fraction: 150 percent gives 24 and 19.
    /// </summary>
    public void SetTextZoom(int percent) =>
        Order(() => Send("Page.setFontSizes", new { fontSizes = new { standard = StandardFontSize * percent / 100, @fixed = FixedFontSize * percent / 100 } }));

    public void ClearCache() => Order(() => Send("Network.clearBrowserCache"));

    /// <summary>
    /// The value is handed over after the still, so a caller who has it can usually see the
    /// script's effect too. Null means that the script threw, gave undefined, was refused or
    /// outlived the page; a script's own null arrives as an empty string, and true as "True".
    /// </summary>
    public async Task<string?> RunScript(string script)
    {
        var value = new TaskCompletionSource<string?>(TaskCreationOptions.RunContinuationsAsynchronously);
        Order(async () =>
        {
            JsonElement? reply = await Send("Runtime.evaluate", new { expression = script, returnByValue = true });
            await TakeStill();
            value.SetResult(At(reply, "exceptionDetails") is null ? At(reply, "result", "value")?.ToString() : null);
        });
        // An order still queued when the page ends is not run, so waiting on the value alone could
        // hang.
        return await Task.WhenAny(value.Task, _ended.Task).ConfigureAwait(false) == value.Task ? value.Task.Result : null;
    }

    public bool TryTakeEvent(out WebEvent next) => _events.TryDequeue(out next);

    public void Dispose() => _ended.TrySetResult();

    /// <summary>Runs the browser until the page is disposed, then removes every trace of it.</summary>
    public async Task Live(string? program)
    {
        try
        {
            // The switch needs a point whatever the user's language: 1.5, not 1,5.
            string[] switches = [.. origin.BrowserSwitches, "--force-device-scale-factor=" + density.ToString(CultureInfo.InvariantCulture)];
            await using var browser = new BrowserProcess(program ?? throw new FileNotFoundException("No browser is installed"), switches);
            _link = new BrowserLink(browser.ToBrowser, browser.FromBrowser);
            // The inner await gives whichever task ended first, the outer one rethrows its
            // exception. An order that throws therefore ends the whole page.
            await await Task.WhenAny(_link.Run(Handle), Serve(), _ended.Task);
            // After Dispose this does nothing, because _ended is already set.
            Fail("It ended by itself");
        }
        catch (Exception failure)
        {
            Fail(failure.Message);
        }
        finally
        {
            // From here on Order's TryWrite returns false and later calls are dropped.
            _orders.Writer.TryComplete();
        }
    }

    /// <summary>
    /// A missing name or a step into something other than an object gives null, which the remaining
    /// steps pass on. A JSON null that is present comes back as an element, not as null.
    /// </summary>
    private static JsonElement? At(JsonElement? value, params ReadOnlySpan<string> path)
    {
        foreach (string name in path)
        {
            value = value is { ValueKind: JsonValueKind.Object } parent && parent.TryGetProperty(name, out JsonElement child) ? child : null;
        }

        return value;
    }

    private static string TextAt(JsonElement? value, params ReadOnlySpan<string> path) => At(value, path)?.ToString() ?? "";

    private async Task Serve()
    {
        await Prepare().WaitAsync(LongestStart);
        await foreach (Func<Task> order in _orders.Reader.ReadAllAsync())
        {
            await order();
        }
    }

    /// <summary>
    /// The session has to be set between the Target calls and the page's own commands. Orders wait
    /// until all this is done, so nothing is loaded before Confine. A refused Require ends the
    /// page; a refused Send is let pass.
    /// </summary>
    private async Task Prepare()
    {
        _mainFrame = TextAt(await Require("Target.createTarget", new { url = "about:blank" }), "targetId");
        await Require("Browser.setDownloadBehavior", new { behavior = "deny" });
        await Require("Target.setDiscoverTargets", new { discover = true });
        _link.Session = TextAt(await Require("Target.attachToTarget", new { targetId = _mainFrame, flatten = true }), "sessionId");
        await Confine();
        await SetSize(firstSize);
        await Send("Emulation.setFocusEmulationEnabled", new { enabled = true });
        await Send("Emulation.setEmulatedMedia", new { features = new[] { new { name = "prefers-color-scheme", value = "light" } } });
        await StartPictures();
    }

    /// <summary>
    /// The size is in the page's own units, cut to whole numbers: 400 by 800 at density 2 is drawn
    /// with 800 by 1600 pixels.
    /// </summary>
    private Task SetSize(Vector2 size) =>
        Send("Emulation.setDeviceMetricsOverride", new { width = (int)size.X, height = (int)size.Y, deviceScaleFactor = density, mobile = false });

    private void Order(Func<Task> order) => _orders.Writer.TryWrite(order);

    private void Report(WebEventKind kind, string address = "", string text = "") => _events.Enqueue(new WebEvent(kind, address, text));

    private void Fail(string reason)
    {
        if (_ended.TrySetResult())
        {
            Log.Warning($"The web view's browser failed: {reason}");
            Report(WebEventKind.LoadError, text: BrowserGone);
        }
    }

    /// <summary>Null when the browser refuses, as it does with much while one document gives way to the next.</summary>
    private Task<JsonElement?> Send(string method, object? arguments = null) => _link.Call(method, arguments);

    private async Task<JsonElement> Require(string method, object? arguments = null) =>
        await Send(method, arguments) ?? throw new NotSupportedException($"It refused {method}");
}
