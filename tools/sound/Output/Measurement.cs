using Zimo.Sound.Synthesis;

namespace Zimo.Sound.Output;

/// <summary>The figures of one finished file, all but its length in decibels.</summary>
/// <param name="Treble">The share of its power above 8 kHz.</param>
/// <param name="Edge">The jump at its ends: from and to silence for an effect, from end to start for music.</param>
internal sealed record Measurement(string Name, bool IsMusic, double Seconds, double Peak, double Level, double Treble, double Edge)
{
    public const string Heading = "name                       seconds    peak   level  treble    edge";

    private const double TrebleHertz = 8000;

    public static Measurement Of(string name, Signal[] channels, bool isMusic)
    {
        static double Power(Signal signal) => signal.Samples.Sum(sample => sample * sample);
        double Jump(double[] samples) => isMusic ? Math.Abs(samples[0] - samples[^1]) : Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1]));

        return new(
            name,
            isMusic,
            channels[0].Seconds,
            Loudness.Decibels(channels.Max(channel => channel.Peak)),
            Loudness.Of(channels),
            Loudness.Decibels(Math.Sqrt(channels.Max(channel => Power(channel.HighPass(TrebleHertz).HighPass(TrebleHertz)) / Power(channel)))),
            Loudness.Decibels(channels.Max(channel => Math.Max(Jump(channel.Samples), 1.0 / short.MaxValue))));
    }

    public override string ToString() => $"{Name,-26}{Seconds,8:F2}{Peak,8:F1}{Level,8:F1}{Treble,8:F1}{Edge,8:F1}";
}
