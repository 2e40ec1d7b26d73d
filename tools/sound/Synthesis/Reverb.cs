/*
 * Adds the sound of a room to a signal. InRoom sends a dulled, lengthened copy through parallel
 * echo loops and then through the all-pass filters one after another. Echo and AllPass both run on
 * Delayed and differ in what they store and let out.
 */
namespace Zimo.Sound.Synthesis;

/// <summary>A small soft room: parallel echoes, smeared by all-pass filters.</summary>
internal static class Reverb
{
    private const double WallHertz = 3800;
    private const double Smear = 0.6;

    // In samples. Primes, so that the echoes never fall together and ring.
    private static readonly int[] EchoDelays = [887, 1031, 1193, 1327, 1481, 1613, 1759, 1907];
    private static readonly int[] SmearDelays = [379, 163, 67];

    public static Signal InRoom(this Signal dry, double ring = 0.35, double wet = 0.12)
    {
        var source = dry.Lasting(dry.Seconds + ring).LowPass(WallHertz);
        var echoes = Signal.Layers(EchoDelays.Length, i => (0, Echo(source, EchoDelays[i], ring)));
        return dry + SmearDelays.Aggregate(echoes, AllPass).Level(wet * dry.Peak);
    }

    private static Signal Echo(Signal source, int delay, double ring)
    {
        // What one trip round the loop keeps, so that long and short loops fade together: 887
        // samples are 20 ms, which gives about 0.67 for a ring of 0.35 s.
        double feedback = Curve.Strike(ring)[(double)delay / Signal.Rate];
        return Delayed(source, delay, (sample, delayed) => (sample + feedback * delayed, delayed));
    }

    private static Signal AllPass(Signal source, int delay) => Delayed(source, delay, (sample, delayed) =>
    {
        double stored = sample + Smear * delayed;
        return (stored, delayed - Smear * stored);
    });

    private static Signal Delayed(Signal source, int delay, Func<double, double, (double Stored, double Heard)> step)
    {
        // Starts as silence. One sample leaves and one enters per step, so the length stays at
        // delay.
        var line = new Queue<double>(new double[delay]);
        return source.Map((sample, _) =>
        {
            var (stored, heard) = step(sample, line.Dequeue());
            line.Enqueue(stored);
            return heard;
        });
    }
}
