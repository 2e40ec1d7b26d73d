using System.Diagnostics;
using static SDL.SDL3;

namespace Zimo.Desktop;

/// <summary>Holds the loop to the frame-rate target, on faster displays too.</summary>
internal sealed class FramePacer
{
    /// <summary>A frame this close to its period counts as exactly one, so that jitter does not show in movement.</summary>
    private const double Jitter = 0.2;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _lastFrame = double.NaN;
    private double _due;

    private double Now => _clock.Elapsed.TotalSeconds;

    /// <summary>Forgets the time that has passed, after a pause.</summary>
    public void Restart() => _lastFrame = double.NaN;

    /// <summary>Sleeps until the next frame is due, and gives that frame's duration in seconds.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        double period = 1.0 / framesPerSecond;
        if (_due - Now is > 0 and var early)
        {
            SDL_DelayNS((ulong)(early * 1e9));
        }

        double now = Now, elapsed = now - _lastFrame;
        _lastFrame = now;
        _due = Math.Max(_due, now - period * Jitter) + period;
        return (float)(Math.Abs(elapsed - period) > period * Jitter ? elapsed : period);
    }
}
