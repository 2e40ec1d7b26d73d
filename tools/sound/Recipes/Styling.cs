/*
 * Makes the loops for the styling tools, which are played back to back while a finger is held.
 * Each recipe therefore has to fill its length and end in a state that can lead into its
 * beginning. Comb and Spray rest on noise, the curls on springs, and Growth and Straighten on
 * notes that follow what happens to the hair: a climb, or a wave that is smoothed out.
 */
using Zimo.Sound.Synthesis;
using static Zimo.Sound.Synthesis.Toys;

namespace Zimo.Sound.Recipes;

/// <summary>Comb, growth, curlers, straightener and colour spray.</summary>
internal static class Styling
{
    /// <summary>
    /// Loop already sets Gain to -2, and the with expressions replace that value instead of adding
    /// to it: Gain = 0 puts "Big Curl" at the common loudness.
    /// </summary>
    public static IEnumerable<Effect> Effects =>
    [
        Effect.Loop("Combing", Comb),
        Effect.Loop("Lengther", Growth) with { Gain = -1 },
        Effect.Loop("Big Curl", _ => Spring(0.6, Pitch.Glide((0, "c4"), (0.2, "c5")), 13)) with { Gain = 0 },
        Effect.Loop("Small Curl", _ => Run("c5 e5 g5", 0.2, TightCurl)) with { Gain = -1 },
        Effect.Loop("Straighten", Straighten),
        Effect.Loop("Spray Long", Spray) with { Gain = -2.5 },
    ];

    private static Signal Comb(Random random)
    {
        const double stroke = 0.45;
        const int teeth = 19;
        return Signal.Layers(2, pass =>
        {
            // A tooth has a slot of 0.45 / 19, about 0.024 s, and is delayed by at most 0.3 of it,
            // so the teeth stay in order but sound uneven. In the first pass they rise from 950 to
            // 1760 Hz.
            var plucks = Signal.Layers(teeth, i =>
                ((i + random.Between(0, 0.3)) * stroke / teeth, Tooth(random, 950 + 200 * pass + 45 * i) * random.Between(0.6, 1)));
            var hair = Air(random, stroke, Curve.Through((0, 2600), (stroke, 1500)), 1.2);
            // The last tooth can ring past the stroke, so the plucks are cut to its length;
            // otherwise the loop would last longer than two strokes.
            return (pass * stroke, (plucks.Lasting(stroke) + hair * 0.55) * Curve.Through((0, 0.12), (0.12, 1), (0.28, 0.8), (stroke, 0.12)));
        });
    }

    private static Signal Tooth(Random random, double hertz) =>
        Signal.Tone(0.03, hertz, 0.6, 0.2) * Curve.Strike(0.03, 0.001) + Tick(random, hertz * 1.5) * 0.5;

    private static Signal Growth(Random random)
    {
        const double seconds = 1;
        // Ten notes share the second, so the divisor must match the number of notes in the text.
        var climb = Run("c5 d5 e5 g5 a5 c6 d6 e6 g6 a6", seconds / 10, note => Bell(note, 0.45) + Marimba(note, 0.2) * 0.4);
        var stretch = SlideWhistle(random, seconds, Pitch.Glide((0, "c4"), (seconds, "c5"))) * Curve.Swell(0.55, seconds);
        // The last bell starts at 0.9 s and rings beyond the second, as does the room. Wrapped
        // therefore comes last, to bring the loop back to its exact length.
        return (climb + stretch * 0.25).InRoom(0.5, 0.2).Wrapped(seconds);
    }

    /// <summary>
    /// Three of these notes, 0.2 s each, make up the 0.6 s of the loop.
    /// </summary>
    private static Signal TightCurl(string note) => Spring(0.2, Curve.Through((0, 0.7), (0.07, 1)) * Pitch.Hz(note), 26);

    // A wavy note that is ironed flat under a puff of steam.
    private static Signal Straighten(Random random)
    {
        const double seconds = 0.8;
        // The depth of the wobble is a curve too: it shrinks from 0.09 to nothing at 0.45 s, the
        // moment when the glide reaches g5 and the bell rings an octave above.
        var pitch = Pitch.Glide((0, "c6"), (0.45, "g5")) * Curve.Wobble(13, Curve.Through((0, 0.09), (0.45, 0)));
        var note = Signal.Tone(seconds, pitch, 1, 0.18, 0.06) * Curve.Through((0, 0), (0.05, 1), (0.5, 0.8), (seconds, 0));
        // The steam keeps a fifth of its loudness at both ends, so the loop has no silent gap
        // where the note has faded.
        var steam = Air(random, seconds, Curve.Through((0, 3400), (seconds, 1500)), 1.2) * Curve.Through((0, 0.2), (0.15, 1), (seconds, 0.2));
        return (note * 0.3 + steam * 0.8).With(0.45, Bell("g6", 0.35) * 0.22);
    }

    private static Signal Spray(Random random)
    {
        const double seconds = 1.2;
        var mist = Air(random, seconds, 3600, 1.3).LowPass(6000) * Curve.Drift(random, seconds, 40, 0.1);
        // The three layers of air are drawn separately, and the drift touches the mist alone, so
        // the lower bands stay steady beneath it.
        return mist + Air(random, seconds, 2300, 5) * 0.22 + Air(random, seconds, 900) * 0.18;
    }
}
