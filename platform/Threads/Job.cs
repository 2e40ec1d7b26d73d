namespace Zimo.Platform;

/// <summary>Work that is under way in the background. It turns done on the main thread, between two frames.</summary>
public class Job
{
    public bool IsDone { get; internal set; }

    /// <summary>What a timed routine yields to wait for the job.</summary>
    public Wait Completion => Wait.Until(() => IsDone);
}

public sealed class Job<T> : Job
{
    /// <summary>The default until the job is done, and when its work threw.</summary>
    public T? Result { get; internal set; }
}
