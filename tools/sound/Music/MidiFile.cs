/*
 * Encodes a player's part as a single-track, format 0 file. Messages yields setup, notes and end
 * mark with their beats, in no strict time order; Encode sorts them and turns beats into the tick
 * gaps that MIDI stores.
 */
namespace Zimo.Sound.Music;

/// <summary>Writes one player's notes as a standard MIDI file.</summary>
internal static class MidiFile
{
    private const int TicksPerBeat = 480;
    private const int DrumChannel = 9;
    private const int NoteOff = 0x80, NoteOn = 0x90, Control = 0xB0, ProgramChange = 0xC0;
    private const byte PanControl = 10, ReverbControl = 91, ReverbSend = 70;
    private const double TailBeats = 8;

    public static byte[] Encode(Score score, Player player)
    {
        var track = new List<byte>();
        int now = 0;
        // OrderBy is stable, so the setup at beat 0 stays ahead of the first notes.
        foreach (var (beat, message) in Messages(score, player).OrderBy(timed => timed.Beat))
        {
            int tick = (int)Math.Round(beat * TicksPerBeat);
            track.AddRange([.. VariableLength(tick - now), .. message]);
            // Gaps are taken between rounded absolute ticks, so rounding errors do not add up.
            now = tick;
        }

        byte[] header = [.. BigEndian(0, 2), .. BigEndian(1, 2), .. BigEndian(TicksPerBeat, 2)];
        return [.. "MThd"u8, .. BigEndian(header.Length, 4), .. header, .. "MTrk"u8, .. BigEndian(track.Count, 4), .. track];
    }

    private static IEnumerable<(double Beat, byte[] Message)> Messages(Score score, Player player)
    {
        byte Status(int kind) => (byte)(kind | (player.Program == Player.Drums ? DrumChannel : 0));

        // Microseconds per beat: a tempo of 120 gives 500000, written as 07 A1 20.
        yield return (0, [0xFF, 0x51, 3, .. BigEndian((int)Math.Round(60e6 / score.Tempo), 3)]);
        yield return (0, [Status(ProgramChange), (byte)Math.Max(0, player.Program - 1)]);
        // Pan -1, 0 and 1 become 1, 64 and 127.
        yield return (0, [Status(Control), PanControl, (byte)(64 + 63 * player.Pan)]);
        yield return (0, [Status(Control), ReverbControl, ReverbSend]);
        foreach (var note in player.Notes)
        {
            // A ringing note must end before its key is struck again, or its end would silence the new one.
            double again = player.Notes.Find(later => later.Key == note.Key && later.Start > note.Start)?.Start ?? double.MaxValue;
            yield return (note.Start, [Status(NoteOn), (byte)note.Key, (byte)note.Velocity]);
            yield return (Math.Min(note.End + player.Ring, again), [Status(NoteOff), (byte)note.Key, 0]);
        }

        // The end mark must sort last, so no note may ring more than TailBeats past the score.
        yield return (score.Beats + TailBeats, [0xFF, 0x2F, 0]);
    }

    private static IEnumerable<byte> BigEndian(int value, int length) =>
        Enumerable.Range(1, length).Select(i => (byte)(value >> 8 * (length - i)));

    /// <summary>
    /// Seven bits per byte, with the high bit set on all but the last: 480 becomes 83 60.
    /// </summary>
    private static byte[] VariableLength(int value, int more = 0) =>
        [.. value > 0x7F ? VariableLength(value >> 7, 0x80) : [], (byte)(value & 0x7F | more)];
}
