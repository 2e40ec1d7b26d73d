namespace Zimo.Sound.Synthesis;

/// <summary>The instruments that recipes share. Each peaks at about one.</summary>
internal static class Toys
{
    public static Signal Marimba(string note, double ring = 0.35) =>
        Struck(Pitch.Hz(note), ring, (1, 1), (2, 0.08), (4, 0.3), (9.2, 0.05));

    public static Signal Bell(string note, double ring = 0.9) =>
        Struck(Pitch.Hz(note), ring, (1, 1), (1.003, 0.3), (2, 0.25), (3, 0.1), (4.16, 0.1), (5.43, 0.04));

    public static Signal WoodBlock(Random random, string note, double ring = 0.14) =>
        Struck(Pitch.Hz(note), ring, (1, 1), (1.58, 0.4), (2.57, 0.5), (4.1, 0.25)) + Tick(random, 1900) * 0.35;

    /// <summary>Two hard things meeting.</summary>
    public static Signal Tick(Random random, double hertz, double ring = 0.025) =>
        (Signal.Noise(random, ring) * Curve.Strike(ring, 0.0005)).BandPass(hertz, 2.5).Level(1);

    /// <summary>A bubble's note rises as it nears the surface, and small ones are over sooner.</summary>
    public static Signal Bubble(double hertz, double rise = 1.6)
    {
        double ring = 0.025 + 50 / hertz;
        return Signal.Tone(ring, new Curve(time => hertz * Math.Pow(rise, time / ring))) * Curve.Strike(ring);
    }

    /// <summary>A rounded blip that slides up into its note.</summary>
    public static Signal Pop(string note, double ring = 0.16) =>
        (Signal.Tone(ring, Curve.Through((0, 0.55), (0.022, 1)) * Pitch.Hz(note), 1, 0.2, 0.06) * Curve.Strike(ring, 0.005)).Level(1);

    public static Signal Spring(double seconds, Curve pitch, double wobbleHertz)
    {
        var wobble = Curve.Wobble(wobbleHertz, Curve.Through((0, 0.2), (seconds, 0.02)));
        var wire = Signal.Tone(seconds, pitch * wobble, 1, 0.55, 0.4, 0.25, 0.15, 0.1, 0.05);
        var twang = wire.LowPass(Curve.Through((0, 3200), (seconds, 900)) * wobble);
        return (twang * Curve.Strike(seconds * 2.5, 0.006)).Faded(0.001, seconds / 3).Level(1);
    }

    public static Signal SlideWhistle(Random random, double seconds, Curve pitch) =>
        Signal.Tone(seconds, pitch * Curve.Wobble(7, 0.012), 1, 0.1, 0.08) + Air(random, seconds, pitch * 2, 6) * 0.15;

    /// <summary>Steady noise around a frequency: wind, water or cloth, depending on its envelope.</summary>
    public static Signal Air(Random random, double seconds, Curve hertz, double resonance = 1) =>
        Signal.Noise(random, seconds).BandPass(hertz, resonance).LowPass(hertz * 2).Level(1);

    public static Signal Whoosh(Random random, double seconds, double fromHertz, double toHertz) =>
        Air(random, seconds, Curve.Through((0, fromHertz), (seconds, toHertz)), 1.8) * Curve.Swell(seconds * 0.4, seconds);

    /// <summary>Plays the notes, written with spaces between them, one after another.</summary>
    public static Signal Run(string notes, double step, Func<string, Signal> instrument)
    {
        string[] names = notes.Split(' ');
        return Signal.Layers(names.Length, i => (i * step, instrument(names[i])));
    }

    /// <summary>Many small sounds of uneven strength, spread over the time without clumps or holes.</summary>
    public static Signal Scatter(Random random, double seconds, int count, Func<Signal> grain) =>
        Signal.Layers(count, i => ((i + random.NextDouble()) * seconds / count, grain() * random.Between(0.3, 1)))
            .Wrapped(seconds).Level(1);

    // Higher modes die sooner, as they do in wood and metal.
    private static Signal Struck(double hertz, double ring, params (double Ratio, double Strength)[] modes) =>
        Signal.Layers(modes.Length, i =>
        {
            var (ratio, strength) = modes[i];
            return (0, Signal.Tone(ring, hertz * ratio) * Curve.Strike(ring / Math.Pow(ratio, 0.7)) * strength);
        }).Level(1);
}
