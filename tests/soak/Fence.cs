namespace Zimo.Soak;

/// <summary>Whatever address the game is fed, its requests and videos reach its own service and nothing else.</summary>
internal sealed class Fence(DeviceServices device) : IHttpClient, IVideoDecoder
{
    public static DeviceServices Around(DeviceServices device, int seed)
    {
        var fence = new Fence(device);
        return device with { Http = fence, Video = fence, WebBrowser = new StandInBrowser(new Random(seed)) };
    }

    public Task<HttpReply> Send(HttpRequest request, CancellationToken cancellation) =>
        IsInside(request.Url) ? device.Http.Send(request, cancellation) : Task.FromResult(HttpReply.Failed(HttpReply.CannotResolve));

    public IVideoStream? Open(string url) => device.Video.Open(IsInside(url) ? url : "");

    public IVideoStream? Open(VideoClip clip) => device.Video.Open(clip);

    private bool IsInside(string url) =>
        Uri.TryCreate(ServiceUrl.Resolve(url), UriKind.Absolute, out Uri? address) && address.Authority == device.Cloud.Result?.BaseAddress.Authority;
}
