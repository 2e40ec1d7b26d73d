/*
 * Wraps the device's HTTP client and video decoder, letting through only addresses with the cloud
 * endpoint's authority. Each request first waits for the congestion to clear.
 */
namespace Zimo.Soak;

/// <summary>Whatever address the game is fed, its requests and videos reach its own service and nothing else.</summary>
internal sealed class Fence(DeviceServices device, Congestion congestion) : IHttpClient, IVideoDecoder
{
    public static DeviceServices Around(DeviceServices device, Congestion congestion, int seed)
    {
        var fence = new Fence(device, congestion);
        return device with { Http = fence, Video = fence, WebBrowser = new StandInBrowser(new Random(seed)) };
    }

    public async Task<HttpReply> Send(HttpRequest request, CancellationToken cancellation)
    {
        await congestion.Passage.WaitAsync(cancellation);
        return IsInside(request.Url) ? await device.Http.Send(request, cancellation) : HttpReply.Failed(HttpReply.CannotResolve);
    }

    /// <summary>
    /// An outside address becomes an empty one, so the real decoder still handles the call.
    /// </summary>
    public IVideoStream? Open(string url) => device.Video.Open(IsInside(url) ? url : "");

    public IVideoStream? Open(VideoClip clip) => device.Video.Open(clip);

    /// <summary>
    /// The authority includes any non-default port, so another port on the same host is outside.
    /// Without a cloud endpoint everything is.
    /// </summary>
    private bool IsInside(string url) =>
        Uri.TryCreate(ServiceUrl.Resolve(url), UriKind.Absolute, out Uri? address) && address.Authority == device.Cloud.Result?.BaseAddress.Authority;
}
