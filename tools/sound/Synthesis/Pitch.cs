/*
 * Turns note names into frequencies by way of a semitone number, so that recipes can write tunes
 * and glides as text.
 */
namespace Zimo.Sound.Synthesis;

/// <summary>Note names such as c4 (middle C), f#5 and bb3.</summary>
internal static class Pitch
{
    private const string Octave = "c.d.ef.g.a.b";
    private const int ConcertKey = 69;
    private const double ConcertHertz = 440;

    public static int MidiKey(string note)
    {
        if (note is not [>= 'a' and <= 'g', .. "" or "#" or "b", >= '0' and <= '8'])
        {
            throw new FormatException($"'{note}' is not a note.");
        }

        int accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // The dots in Octave stand for the black keys, so a letter's index is its semitone: bb3
        // gives 11 - 1 + 12 * 4 = 58.
        return Octave.IndexOf(note[0]) + accidental + Octave.Length * (note[^1] - '0' + 1);
    }

    public static double Hz(string note) => ConcertHertz * Math.Pow(2, (MidiKey(note) - ConcertKey) / (double)Octave.Length);

    public static Curve Glide(params (double Time, string Note)[] points) =>
        Curve.Through([.. points.Select(point => (point.Time, Hz(point.Note)))]);
}
