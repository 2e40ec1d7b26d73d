/*
 * Takes the place of a web browser with pages that are little more than a queue of events. Load,
 * RunScript and Click put events in, and TryTakeEvent hands them out in the order they came.
 * Nothing is drawn or fetched, so the other calls on a page have no effect.
 */
namespace Zimo.Soak;

/// <summary>Blank pages that load at once, and answer a click with one of the things that the parents web app asks of the game.</summary>
internal sealed class StandInBrowser(Random random) : IWebBrowser
{
    public bool IsAvailable => true;

    /// <summary>
    /// The pages share one random source, so an answer depends on all the clicks made before it, on
    /// whichever page.
    /// </summary>
    public IWebPage Open(Uri origin, Vector2 size, float density) => new Page(origin, random);

    public void FinishClosing() { }

    private sealed class Page(Uri origin, Random random) : IWebPage
    {
        private const string Location = "location?/";

        private readonly Queue<WebEvent> _events = [];

        public void Load(string address)
        {
            // Both events are queued before Load returns, so no message from a later click can
            // come between them.
            _events.Enqueue(new(WebEventKind.Started, address));
            _events.Enqueue(new(WebEventKind.Loaded, address));
        }

        public Task<string?> RunScript(string script)
        {
            // The answer to such a script comes as a message event. The task's own result is the
            // same for every script.
            if (script.Contains("location?", StringComparison.Ordinal))
            {
                Say(Location);
            }

            return Task.FromResult<string?>("");
        }

        public void Click(Vector2 point) => Say(random.Pick(Location, "logout", "close", $"url?{origin}", "game?2"));

        public bool TryTakeEvent(out WebEvent next) => _events.TryDequeue(out next);

        public Pixels? TakePicture() => null;

        public void Resize(Vector2 size) { }

        public void SetTextZoom(int percent) { }

        public void ClearCache() { }

        public void Scroll(Vector2 point, Vector2 distance) { }

        public void Type(string text) { }

        public void Compose(string text) { }

        public void Press(Key key, bool shift) { }

        public void Dispose() { }

        private void Say(string message) => _events.Enqueue(new(WebEventKind.Message, Text: message));
    }
}
