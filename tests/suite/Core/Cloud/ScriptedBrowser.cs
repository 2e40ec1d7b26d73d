/*
 * Stands in for the web view's browser by recording what the app asks of it and handing back
 * events that a test has queued. The same object is browser and page, so Open only counts and
 * returns itself. Report queues an event, and TryTakeEvent gives events out in that order.
 */
namespace Zimo.Tests;

/// <summary>A browser with one page at a time, which does only what the test reports of it.</summary>
public sealed class ScriptedBrowser : IWebBrowser, IWebPage
{
    private readonly Queue<WebEvent> _events = [];

    public bool IsAvailable { get; set; } = true;

    public List<string> Loads { get; } = [];

    public int PagesOpened { get; private set; }

    public int CachesCleared { get; private set; }

    /// <summary>
    /// The event carries the last loaded address, so a page must have been loaded first or the
    /// index throws.
    /// </summary>
    public void Report(WebEventKind kind, string text = "") => _events.Enqueue(new WebEvent(kind, Loads[^1], text));

    public IWebPage Open(Uri origin, Vector2 size, float density)
    {
        PagesOpened++;
        return this;
    }

    public void Load(string address) => Loads.Add(address);

    public void ClearCache() => CachesCleared++;

    public bool TryTakeEvent(out WebEvent next) => _events.TryDequeue(out next);

    public Task<string?> RunScript(string script) => Task.FromResult<string?>(null);

    public Pixels? TakePicture() => null;

    public void Dispose() => _events.Clear();

    public void FinishClosing() { }

    public void Resize(Vector2 size) { }

    public void SetTextZoom(int percent) { }

    public void Click(Vector2 point) { }

    public void Scroll(Vector2 point, Vector2 distance) { }

    public void Type(string text) { }

    public void Compose(string text) { }

    public void Press(Key key, bool shift) { }
}
