/*
 * Makes the short sounds of the interface from pops, marimba, bells, whooshes and ticks. The
 * recipes take their notes as text, so the variants of an event share one recipe and differ in
 * pitch alone. Run spaces notes evenly, and With lays a further sound in at a time counted from
 * the start of the whole, which is why the times in a chain grow. InRoom comes last where it is
 * used, so that all layers share one room.
 */
using Zimo.Sound.Synthesis;
using static Zimo.Sound.Synthesis.Toys;

namespace Zimo.Sound.Recipes;

/// <summary>Buttons, pages, windows and the camera. What opens rises, what closes falls.</summary>
internal static class Interface
{
    /// <summary>
    /// Without a File of its own a clip is saved under its name in lower case with dashes: "Window
    /// Open" becomes window-open.ogg. The order within an array sets the number in the clip's name.
    /// </summary>
    public static IEnumerable<Effect> Effects =>
    [
        new("Library_ButtonClick", random => Tap(random, "e5")) { File = "library-button-click", Gain = -1 },
        new("Window Open", random => Window(random, "c5 e5 g5", 500, 1800)),
        new("Window Close", random => Window(random, "g5 e5 c5", 1800, 500)) { Gain = -1 },
        new("Gate Pop Up", _ => Pop("g4").With(0.05, Run("d5 g5", 0.11, note => Marimba(note, 0.5))).InRoom()),
        new("Gate Hide", _ => Marimba("g5", 0.25).With(0.09, Pop("c5", 0.25)).InRoom()) { Gain = -1 },
        new("soundNotif", _ => Run("e6 c6", 0.16, note => Bell(note)).InRoom()) { File = "door-chime", Gain = -1 },
        new("Photo Saved", _ => Run("g5 c6 e6 g6", 0.08, note => Bell(note)).With(0.36, Chord("c5 g5 e6 c7")).InRoom(0.8, 0.2)),
        .. Effect.Variants("Button Press", "Button", ["g5", "e5", "a5"], Tap),

        // A tool stays silent until these have ended, so they are short and dry.
        .. Effect.Variants("Tool Select", "Tool", ["c5 g5", "d5 a5", "e5 c6"], (_, notes) => Run(notes, 0.055, note => Marimba(note, 0.22))),
        .. Effect.Variants("Page Left", "Page Left", ["d5", "c5"], (random, note) => Page(random, note, 2200, 700), gain: -2),
        .. Effect.Variants("Page Right", "Page Right", ["g5", "a5"], (random, note) => Page(random, note, 700, 2200), gain: -2),

        .. Effect.Variants("Character Select", "Chosen", ["c5 e5 g5 c6", "e5 g5 c6 e6", "g4 c5 e5 g5"], Chosen, gain: 1),
        .. Effect.Variants("Item Appear", "Item", ["c5 g6 c7", "d5 e6 a6", "e5 c6 g6"], (_, notes) => Item(notes)),
        new("Snapshot", Snapshot) { Event = "Snapshot Start", Gain = 1 },
    ];

    private static Signal Tap(Random random, string note) => Pop(note) + Marimba(note, 0.18) * 0.4 + Tick(random, 1600) * 0.15;

    /// <summary>
    /// The notes start 0.012 s apart, so four of them begin within 0.036 s and are heard as one
    /// chord, lightly strummed.
    /// </summary>
    private static Signal Chord(string notes) => Run(notes, 0.012, note => Bell(note, 1.2)).Level(1.3);

    /// <summary>
    /// Notes and sweep must go the same way: opening passes rising notes with 500 to 1800 Hz,
    /// closing passes both reversed.
    /// </summary>
    private static Signal Window(Random random, string notes, double fromHertz, double toHertz) =>
        (Run(notes, 0.06, note => Marimba(note)) + Whoosh(random, 0.26, fromHertz, toHertz) * 0.55).InRoom();

    /// <summary>
    /// The note lands at 0.11 s, while the whoosh is still sounding, as if the page touched down.
    /// </summary>
    private static Signal Page(Random random, string note, double fromHertz, double toHertz) =>
        Whoosh(random, 0.2, fromHertz, toHertz).With(0.11, Marimba(note, 0.16) * 0.4);

    /// <summary>
    /// Four notes at 0.075 s take up 0.3 s, so the sparkle enters just where a fifth note would. A
    /// change of spacing or of the number of notes must move it too.
    /// </summary>
    private static Signal Chosen(Random random, string notes) =>
        Run(notes, 0.075, note => Marimba(note) + Bell(note, 0.7) * 0.5)
            .With(0.3, Run("g6 c7 e7", 0.05, note => Bell(note, 0.5)) * 0.25 + Whoosh(random, 0.35, 2000, 3600) * 0.1)
            .InRoom(0.6, 0.16);

    // The first note pops and the others twinkle.
    private static Signal Item(string notes)
    {
        // The limit of 2 splits off the first note alone: "c5 g6 c7" gives "c5" and "g6 c7". The
        // text needs at least two notes, or parts[1] does not exist.
        string[] parts = notes.Split(' ', 2);
        return Pop(parts[0]).With(0.05, Run(parts[1], 0.06, note => Bell(note, 0.4)) * 0.35).InRoom();
    }

    private static Signal Snapshot(Random random)
    {
        // A blade is a tick with a duller one at a third of its frequency, as 2900 with about 967
        // Hz. The second blade is lower, so that opening and closing differ.
        Signal Blade(double hertz) => Tick(random, hertz, 0.06) + Tick(random, hertz / 3, 0.08) * 0.7;
        var shutter = Blade(2900).With(0.015, Whoosh(random, 0.08, 1500, 3000) * 0.3).With(0.095, Blade(2100));
        // The fanfare keeps to a grid of 0.11 s: notes at steps 0, 1, 2, 3, 5 and 6, with the one
        // at step 3 held for nearly two. A new tempo has to change all these times together. The
        // step of 0 in the last Run sounds its notes at once.
        var fanfare = Run("g4 c5 e5", 0.11, note => Horn(note, 0.11))
            .With(0.33, Horn("g5", 0.19) + Horn("e5", 0.19) * 0.5)
            .With(0.55, Horn("e5", 0.11))
            .With(0.66, Run("c4 e5 g5 c6", 0, note => Horn(note, 0.65)) * 0.5 + Chord("c6 e6 g6") * 0.7);
        // The fanfare waits until both blades have struck, the later of them at 0.105 s.
        return Signal.Empty.With(0.01, shutter.Level(1.5)).With(0.3, fanfare.Level(1)).InRoom(0.7, 0.15);
    }

    private static Signal Horn(string note, double seconds)
    {
        var pitch = Curve.Through((0, 0.97), (0.03, 1)) * Curve.Wobble(5.5, 0.004) * Pitch.Hz(note);
        // The filter opens quickly and then slowly closes, which gives the brassy attack. A note
        // of 0.11 s is over long before the last point at 0.6 s, so it stays bright.
        var brass = Signal.Tone(seconds, pitch, 1, 0.7, 0.45, 0.3, 0.15, 0.08).LowPass(Curve.Through((0, 700), (0.04, 2800), (0.6, 1300)));
        // The fade takes up the second half of the note whatever its length. The marimba is added
        // afterwards and so keeps its own decay.
        return brass.Faded(0.015, seconds / 2).Level(0.8) + Marimba(note) * 0.5;
    }
}
