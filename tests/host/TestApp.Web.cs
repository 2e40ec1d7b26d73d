using System.Diagnostics;
using System.Text.Json;

namespace Zimo.TestHost;

// A browser lives in real time, whatever the manual clock says.
public sealed partial class TestApp
{
    private static readonly TimeSpan LongestPageWait = TimeSpan.FromSeconds(60);

    /// <summary>The one web view that is running.</summary>
    public WebView WebView => All<WebView>().Single(view => view.IsRunning && !view.Owner.IsDoomed);

    /// <summary>Runs frames at about their real pace until something that a browser does has come about.</summary>
    public void WaitForWeb(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Frames(1))
        {
            if (waited.Elapsed > LongestPageWait)
            {
                throw new TimeoutException($"Still waiting for the browser in {Scenes.Active.Name}");
            }

            Thread.Sleep(TimeSpan.FromSeconds(FrameTime));
        }
    }

    /// <summary>A script's value as text, after all earlier input. The view's picture is then up to date too.</summary>
    public string? AskPage(string script)
    {
        WebView view = WebView;
        (bool isAnswered, string? answer) = (false, null);
        view.RunScript(script, value => (isAnswered, answer) = (true, value));
        WaitForWeb(() => isAnswered || view.IsDestroyed);
        return answer;
    }

    /// <summary>Until a view is shown whose page has loaded and makes the script's expression true.</summary>
    public void WaitForPage(string expression = "true") => WaitForWeb(() =>
        All<WebView>().Exists(view => view is { IsRunning: true, Visible: true, Owner.IsDoomed: false })
        && AskPage($"location.host !== '' && document.readyState === 'complete' && !!({expression})") == bool.TrueString);

    /// <summary>Waits for the element that a CSS selector names, brings it into view and taps it through the game's pointer.</summary>
    public void TapInPage(string selector)
    {
        string element = $"document.querySelector({JsonSerializer.Serialize(selector)})";
        WaitForPage(element);
        float[] centre = JsonSerializer.Deserialize<float[]>(AskPage($$"""
            {
              {{element}}.scrollIntoView({ block: 'nearest', behavior: 'instant' });
              const box = {{element}}.getBoundingClientRect();
              [box.x + box.width / 2, box.y + box.height / 2];
            }
            """)!)!;
        Tap(WebView.ToScreen(new Vector2(centre)));
    }
}
