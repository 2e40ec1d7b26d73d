/*
 * Sings short vowels for the child's moods. Variants turns each list of takes into numbered clips
 * of one event, and a take gives the note, often with a length or a vowel. The recipes multiply a
 * curve of factors by the note's frequency, let the mouth move between vowels, and shape the
 * loudness before the room is added. Random draws come from the generator handed to the recipe,
 * which is seeded by the clip's name, so renaming a clip or reordering its draws changes how it
 * sounds.
 */
using Zimo.Sound.Synthesis;
using static Zimo.Sound.Synthesis.Singer;

namespace Zimo.Sound.Recipes;

/// <summary>What the child in the chair says. Each event has the name of its expression.</summary>
internal static class Children
{
    public static IEnumerable<Effect> Effects =>
    [
        .. Effect.Variants("Idol", "Mm", ["e4", "g4"], Mm, gain: -2.5),
        .. Effect.Variants("Surprised", "Ooh", [("c5", 0.42), ("d5", 0.34), ("a4", 0.5), ("c5", 0.3)], Ooh, gain: 0.5),
        .. Effect.Variants("HairDry", "Whee", [("d5", 0.85), ("e5", 0.7), ("c5", 1.0)], Whee, gain: 1),
        .. Effect.Variants("Relaxing", "Aah", [("a4", 0.8), ("g4", 0.95), ("c5", 0.7)], Aah),
        .. Effect.Variants("Happy", "Giggle", [("d5", 5, Mouth.Ee), ("c5", 4, Mouth.Ah), ("e5", 6, Mouth.Eh), ("c5", 5, Mouth.Eh)], Giggle, gain: 0.5),
    ];

    /// <summary>
    /// The pitch scoops: it starts at 0.92 of the note, dips to 0.89 and reaches the note at 0.2 s,
    /// when the fade at the end is already under way.
    /// </summary>
    private static Signal Mm(Random random, string note) =>
        Sing(random, 0.26, Curve.Through((0, 0.92), (0.06, 0.89), (0.2, 1)) * Pitch.Hz(note), _ => Mouth.Mm, breath: 0.02).Faded(0.04, 0.1);

    // It leaps up and stays up: delight. A falling "ooh" would be dismay.
    private static Signal Ooh(Random random, (string Top, double Seconds) take)
    {
        double end = take.Seconds;
        // Times are shares of the take, so the shape stretches with it: a take of 0.5 s peaks at
        // 0.275 s, slightly above the named note.
        var pitch = Curve.Through((0, 0.7), (end * 0.55, 1.03), (end, 0.94)) * Pitch.Hz(take.Top);
        var mouth = Mouth.Through((0, Mouth.Oo), (end * 0.35, Mouth.Oh), (end, Mouth.Oo));
        return Sing(random, end, pitch, mouth).Faded(0.04, end * 0.4).InRoom();
    }

    private static Signal Whee(Random random, (string Top, double Seconds) take)
    {
        double end = take.Seconds;
        // The last point lies beyond the end, so the voice is still falling when it stops and
        // never settles on a low note.
        var pitch = Curve.Through((0, 0.6), (end * 0.35, 1), (end * 0.55, 1), (end * 1.15, 0.75)) * Pitch.Hz(take.Top);
        var voice = Sing(random, end, pitch, Mouth.Through((0.05, Mouth.Oo), (0.19, Mouth.Ee)));
        // The first three times are fixed and the fourth is a share of the length, so they stay in
        // order only while a take lasts more than a third of a second. The shortest here is 0.7 s.
        return (voice * Curve.Through((0, 0), (0.05, 0.45), (0.2, 1), (end * 0.6, 0.9), (end, 0))).InRoom();
    }

    private static Signal Aah(Random random, (string Top, double Seconds) take)
    {
        double end = take.Seconds;
        var pitch = Curve.Through((0, 0.92), (end * 0.18, 1), (end, 0.67)) * Pitch.Hz(take.Top);
        var mouth = Mouth.Through((0, Mouth.Ah), (end, Mouth.Ah with { First = 850, Openness = 0.5 }));
        var voice = Sing(random, end, pitch, mouth, breath: 0.12) * Curve.Swell(end * 0.2, end);
        // The whisper's swell is timed to half the take and the voice's to a fifth, so the breath
        // comes after the voice and the sigh ends airy.
        return (voice + Whisper(random, end, mouth).Level(0.12) * Curve.Swell(end * 0.5, end)).InRoom();
    }

    // Each syllable is a puff of breath and a short note; they tumble down, and the last one lifts again.
    private static Signal Giggle(Random random, (string Top, int Syllables, Mouth Vowel) take) => Signal.Layers(take.Syllables, i =>
    {
        bool last = i == take.Syllables - 1;
        double length = last ? 0.17 : random.Between(0.075, 0.095);
        // Before the random two percent either way, the factors run 0.94, 1.06, 1.00, 0.94, 0.88:
        // a low start, a jump up, then the tumble.
        double hertz = Pitch.Hz(take.Top) * (i == 0 ? 0.94 : 1.12 - 0.06 * i) * random.Between(0.98, 1.02);
        var pitch = Curve.Through((0, 0.92), (length * 0.3, 1.04), (length, last ? 1.2 : 0.86)) * hertz;
        var puff = Whisper(random, 0.08, _ => take.Vowel).Level(0.18) * Curve.Swell(0.04, 0.08);
        var note = Sing(random, length, pitch, _ => take.Vowel, breath: 0.12) * Curve.Swell(0.02, length);
        // Starts lie 0.123 to 0.147 s apart, so chance never swaps two syllables. The sixth still
        // has 0.65 of the first one's loudness.
        return (i * 0.135 + random.Between(0, 0.012), puff.With(0.035, note) * (1 - 0.07 * i));
    }).InRoom();
}
