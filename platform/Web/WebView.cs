namespace Zimo.Platform;

/// <summary>
/// A web page in its object's rectangle, confined to one origin. Its browser runs from the component's creation to its
/// destruction, and its events are raised in the frame loop. Give it its orders once it is in a scene.
/// </summary>
public sealed partial class WebView : Graphic
{
    /// <summary>A page speaks to the app by navigating to this, followed by its message.</summary>
    public const string MessageScheme = "app:";

    /// <summary>The screen's longer side in the page's pixels, roughly: text then has its usual size in a desktop window.</summary>
    private const float PageLength = 900;

    private const float DensityStep = 0.25f;

    private readonly Uri _origin;
    private readonly List<(Task<string?> Result, Action<string?> Done)> _scripts = [];
    private IWebPage? _page;
    private Sprite? _picture;
    private Vector2 _pageSize;
    private float _density;

    /// <param name="origin">An address whose scheme, host and port are all that the view will ever reach.</param>
    public WebView(Uri origin) => (_origin, TakesPointer) = (origin, true);

    /// <summary>The text after <see cref="MessageScheme"/>, still escaped as an address is.</summary>
    public event Action<string>? MessageReceived;

    /// <summary>In the device's wording: <c>-1 TAB net::NAME TAB address</c>, and on iOS <c>"NAME" address</c>.</summary>
    public event Action<string>? LoadFailed;

    /// <summary>The status, 400 or more, that the page itself came with.</summary>
    public event Action<string>? HttpFailed;

    public event Action<string>? PageStarted;

    /// <summary>The page is complete, and the view has its picture.</summary>
    public event Action<string>? PageLoaded;

    /// <summary>The address outside the origin that the page was kept from going to.</summary>
    public event Action<string>? NavigationHooked;

    public static bool IsAvailable => Runtime.Device.WebBrowser.IsAvailable;

    /// <summary>A hidden view is not drawn and takes no input, but its page lives on and its events still come.</summary>
    public bool Visible { get; set; } = true;

    private IWebPage Page => _page ?? throw new InvalidOperationException("The web view is not in a scene");

    private Vector2 WantedSize => Vector2.Max(Vector2.One, Vector2.Round(Owner.WorldBounds.Size / _density));

    public void Load(string address) => Page.Load(address);

    /// <summary>Scales the default font size, and with it all text that is sized relative to that.</summary>
    public void SetTextZoom(int percent) => Page.SetTextZoom(percent);

    public void ClearCache() => Page.ClearCache();

    /// <param name="done">Gets the script's value as text, or null when it failed.</param>
    public void RunScript(string script, Action<string?>? done = null)
    {
        Task<string?> result = Page.RunScript(script);
        if (done is not null)
        {
            _scripts.Add((result, done));
        }
    }

    protected override void OnCreate()
    {
        _density = Math.Max(1, MathF.Round(Math.Max(Screen.Width, Screen.Height) / PageLength / DensityStep) * DensityStep);
        _pageSize = WantedSize;
        _page = Runtime.Device.WebBrowser.Open(_origin, _pageSize, _density);
    }

    protected override void OnFrame()
    {
        if (_pageSize != WantedSize)
        {
            Page.Resize(_pageSize = WantedSize);
        }

        Coast();
        while (!Owner.IsDoomed && Page.TryTakeEvent(out WebEvent next))
        {
            Raise(next);
        }

        while (_scripts is [{ Result.IsCompleted: true } script, ..])
        {
            _scripts.RemoveAt(0);
            Guard.Run(script.Result.Result, script.Done);
        }

        // Last, so that the picture is no older than anything just reported.
        if (Page.TakePicture() is { } pixels)
        {
            Keep(pixels);
        }
    }

    protected override void OnDestroy()
    {
        _page?.Dispose();
        _picture?.Texture.Destroy();
    }

    internal override bool Catches(Vector2 point) => Visible && base.Catches(point);

    internal override void Draw(DrawList frame, Color tint)
    {
        if (!Visible)
        {
            return;
        }

        // Pixel for pixel from the top left: stretching by what rounding left over would blur the text.
        Rect view = Owner.Rect;
        Vector2 size = (_picture?.Size ?? Vector2.Zero) / Owner.WorldScale;
        if (size.X < view.Width || size.Y < view.Height)
        {
            frame.Add(Sprite.White, view, Owner.LocalToWorld, tint);
        }

        if (_picture is not null)
        {
            Rect whole = Alignment.UpperLeft.Place(size, view), shown = whole.Intersect(view);
            frame.Add(_picture, Rect.Between(whole.FractionOf(shown.Min), whole.FractionOf(shown.Max)), shown, Owner.LocalToWorld, tint);
        }
    }

    private void Keep(Pixels pixels)
    {
        if (_picture?.Texture is { } texture && (texture.Width, texture.Height) == (pixels.Width, pixels.Height))
        {
            texture.Update(pixels);
        }
        else
        {
            _picture?.Texture.Destroy();
            _picture = new Sprite(new Texture(pixels)) { IsOpaque = true };
        }
    }

    private void Raise(WebEvent happened)
    {
        (Action<string>? listeners, string text) = happened.Kind switch
        {
            WebEventKind.Message => (MessageReceived, happened.Text),
            WebEventKind.LoadError when Runtime.Device.Platform == DevicePlatform.IOS => (LoadFailed, $"\"{happened.Text}\" {happened.Address}"),
            WebEventKind.LoadError => (LoadFailed, $"-1\tnet::{happened.Text}\t{happened.Address}"),
            WebEventKind.HttpError => (HttpFailed, happened.Text),
            WebEventKind.Started => (PageStarted, happened.Address),
            WebEventKind.Loaded => (PageLoaded, happened.Address),
            _ => (NavigationHooked, happened.Address),
        };
        Guard.Raise(listeners, listener => listener(text));
    }
}
