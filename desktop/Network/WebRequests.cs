/*
 * Sends a request and turns its outcome into a reply. Send sets the time limit, Open follows
 * redirects until a final answer arrives, and ReplyOf reads that answer's body within the size
 * limit. Open can also be used alone, in which case the caller owns the answer and must bring its
 * own limits. The two HTTP clients are shared by all instances and hold no cookies.
 */
using System.Net;

namespace Zimo.Desktop;

/// <summary>HTTPS to anywhere, plain HTTP to this machine only. Redirects are followed by hand so that each step is held to that.</summary>
public sealed class WebRequests : IHttpClient
{
    private const int MostRedirects = 5;

    /// <summary>
    /// Requests to this machine must not go through a proxy, so they have a client of their own.
    /// Each is made on first use.
    /// </summary>
    private static readonly Lazy<HttpClient> Local = new(() => NewClient(useProxy: false)), Remote = new(() => NewClient(useProxy: true));

    /// <summary>For the whole request: its redirects and its body too.</summary>
    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>
    /// 32 &lt;&lt; 20 is 33,554,432 bytes. Only Send applies it.
    /// </summary>
    public int MostBytes { get; init; } = 32 << 20;

    /// <summary>
    /// Failures come back as a failed reply. The exception is a cancellation by the caller, which
    /// neither catch takes and which therefore reaches the caller.
    /// </summary>
    public async Task<HttpReply> Send(HttpRequest request, CancellationToken cancellation)
    {
        // Either the caller or the timer cancels this token; the catch below tells them apart by
        // looking at the caller's own.
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        limit.CancelAfter(TimeLimit);
        try
        {
            using HttpResponseMessage answer = await Open(request, limit.Token);
            return await ReplyOf(answer, request.Verb, limit.Token);
        }
        catch (OperationCanceledException) when (!cancellation.IsCancellationRequested)
        {
            return HttpReply.Failed("Request timeout");
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            return HttpReply.Failed((failure as HttpRequestException)?.HttpRequestError switch
            {
                HttpRequestError.NameResolutionError => HttpReply.CannotResolve,
                HttpRequestError.ConnectionError => HttpReply.CannotConnect,
                HttpRequestError.ConfigurationLimitExceeded => "The reply is too large",

                // The text of a format fault would quote the header, which may be a key.
                _ => failure is FormatException ? "Malformed request" : failure.Message,
            });
        }
    }

    /// <summary>The final answer, whose body has yet to be read and has no limits of time or size.</summary>
    /// <exception cref="HttpRequestException">An address is not allowed, or the network has failed.</exception>
    internal static async Task<HttpResponseMessage> Open(HttpRequest request, CancellationToken limit)
    {
        Uri address = Uri.TryCreate(request.Url, UriKind.Absolute, out Uri? first) ? first : throw new HttpRequestException("Malformed URL");
        // Five redirects mean up to six requests; if the sixth answer redirects as well, the loop
        // ends and the request fails.
        for (int redirects = 0; redirects <= MostRedirects; redirects++)
        {
            if (address.Scheme != Uri.UriSchemeHttps && !(address.Scheme == Uri.UriSchemeHttp && address.IsLoopback))
            {
                throw new HttpRequestException("Only HTTPS, or HTTP on this machine, is allowed");
            }

            using HttpRequestMessage message = MessageOf(request, address);
            // Returns once the headers are in, so that the size limit can be applied while the
            // body is read.
            HttpResponseMessage answer = await (address.IsLoopback ? Local : Remote).Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, limit);
            if ((int)answer.StatusCode is not (301 or 302 or 303 or 307 or 308) || answer.Headers.Location is not { } location)
            {
                return answer;
            }

            answer.Dispose();
            // A relative location is resolved against the current address: "/b" after a request
            // for "/a/c" stays on the same host.
            var next = new Uri(address, location);
            // Compares scheme, host and port, so a new port alone drops the headers. They stay
            // dropped even if a later redirect leads back.
            if (next.GetLeftPart(UriPartial.Authority) != address.GetLeftPart(UriPartial.Authority))
            {
                // Headers carry keys that were meant for the first host.
                request = request with { Headers = new Dictionary<string, string>() };
            }

            // After 301, 302 or 303 a POST goes on as a GET, for which MessageOf sends no form.
            // After 307 or 308 it is posted again.
            if (request.Verb == HttpVerb.Post && answer.StatusCode is not (HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect))
            {
                request = request with { Verb = HttpVerb.Get };
            }

            address = next;
        }

        throw new HttpRequestException("Too many redirects");
    }

    /// <summary>
    /// Automatic redirects would skip the address check in Open. The client's own timeout is off
    /// because the cancellation token carries the limit.
    /// </summary>
    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, UseProxy = useProxy }) { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>
    /// Builds a new message for each step, since a message cannot be sent twice.
    /// </summary>
    private static HttpRequestMessage MessageOf(HttpRequest request, Uri address)
    {
        var message = new HttpRequestMessage(HttpMethod.Parse(request.Verb.ToString()), address)
        {
            Content = request.Verb == HttpVerb.Post ? new FormUrlEncodedContent(request.Form) : null,
        };
        foreach ((string name, string value) in request.Headers)
        {
            message.Headers.Add(name, value);
        }

        return message;
    }

    private async Task<HttpReply> ReplyOf(HttpResponseMessage answer, HttpVerb verb, CancellationToken limit)
    {
        byte[] body = [];
        if (verb != HttpVerb.Head)
        {
            // Exceeding MostBytes throws here, and Send reports it as too large. The next line
            // then reads from the buffer.
            await answer.Content.LoadIntoBufferAsync(MostBytes, limit);
            body = await answer.Content.ReadAsByteArrayAsync(limit);
        }

        return new HttpReply((int)answer.StatusCode, body)
        {
            Headers = answer.Headers.NonValidated.Concat(answer.Content.Headers.NonValidated)
                .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase),
        };
    }
}
