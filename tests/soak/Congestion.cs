namespace Zimo.Soak;

/// <summary>Holds up all requests for a random number of frames now and then, so that replies also come when the child has moved on.</summary>
internal sealed class Congestion(Random random)
{
    private const int FramesBetween = 200, MostFrames = 150;

    private volatile TaskCompletionSource? _jam;
    private int _framesLeft;

    public bool IsOn => _jam is not null;

    public Task Passage => _jam?.Task ?? Task.CompletedTask;

    /// <summary>Once a frame, when the requests that were let through have ended.</summary>
    public void MayBegin()
    {
        if (!IsOn && random.OneIn(FramesBetween))
        {
            (_jam, _framesLeft) = (new(TaskCreationOptions.RunContinuationsAsynchronously), random.Next(MostFrames));
        }
    }

    public void CountDown()
    {
        if (--_framesLeft < 0)
        {
            End();
        }
    }

    public void End()
    {
        _jam?.SetResult();
        _jam = null;
    }
}
