namespace Zimo.Platform;

/// <summary>Web requests that never hold up a frame. A job that is done always has a reply.</summary>
public static class Http
{
    public static Job<HttpReply> Get(string url) => Send(new HttpRequest(HttpVerb.Get, url));

    public static Job<HttpReply> Head(string url) => Send(new HttpRequest(HttpVerb.Head, url));

    public static Job<HttpReply> Send(HttpRequest request)
    {
        DeviceServices device = Runtime.Device;
        HttpRequest resolved = request with { Url = ServiceUrl.Resolve(request.Url) };
        return device.Background.Transfer(quitting => device.Http.Send(resolved, quitting));
    }
}
