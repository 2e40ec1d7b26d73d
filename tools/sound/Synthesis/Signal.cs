namespace Zimo.Sound.Synthesis;

/// <summary>One channel of sound. Every operation returns a new signal; times are in seconds.</summary>
internal sealed partial class Signal(double[] samples)
{
    public const int Rate = 44100;

    public static Signal Empty { get; } = new([]);

    public double[] Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    public double Peak => samples.Max(Math.Abs);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static Signal From(double seconds, Func<double, double> sampleAt) =>
        new([.. Enumerable.Range(0, Count(seconds)).Select(i => sampleAt((double)i / Rate))]);

    public static Signal Noise(Random random, double seconds) => From(seconds, _ => random.Between(-1, 1));

    /// <summary>A tone with the given strengths of its harmonics, or a sine without any.</summary>
    public static Signal Tone(double seconds, Curve hertz, params double[] harmonics)
    {
        double[] strengths = harmonics is [] ? [1] : harmonics;
        double phase = 0;
        return From(seconds, time =>
        {
            phase += Math.Tau * hertz[time] / Rate;
            return strengths.Select((strength, i) => strength * Math.Sin((i + 1) * phase)).Sum();
        });
    }

    public static Signal operator +(Signal a, Signal b) => a.With(0, b);

    public static Signal operator *(Signal signal, Curve gain) => signal.Map((sample, time) => sample * gain[time]);

    /// <summary>This signal with another laid over it from <paramref name="start"/> on.</summary>
    public Signal With(double start, Signal other)
    {
        int offset = Count(start);
        var mixed = new double[Math.Max(samples.Length, offset + other.Samples.Length)];
        samples.CopyTo(mixed, 0);
        for (int i = 0; i < other.Samples.Length; i++)
        {
            mixed[offset + i] += other.Samples[i];
        }

        return new(mixed);
    }

    /// <summary>Lays <paramref name="count"/> signals over each other, each at the time it names.</summary>
    public static Signal Layers(int count, Func<int, (double Start, Signal Sound)> layer) =>
        Enumerable.Range(0, count).Select(layer).Aggregate(Empty, (mix, next) => mix.With(next.Start, next.Sound));

    /// <summary>Scaled to the given peak, which is how recipes balance their layers.</summary>
    public Signal Level(double peak) => this * (peak / Peak);

    /// <summary>Cut or padded with silence to the given length.</summary>
    public Signal Lasting(double seconds)
    {
        double[] resized = samples;
        Array.Resize(ref resized, Count(seconds));
        return new(resized);
    }

    /// <summary>A loop of the given length: whatever rings on past its end is heard over its start.</summary>
    public Signal Wrapped(double seconds)
    {
        var loop = new double[Count(seconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            loop[i % loop.Length] += samples[i];
        }

        return new(loop);
    }

    public Signal Faded(double rise, double fall) =>
        this * Curve.Through((0, 0), (rise, 1), (Seconds - fall, 1), (Seconds, 0));

    public Signal Map(Func<double, double, double> change) =>
        new([.. samples.Select((sample, i) => change(sample, (double)i / Rate))]);
}
