namespace Zimo.Platform;

/// <summary>The store's own dialog for rating the app without leaving it.</summary>
public interface IStoreReview
{
    Job<ReviewStep> Request();

    /// <summary>Shows the dialog. The job is done when it has closed.</summary>
    Job<ReviewStep> Launch(string ticket);
}

/// <param name="Error">The name of what went wrong; null on success.</param>
/// <param name="Ticket">What a granted request is launched with.</param>
public sealed record ReviewStep(string? Error, string Ticket = "");
