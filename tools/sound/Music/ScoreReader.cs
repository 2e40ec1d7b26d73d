/*
 * Turns a text score into timed notes. Read passes each line to ReadLine, which keeps players,
 * chords and sections by name; a "play" line at once adds the notes of its sections to the
 * players, bar by bar. Whatever a section uses must therefore stand above the "play" line, and the
 * tempo, metre and note lists gathered by the end form the Score.
 */
using Zimo.Sound.Synthesis;

namespace Zimo.Sound.Music;

/// <summary>Reads the notation that this tool's README describes.</summary>
internal sealed class ScoreReader
{
    private const string ChordsLine = "chords";
    private const int DownbeatVelocity = 84, BeatVelocity = 76, OffbeatVelocity = 67, VelocitySpread = 4;

    private readonly Dictionary<string, Player> _players = [];
    private readonly Dictionary<string, int[]> _chords = [];
    private readonly Dictionary<string, Dictionary<string, string[][]>> _sections = [];
    private readonly Random _touch = Chance.SeededBy(nameof(ScoreReader));
    private Dictionary<string, string[][]> _section = [];
    private double _tempo = 120, _swing;
    private int _beatsPerBar = 4, _barsPlayed;

    public static Score Read(string path)
    {
        var reader = new ScoreReader();
        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            try
            {
                reader.ReadLine(Words(line.Split("//")[0]));
            }
            catch (Exception fault) when (fault is FormatException or KeyNotFoundException or IndexOutOfRangeException)
            {
                // An unknown name or a chord digit out of range surfaces here too, with the line
                // counted from 1.
                throw new InvalidDataException($"{path}:{index + 1}: {fault.Message}", fault);
            }
        }

        return new(reader._tempo, reader._barsPlayed * reader._beatsPerBar, [.. reader._players.Values]);
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["tempo", var tempo, "beats", var beats, "swing", var swing]:
                (_tempo, _beatsPerBar, _swing) = (double.Parse(tempo), int.Parse(beats), double.Parse(swing));
                break;
            case ["player", var name, var program, "gain", var gain, "pan", var pan, "ring", var ring]:
                _players[name] = new(program == "drums" ? Player.Drums : int.Parse(program), double.Parse(gain), double.Parse(pan), double.Parse(ring));
                break;
            case ["chord", var name, .. var notes]:
                _chords[name] = [.. notes.Select(Pitch.MidiKey)];
                break;
            case ["section", var name]:
                _sections[name] = _section = [];
                break;
            case ["section", var name, "like", var model]:
                // The copy has its own table, so part lines that follow replace entries here and
                // leave the model alone.
                _sections[name] = _section = new(_sections[model]);
                break;
            case ["play", .. var names]:
                Array.ForEach(names, name => Play(_sections[name]));
                break;
            case [var name, .. var steps] when name == ChordsLine || _players.ContainsKey(name):
                // "1 . | 3 5" becomes two bars of two steps each. The keyword cases above match
                // first.
                _section[name] = [.. string.Join(' ', steps).Split('|').Select(Words)];
                break;
            default:
                throw new FormatException($"Cannot read the line that starts with '{words[0]}'.");
        }
    }

    private void Play(Dictionary<string, string[][]> section)
    {
        foreach (var (bar, chords) in section[ChordsLine].Index())
        {
            foreach (var (name, bars) in section.Where(line => line.Key != ChordsLine))
            {
                // The chords line sets the section's length, and shorter parts repeat: two bars
                // under eight bars of chords play four times.
                PlayBar(_players[name].Notes, bars[bar % bars.Length], chords);
            }

            // Moves on after all players have had the bar, since TimeOf counts from it.
            _barsPlayed++;
        }
    }

    private void PlayBar(List<Note> notes, string[] steps, string[] chords)
    {
        double BeatOf(int step) => (double)step * _beatsPerBar / steps.Length;
        // Swing delays steps that fall exactly on a half beat. With 8 steps in 4 beats, step 3 is
        // beat 1.5; after two bars and with swing 0.1 it sounds at 9.6.
        double TimeOf(int step) => _barsPlayed * _beatsPerBar + BeatOf(step) + (BeatOf(step) % 1 == 0.5 ? _swing : 0);

        foreach (var (i, step) in steps.Index().Where(step => step.Item is not ("." or "-")))
        {
            // Each "-" right after a note lengthens it by a step, up to the end of the bar.
            int held = steps.Skip(i + 1).TakeWhile(next => next == "-").Count();
            int velocity = i == 0 ? DownbeatVelocity : BeatOf(i) % 1 == 0 ? BeatVelocity : OffbeatVelocity;
            // A bar's chords share its steps evenly: with two chords and 8 steps, steps 0 to 3
            // take the first. The lookup runs even for steps that name their own notes.
            int[] chord = _chords[chords[i * chords.Length / steps.Length]];
            // Digits pick chord notes counted from 1, so "13" sounds the first and third; anything
            // else is note names joined by "+".
            var keys = char.IsDigit(step[0]) ? step.Select(digit => chord[digit - '1']) : step.Split('+').Select(Pitch.MidiKey);
            // Next excludes its upper bound, hence the + 1: a downbeat gets 80 to 88.
            notes.AddRange(keys.Select(key => new Note(key, TimeOf(i), TimeOf(i + 1 + held), velocity + _touch.Next(-VelocitySpread, VelocitySpread + 1))));
        }
    }
}
