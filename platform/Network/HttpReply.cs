using System.Text;

namespace Zimo.Platform;

/// <summary>How a request ended: with an answer of any status, or with a network error and no answer.</summary>
public sealed record HttpReply(int Status, byte[] Body)
{
    public const string CannotConnect = "Cannot connect to destination host";
    public const string CannotResolve = "Cannot resolve destination host";

    /// <summary>Names match without regard to case.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public bool IsNetworkError => NetworkError is not null;

    /// <summary>The server answered, but not with success. The body is there all the same.</summary>
    public bool IsHttpError => !IsNetworkError && Status is < 200 or > 299;

    /// <summary>Null on success.</summary>
    public string? Error => IsHttpError ? $"HTTP {Status}" : NetworkError;

    public string Text => Encoding.UTF8.GetString(Body);

    private string? NetworkError { get; init; }

    public static HttpReply Failed(string networkError) => new(0, []) { NetworkError = networkError };
}
