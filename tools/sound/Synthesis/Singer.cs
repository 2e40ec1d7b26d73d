/*
 * Synthesises sung and whispered vowels. Sing unsteadies the pitch, has Harmonics work out each
 * voiced sample from the running phase and the mouth at that moment, and adds Whisper, which is
 * noise filtered around the same three formants, as breath. Random numbers are drawn in the order
 * of the statements, so moving a step changes the sound that a seed gives.
 */
namespace Zimo.Sound.Synthesis;

/// <summary>A small voice: harmonics shaped by a moving mouth, a slightly unsteady pitch and some breath.</summary>
internal static class Singer
{
    private const double TopHertz = 6500;
    private const double Softness = 1.45;
    private const double VibratoHertz = 6.2;

    public static Signal Sing(Random random, double seconds, Curve pitch, Func<double, Mouth> mouth, double breath = 0.08)
    {
        var hertz = pitch
            * Curve.Wobble(VibratoHertz, Curve.Through((0.12, 0), (0.45, 0.016)))
            * Curve.Drift(random, seconds, 24, 0.007)
            * Curve.Drift(random, seconds, 160, 0.004);
        double phase = 0;
        var voiced = Signal.From(seconds, time =>
        {
            double fundamental = hertz[time];
            // Summed sample by sample, because fundamental * time would make the phase jump
            // whenever the pitch moves.
            phase += Math.Tau * fundamental / Signal.Rate;
            return Harmonics(phase, fundamental, mouth(time));
        });
        return voiced * Curve.Drift(random, seconds, 45, 0.07) + Whisper(random, seconds, mouth).Level(breath);
    }

    public static Signal Whisper(Random random, double seconds, Func<double, Mouth> mouth)
    {
        var air = Signal.Noise(random, seconds);
        Signal Band(Func<Mouth, double> formant) => air.BandPass(new Curve(time => formant(mouth(time))), 6);
        var whisper = Band(m => m.First) + Band(m => m.Second) + Band(m => m.Third) * 0.5;
        return whisper.LowPass(TopHertz) * new Curve(time => mouth(time).Openness);
    }

    // Held at one power, so that only the recipe's envelope decides how loud a vowel is.
    private static double Harmonics(double phase, double fundamental, Mouth mouth)
    {
        double sum = 0, power = 0;
        for (int n = 1; n * fundamental < TopHertz; n++)
        {
            double hertz = n * fundamental;
            // The last factor falls to zero at TopHertz, so a harmonic fades out before a rising
            // pitch pushes it past the loop's limit.
            double strength = mouth.GainAt(hertz) / Math.Pow(n, Softness) * (1 - Math.Pow(hertz / TopHertz, 2));
            sum += strength * Math.Sin(n * phase);
            power += strength * strength;
        }

        return sum / Math.Sqrt(power);
    }
}
