/*
 * Builds the cutting tools out of filtered noise, ticks and tones. The scissors are single snips
 * in four sizes that take turns under one event, while the razor and shavers are loops whose end
 * has to meet their start. ShaverInHair lays crackling hairs over a shorter run of Shaver, so a
 * change to the motor is heard in both shaver clips.
 */
using Zimo.Sound.Synthesis;
using static Zimo.Sound.Synthesis.Toys;

namespace Zimo.Sound.Recipes;

/// <summary>Scissors, razor and shaver.</summary>
internal static class Cutting
{
    // Whole cycles of both lengths below, so the buzz goes on in step; within a few cents of C.
    private const double BuzzHertz = 130;

    public static IEnumerable<Effect> Effects =>
    [
        .. Effect.Variants("Cut Scissors", "Snip", [1, 1.12, 0.9, 1.05], Snip, gain: -1.5),
        Effect.Loop("Razor Shave", Razor),
        Effect.Loop("Electric Shaver Loop", random => Shaver(random, 1.2)),
        Effect.Loop("Electric Shaver Cutting", ShaverInHair) with { Gain = -0.5 },
    ];

    // The blades slide along each other through the hair, then the handles meet and the steel rings.
    private static Signal Snip(Random random, double size)
    {
        // Size divides the time and multiplies the frequencies, so a higher number sounds like
        // smaller scissors: 1.12 slides for 0.067 s, from 2464 to 4144 Hz.
        double slide = 0.075 / size;
        var blades = Air(random, slide + 0.015, Curve.Through((0, 2200 * size), (slide, 3700 * size)), 2.5)
            * Curve.Drift(random, slide, 500, 0.7) * Curve.Swell(slide * 0.8, slide + 0.015);
        // These are not whole multiples of one another, which makes the ring sound like metal and
        // not like a note.
        double[] modes = [1870, 2760, 3590, 4930];
        var steel = Signal.Layers(modes.Length, i => (0, Signal.Tone(0.13, modes[i] * size) * Curve.Strike(0.13, 0.001)));
        var stop = Tick(random, 3000 * size, 0.04) * 0.7 + Tick(random, 850 * size, 0.05) * 0.6 + steel.Level(0.55);
        // The stop comes in at the end of the slide, while the blades' noise runs on for 0.015 s,
        // so no gap opens between them.
        return (blades * 0.8).With(slide, stop).LowPass(6500);
    }

    private static Signal Razor(Random random)
    {
        // Two strokes make a loop of 0.7 s. Both begin and end at a tenth of their loudness, so
        // the join between rounds is like the one in the middle.
        const double stroke = 0.35;
        return Signal.Layers(2, i =>
        {
            var scrape = Air(random, stroke, Curve.Through((0, 1500 + 300 * i), (stroke, 2900)), 1.6);
            var stubble = Scatter(random, stroke, 55, () => Tick(random, random.Between(1400, 3800), 0.012));
            return (i * stroke, (scrape * 0.7 + stubble) * Curve.Through((0, 0.1), (0.06, 1), (0.22, 0.8), (stroke, 0.1)));
        });
    }

    /// <summary>
    /// The length must hold whole cycles of the buzz and of the 10 Hz wobble: 1.2 s holds 156 and
    /// 12, 0.6 s holds 78 and 6.
    /// </summary>
    private static Signal Shaver(Random random, double seconds)
    {
        // Harmonics fall as 1/n, the even ones are weaker and multiples of three are turned over:
        // 1, 0.3, -0.33, 0.15, 0.2, -0.1.
        double[] harmonics = [.. Enumerable.Range(1, 32).Select(n => (n % 2 == 0 ? 0.6 : 1) * (n % 3 == 0 ? -1.0 : 1) / n)];
        var motor = Signal.Tone(seconds, BuzzHertz, harmonics);
        var casing = motor.LowPass(900) * 0.25 + motor.BandPass(800, 2) + motor.BandPass(2100, 3);
        // Wobbling the air at the buzz's own rate ties it to the motor, so the two are heard as
        // one machine.
        var blades = Air(random, seconds, 3000, 1.5) * Curve.Wobble(BuzzHertz, 1);
        return casing.Level(1) * Curve.Wobble(10, 0.05) + blades * 0.09;
    }

    private static Signal ShaverInHair(Random random)
    {
        const double seconds = 0.6;
        var hairs = Scatter(random, seconds, 110, () => Tick(random, random.Between(1500, 3800), 0.014));
        return Shaver(random, seconds) * Curve.Drift(random, seconds, 30, 0.2) + hairs * Curve.Wobble(BuzzHertz, 0.7) * 0.75;
    }
}
