/*
 * Makes the wet and windy sounds from bands of noise, with bubbles scattered over them for water
 * and a humming tone for the dryer's motor. Soap and towel are built from four equal rubs that
 * alternate between two colours, like a hand going back and forth. All but one of the clips are
 * loops; the last lets the dryer run down, through the same recipe as its loop but with a falling
 * speed.
 */
using Zimo.Sound.Synthesis;
using static Zimo.Sound.Synthesis.Toys;

namespace Zimo.Sound.Recipes;

/// <summary>Soap, shower, towel and dryer.</summary>
internal static class Washing
{
    /// <summary>
    /// The speed curve of "Dryer End 2" begins before time zero, so the motor is already slowing
    /// when the clip starts.
    /// </summary>
    public static IEnumerable<Effect> Effects =>
    [
        Effect.Loop("Shampooing Loop", Shampoo),
        Effect.Loop("Washing Hair Loop", Shower),
        Effect.Loop("Towelling Loop", Towel),
        Effect.Loop("Dryer Loop 2", random => Dryer(random, 1.2, speed: 1)) with { File = "dryer-loop" },
        new("Dryer End 2", random => Dryer(random, 0.8, Curve.Through((-0.2, 1.1), (0.8, 0.25))) * Curve.Through((0, 1), (0.8, 0))) { File = "dryer-end", Gain = -3 },
    ];

    private static Signal Shampoo(Random random)
    {
        // Four rubs of 0.3 s fill the 1.2 s exactly, so the two constants must change together.
        const double seconds = 1.2, rub = 0.3;
        // Even rubs sweep up from 700 to 1900 Hz and odd ones down from 1700 to 800, which is
        // heard as to and fro.
        var squishes = Signal.Layers(4, i => (i * rub, Whoosh(random, rub, i % 2 == 0 ? 700 : 1700, i % 2 == 0 ? 1900 : 800)));
        var foam = Scatter(random, seconds, 130, () => Bubble(random.Between(1800, 4200), 1.2));
        var bubbles = Scatter(random, seconds, 15, () => Bubble(random.Between(380, 1100), 2.4));
        return squishes * Curve.Drift(random, seconds, 70, 0.6) * 0.7 + foam * 0.2 + bubbles * 0.8;
    }

    private static Signal Shower(Random random)
    {
        const double seconds = 1.2;
        // The drift stirs the upper band alone; the low one runs evenly and hides the join between
        // rounds.
        var stream = Air(random, seconds, 2400, 0.6) * Curve.Drift(random, seconds, 90, 0.3) + Air(random, seconds, 600) * 0.35;
        var drops = Scatter(random, seconds, 260, () => Bubble(random.Between(900, 3400)));
        var gurgle = Scatter(random, seconds, 28, () => Bubble(random.Between(420, 900), 1.9));
        return stream + drops + gurgle * 0.5;
    }

    private static Signal Towel(Random random)
    {
        const double rub = 0.25;
        return Signal.Layers(4, i =>
        {
            // Chance moves the pitch by up to 7 percent, to 698-803 or 1023-1177 Hz. The ranges do
            // not meet, so the two directions can still be told apart.
            double hertz = (i % 2 == 0 ? 750 : 1100) * random.Between(0.93, 1.07);
            var cloth = Air(random, rub, Curve.Through((0, hertz * 0.7), (rub / 2, hertz * 1.2), (rub, hertz * 0.8)), 0.8);
            var pile = Air(random, rub, 2600) * Curve.Drift(random, rub, 220, 0.9) * 0.16;
            // The envelope starts and ends at 0.15, so neighbouring rubs, and the end and start of
            // the loop, join at the same loudness.
            return (i * rub, (cloth + pile + Air(random, rub, 280) * 0.4) * Curve.Through((0, 0.15), (rub * 0.4, 1), (rub, 0.15)));
        });
    }

    private static Signal Dryer(Random random, double seconds, Curve speed)
    {
        // Speed scales the wind and the motor alike, so they slow down as one machine. At 0.25 the
        // lower wind lies near 188 Hz and the motor two octaves below c3.
        var wind = Air(random, seconds, speed * 750, 0.6) + Air(random, seconds, speed * 2100, 1.2) * 0.35;
        var motor = Signal.Tone(seconds, speed * Pitch.Hz("c3"), 0.5, 1, 0.5, 0.4, 0.1, 0.55, 0, 0.2);
        return wind + motor.Level(0.3);
    }
}
