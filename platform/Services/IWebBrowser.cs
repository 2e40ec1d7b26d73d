namespace Zimo.Platform;

public interface IWebBrowser
{
    bool IsAvailable { get; }

    /// <summary>Returns at once; the page gets ready in the background. It can reach nothing but its origin.</summary>
    /// <param name="density">Screen pixels to one of the page's.</param>
    IWebPage Open(Uri origin, Vector2 size, float density);

    /// <summary>Waits until the pages that were disposed have left nothing behind.</summary>
    void FinishClosing();
}

/// <summary>
/// A page drawn off screen. No call waits: they are carried out in order, and what comes of them is taken from the page later.
/// Sizes and points are in the page's own pixels, from its top left.
/// </summary>
public interface IWebPage : IDisposable
{
    void Load(string address);

    void Resize(Vector2 size);

    void SetTextZoom(int percent);

    void ClearCache();

    /// <summary>Gives the script's value as text, once the picture shows what it did; null when it fails.</summary>
    Task<string?> RunScript(string script);

    void Click(Vector2 point);

    /// <summary>Scrolls what is under the point; positive is right and down.</summary>
    void Scroll(Vector2 point, Vector2 distance);

    void Type(string text);

    void Compose(string text);

    void Press(Key key, bool shift);

    /// <summary>The newest picture, if there is one that has not been taken.</summary>
    Pixels? TakePicture();

    bool TryTakeEvent(out WebEvent next);
}

/// <param name="Text">The message, the error's name or the HTTP status.</param>
public readonly record struct WebEvent(WebEventKind Kind, string Address = "", string Text = "");

public enum WebEventKind
{
    Message,
    LoadError,
    HttpError,
    Started,
    Loaded,
    Hooked,
}
