namespace Zimo.Desktop;

/// <summary>A desktop has no store app to ask.</summary>
public sealed class MissingStoreReview(BackgroundWork background) : IStoreReview
{
    public Job<ReviewStep> Request() => background.Run(() => new ReviewStep("StoreNotFound"));

    public Job<ReviewStep> Launch(string ticket) => Request();
}
