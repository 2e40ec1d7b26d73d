namespace Zimo.Desktop;

/// <summary>The one scheme, host and port that a page may reach.</summary>
internal sealed class Origin(Uri home)
{
    /// <summary>
    /// Whatever else the page or the browser itself asks for is sent to a proxy that does not exist, and no other name is
    /// even looked up. That holds for sockets, workers and new windows too.
    /// </summary>
    public string[] BrowserSwitches =>
    [
        "--proxy-server=http://nowhere.invalid",
        $"--proxy-bypass-list=<-loopback>;{home.Scheme}://{Host}:{home.Port}",
        $"--host-resolver-rules=MAP * ~NOTFOUND, EXCLUDE {home.IdnHost}",
        "--force-webrtc-ip-handling-policy=disable_non_proxied_udp",
    ];

    private string Host => home.HostNameType == UriHostNameType.IPv6 ? home.Host : home.IdnHost;

    /// <summary>Plain HTTP counts on loopback only.</summary>
    public bool Holds(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? other)
        && (other.Scheme, other.IdnHost, other.Port, other.UserInfo) == (home.Scheme, home.IdnHost, home.Port, "")
        && (home.Scheme == Uri.UriSchemeHttps || (home.Scheme == Uri.UriSchemeHttp && home.IsLoopback));
}
