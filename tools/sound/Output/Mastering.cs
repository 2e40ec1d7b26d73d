using Zimo.Sound.Recipes;
using Zimo.Sound.Synthesis;

namespace Zimo.Sound.Output;

/// <summary>The last steps that every sound takes: soft treble, a common loudness and clean ends.</summary>
internal static class Mastering
{
    private const double EffectDecibels = -17, MusicDecibels = -28.5;
    private const double RumbleHertz = 45, TrebleHertz = 7000;
    private const double Knee = 0.4, Ceiling = 0.62;
    private const double InaudibleDecibels = -48;
    private const double JoinSeconds = 0.003, AttackSeconds = 0.002, ReleaseSeconds = 0.02;

    public static Signal Finish(Effect effect)
    {
        var sound = Warm(effect.Recipe(Chance.SeededBy(effect.Name)));
        sound = effect.Repeats ? sound.Faded(JoinSeconds, JoinSeconds) : Trim(sound).Faded(AttackSeconds, ReleaseSeconds);
        return Loudness.Set([sound], EffectDecibels + effect.Gain)[0].Map((sample, _) => Round(sample));
    }

    public static Signal[] FinishLoop(Signal[] channels, double seconds) =>
        Loudness.Set([.. channels.Select(channel => Warm(channel).Wrapped(seconds))], MusicDecibels);

    private static Signal Warm(Signal sound) => sound.HighPass(RumbleHertz).LowPass(TrebleHertz).LowPass(TrebleHertz);

    // A silent tail would keep the channel busy and hold back the next sound.
    private static Signal Trim(Signal sound)
    {
        double floor = sound.Peak * Loudness.Amplitude(InaudibleDecibels);
        return new(sound.Samples[..Array.FindLastIndex(sound.Samples, sample => Math.Abs(sample) > floor)]);
    }

    // Bends the few samples of a click that stand out, and leaves the rest alone.
    private static double Round(double sample) => Math.Abs(sample) <= Knee
        ? sample
        : Math.CopySign(Knee + (Ceiling - Knee) * Math.Tanh((Math.Abs(sample) - Knee) / (Ceiling - Knee)), sample);
}
