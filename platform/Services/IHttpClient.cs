namespace Zimo.Platform;

/// <summary>What carries the requests of <see cref="Http"/>.</summary>
public interface IHttpClient
{
    /// <summary>Called off the main thread. Every failure is a reply; only cancellation throws.</summary>
    Task<HttpReply> Send(HttpRequest request, CancellationToken cancellation);
}

public sealed record HttpRequest(HttpVerb Verb, string Url)
{
    public IReadOnlyDictionary<string, string> Form { get; init; } = new Dictionary<string, string>();
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();
}

public enum HttpVerb
{
    Get,
    Head,
    Post,
}
