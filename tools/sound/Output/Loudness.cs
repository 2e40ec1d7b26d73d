using Zimo.Sound.Synthesis;

namespace Zimo.Sound.Output;

/// <summary>How loud a sound is while it sounds, in decibels below full scale: pauses and tails do not count.</summary>
internal static class Loudness
{
    private const double WindowSeconds = 0.1, HopSeconds = 0.01;
    private const double PauseDecibels = -10;
    private const double BassHertz = 100, PresenceHertz = 1500, PresenceBoost = 0.6;

    public static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);

    public static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);

    public static double Of(Signal[] channels)
    {
        double[] windows = channels.Select(WindowPowers).Aggregate((a, b) => [.. a.Zip(b, (x, y) => x + y)]);
        double pause = windows.Max() * Math.Pow(Amplitude(PauseDecibels), 2);
        return Decibels(Math.Sqrt(windows.Where(power => power >= pause).Average() / channels.Length));
    }

    public static Signal[] Set(Signal[] channels, double decibels)
    {
        double gain = Amplitude(decibels - Of(channels));
        return [.. channels.Select(channel => channel * gain)];
    }

    private static double[] WindowPowers(Signal signal)
    {
        // The ear makes little of deep bass and much of the upper middle.
        var body = signal.Lasting(Math.Max(signal.Seconds, WindowSeconds)).HighPass(BassHertz);
        double[] heard = (body + (body + body.LowPass(PresenceHertz) * -1) * PresenceBoost).Samples;
        int window = Signal.Count(WindowSeconds), hop = Signal.Count(HopSeconds);
        return [.. Enumerable.Range(0, (heard.Length - window) / hop + 1)
            .Select(i => new ArraySegment<double>(heard, i * hop, window).Average(sample => sample * sample))];
    }
}
