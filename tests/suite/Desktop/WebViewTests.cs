/*
 * Drives a WebView against two loopback sites: _site, the origin the view is made for, and _other,
 * which must never be asked for anything. Open puts the view on the canvas and turns its events
 * into notes such as started:/ or message:close. Load serves a page and waits for two notes, left
 * for the caller to check; AwaitNotes waits, compares and clears. Each step has to use up its
 * notes before the next.
 */
namespace Zimo.Tests;

public sealed class WebViewTests : EmptyCanvas, IDisposable
{
    /// <summary>
    /// A red page taller than the view, to scroll, with a blue square of 10 fixed in the bottom
    /// right corner. Addresses that begin with app: come out as messages: app:close as close, and a
    /// sent form as sent? and the field's value.
    /// </summary>
    private const string Form = """
        <!doctype html><body style="margin:0;height:4000px;background:#f00">
        <form onsubmit="location.assign('app:sent?' + this.who.value); return false"><input name=who></form>
        <a id=close href="app:close">Close</a>
        <div style="position:fixed;right:0;bottom:0;width:10px;height:10px;background:#00f"></div>
        """;

    private readonly TinySite _site = new(), _other = new();

    /// <summary>
    /// The base class's Dispose is not virtual, so the interface is implemented anew to stop the
    /// sites as well. The Dispose called inside is the inherited one, not this method again.
    /// </summary>
    void IDisposable.Dispose()
    {
        _site.Dispose();
        _other.Dispose();
        Dispose();
    }

    [Fact]
    public void A_page_is_drawn_to_fit_and_takes_taps_keys_and_scrolling_unless_it_is_hidden_or_covered()
    {
        WebView view = Open();
        Load("/", Form);
        AssertNotes("started:/ loaded:/");
        AssertCorner();

        App.TapInPage("#close");
        AwaitNotes("message:close");
        App.TapInPage("input");
        App.Type("gone");
        // SelectAll lets Anx replace gone, Backspace leaves An, and the pasted character takes the
        // place of the composition ni.
        App.PressKey(Key.SelectAll);
        App.Type("Anx");
        App.PressKey(Key.Backspace);
        Keyboard.ReportComposition("ni");
        App.Paste("你");
        Assert.Equal("An你", App.AskPage("document.forms[0].who.value"));
        App.PressKey(Key.Backspace);

        SceneObject window = Put(Solid());
        App.Type("covered");
        Assert.Equal(Color.White, App.Screenshot().At(500, 500));
        window.Active = view.Visible = false;
        App.Type("hidden");
        Assert.Empty(EventSystem.HitAll(new Vector2(500)));
        view.Visible = true;
        // The field still holds An if the keys typed while covered and hidden were kept from it,
        // and so sends Ann.
        App.Type("n\n");
        AwaitNotes("message:sent?Ann");

        App.Drag(new Vector2(500, 200), new Vector2(500, 700));
        App.WaitForPage("scrollY > 500");
        Input.ReportWheel(new Vector2(0, 40));
        App.WaitForPage("scrollY == 0");

        view.SetTextZoom(150);
        Assert.Equal("24px", App.AskPage("getComputedStyle(document.body).fontSize"));
        Assert.Null(App.AskPage("nonsense()"));
        // The view fills the canvas, so this size is added to the canvas's: 1000 - 200 by 1000 -
        // 400, wider than high.
        view.Owner.Size = new Vector2(-200, -400);
        App.WaitForPage("innerWidth > innerHeight");
        AssertCorner();

        void AssertCorner()
        {
            Pixels shot = App.Screenshot();
            Rect bounds = view.Owner.WorldBounds;
            // A point 6 in from the edges lies in the blue square and one 20 in lies outside it,
            // so a page that is shifted or badly scaled shows up.
            Assert.True(shot.At((int)bounds.Max.X - 6, (int)bounds.Min.Y + 6) is { B: > 0.7f, R: < 0.3f });
            Assert.True(shot.At((int)bounds.Max.X - 20, (int)bounds.Min.Y + 20) is { R: > 0.9f, B: < 0.1f });
        }
    }

    [Fact]
    public void Nothing_reaches_another_origin_and_the_page_stays_usable()
    {
        WebView view = Open();
        string away = _other.Address;
        _site.Pages["/redirect"] = TinySite.Redirect(away + "/");
        Load("/", $$"""
            <a id=link href="{{away}}/">link</a> <a id=popup target=_blank href="{{away}}/">popup</a> <a id=redirect href="/redirect">redirect</a>
            <form action="{{away}}/" target=_blank><button>post</button></form> <a id=close href="app:close">close</a>
            <img src="{{away}}/picture"><iframe src="{{away}}/frame"></iframe>
            <iframe sandbox=allow-scripts srcdoc="<script>location.assign('app:forged')</script>"></iframe>
            <script>fetch('{{away}}/data'); new WebSocket('{{away.Replace("http", "ws")}}/'); open('{{away}}/'); alert('unseen')</script>
            """);
        // Just these two notes: the embedded frame's app:forged and the script's open give none.
        AssertNotes("started:/ loaded:/");
        foreach ((string selector, string expected) in new[] { ("#link", $"hooked:{away}/"), ("#popup", $"hooked:{away}/"), ("#redirect", $"started:/redirect hooked:{away}/") })
        {
            App.TapInPage(selector);
            AwaitNotes(expected);
        }

        // Posting to the other site leaves no note; close, coming next as the only one, shows
        // that, and that the page still answers.
        App.TapInPage("button");
        App.TapInPage("#close");
        AwaitNotes("message:close");

        // The second address begins with the site's own, but what stands before the @ is user
        // information and the host is other.example.
        foreach (string address in (string[])[away, _site.Address + "@other.example/", "file:///etc/passwd"])
        {
            view.Load(address);
            AwaitNotes("error:net::ERR_BLOCKED_BY_CLIENT");
        }

        view.Load(_site.Address + "/redirect");
        AwaitNotes("started:/redirect error:net::ERR_BLOCKED_BY_CLIENT");
        Assert.Empty(_other.Requests);
    }

    [Fact]
    public void Failures_are_reported_and_a_destroyed_view_leaves_nothing_behind()
    {
        WebView view = Open();
        view.Load(_site.Address + "/missing");
        AwaitNotes("started:/missing http:404");
        _site.Pages["/loop"] = TinySite.Redirect("/loop");
        view.Load(_site.Address + "/loop");
        AwaitNotes("started:/loop error:net::ERR_TOO_MANY_REDIRECTS");

        string profile = BrowserCommandLines().SelectMany(line => line.Split('\0', ' ')).First(part => part.StartsWith("--user-data-dir=", StringComparison.Ordinal)).Split('=')[1].Trim('"');
        Assert.True(Directory.Exists(profile));
        view.Owner.Destroy();
        App.WaitForWeb(() => !Directory.Exists(profile) && !BrowserCommandLines().Any());
        AssertNotes("");
    }

    /// <summary>This test's browser is the one that may reach this test's site.</summary>
    private IEnumerable<string> BrowserCommandLines()
    {
        return Directory.GetDirectories("/proc").Select(Read).Where(line => line.Contains(";" + _site.Address, StringComparison.Ordinal));

        static string Read(string process)
        {
            // Some folders of /proc have no cmdline, and a process can end before it is read.
            try
            {
                return File.ReadAllText(Path.Combine(process, "cmdline"));
            }
            catch (IOException)
            {
                return "";
            }
        }
    }

    private WebView Open()
    {
        Assert.True(WebView.IsAvailable);
        var view = new WebView(new Uri(_site.Address));
        view.MessageReceived += text => Notes.Add("message:" + text);
        view.LoadFailed += text => Notes.Add("error:" + text.Split('\t')[1]);
        view.HttpFailed += status => Notes.Add("http:" + status);
        view.PageStarted += address => Notes.Add("started:" + new Uri(address).PathAndQuery);
        view.PageLoaded += address => Notes.Add("loaded:" + new Uri(address).PathAndQuery);
        view.NavigationHooked += address => Notes.Add("hooked:" + address);
        Root.Children.Add(new SceneObject("Web", view) { Anchors = Anchors.Fill });
        view.ClearCache();
        return view;
    }

    private void Load(string path, string html)
    {
        _site.Pages[path] = TinySite.Html(html);
        App.WebView.Load(_site.Address + path);
        App.WaitForWeb(() => Notes.Count >= 2);
    }

    /// <summary>
    /// Waits for as many notes as expected has words, so a note must not contain a space.
    /// </summary>
    private void AwaitNotes(string expected)
    {
        App.WaitForWeb(() => Notes.Count >= expected.Split(' ').Length);
        AssertNotes(expected);
    }
}
