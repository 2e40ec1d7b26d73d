/*
 * Makes the sounds that go with the logo animation, each a single clip with its own recipe and no
 * event. The cubes and the bells are both spaced by LetterSeconds, so they keep step with each
 * other when it changes. The cat and the spoken name use the singer, steered by separate curves
 * for pitch, mouth and loudness; the times in these curves belong together and have to be moved
 * together.
 */
using Zimo.Sound.Synthesis;
using static Zimo.Sound.Synthesis.Toys;

namespace Zimo.Sound.Recipes;

/// <summary>The logo animation. Its jingle is a score.</summary>
internal static class Splash
{
    // The cubes land, and later light up, this far apart.
    private const double LetterSeconds = 0.15;

    public static IEnumerable<Effect> Effects =>
    [
        new("01_Cubes", Cubes) { File = "cubes" },
        new("02_Meow", Meow) { File = "meow", Gain = 1 },
        new("03_Blink", _ => Run("g6 c7", 0.07, note => Pop(note, 0.1)).InRoom()) { File = "blink", Gain = -2.5 },
        new("04_Leap", Leap) { File = "leap", Gain = -1 },
        new("05_KittenPeeks", _ => Pop("g4").With(0.04, Pop("e5")).InRoom()) { File = "kitten-peeks", Gain = -2 },
        new("06_LogoBells", _ => Run("c6 e6 g6 c7", LetterSeconds, note => Bell(note, 1.3)).InRoom(0.9, 0.2)) { File = "logo-bells", Gain = -2.5 },
        new("ZIMO_Voice_8", Zimo) { File = "zimo-voice", Gain = 2 },
    ];

    /// <summary>
    /// The quiet second knock is the cube's bounce. At 0.055 s it falls well before the next cube,
    /// which lands at 0.15 s.
    /// </summary>
    private static Signal Cubes(Random random) => Run("c5 d5 e5 g5", LetterSeconds, note =>
        (WoodBlock(random, note) + Marimba("g3", 0.09) * 0.4).With(0.055, WoodBlock(random, note, 0.06) * 0.2)).InRoom();

    private static Signal Meow(Random random)
    {
        // A kitten's mouth is smaller than a child's, so every formant lies higher.
        var mouth = Mouth.Through((0.03, Mouth.Mm), (0.11, new(900, 3000, 4300)), (0.3, new(1500, 2300, 4100)), (0.56, new(750, 1350, 3700, 0.6)));
        // The cry leaps to a5 as the mouth opens, then sinks to c5 just as the voice ends at 0.62
        // s.
        var voice = Singer.Sing(random, 0.62, Pitch.Glide((0, "d5"), (0.16, "a5"), (0.3, "g5"), (0.62, "c5")), mouth);
        return (voice * Curve.Through((0, 0), (0.04, 0.4), (0.14, 1), (0.36, 0.9), (0.62, 0))).InRoom();
    }

    private static Signal Leap(Random random)
    {
        // The whistle begins on g4, the note to which the spring climbs, so the jump seems to
        // carry on into the flight.
        var arc = SlideWhistle(random, 0.8, Pitch.Glide((0, "g4"), (0.42, "d6"), (0.8, "g5"))) * Curve.Swell(0.3, 0.8);
        return Spring(0.3, Pitch.Glide((0, "g3"), (0.15, "g4")), 18).With(0.05, arc * 0.4 + Whoosh(random, 0.8, 600, 2000) * 0.5).InRoom();
    }

    private static Signal Zimo(Random random)
    {
        const double seconds = 1;
        // Naming a sound twice holds the mouth still between the two times, as Ee from 0.11 to
        // 0.29 s. The changes are thus squeezed into about 0.05 s, which keeps the syllables
        // distinct.
        var mouth = Mouth.Through((0.06, Mouth.Zz), (0.11, Mouth.Ee), (0.29, Mouth.Ee), (0.33, Mouth.Mm), (0.39, Mouth.Mm), (0.44, Mouth.Oh), (0.72, Mouth.Oh), (seconds, Mouth.Oo));
        // The last point lies after the end of the voice, so the pitch is still on its way down to
        // b4 when the sound stops.
        var pitch = Pitch.Glide((0, "e4"), (0.12, "g4"), (0.34, "g4"), (0.46, "c5"), (0.8, "c5"), (1.1, "b4"));
        // The dip to 0.4 at 0.33 s matches the moment when the mouth closes for Mm.
        var level = Curve.Through((0, 0), (0.025, 0.25), (0.07, 0.3), (0.12, 0.9), (0.28, 0.85), (0.33, 0.4), (0.39, 0.45), (0.45, 1), (0.75, 0.8), (seconds, 0));
        // The hiss covers the opening consonant and is gone when the vowel is reached. It pulses
        // at the frequency of e4, where the voice starts, so that noise and voice blend.
        var hiss = Air(random, 0.12, 5200, 3) * Curve.Swell(0.05, 0.12) * Curve.Wobble(Pitch.Hz("e4"), 0.6);
        return (Singer.Sing(random, seconds, pitch, mouth) * level + hiss * 0.4).InRoom(0.6, 0.14);
    }
}
