using Zimo.Sound.Output;
using Zimo.Sound.Synthesis;

namespace Zimo.Sound.Music;

/// <summary>Plays a score with fluidsynth, one player at a time, and mixes the players by measured loudness.</summary>
internal static class Band
{
    private const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    /// <summary>The left and right channels, which ring on past the score's end.</summary>
    public static Signal[] Play(Score score) => score.Players
        .Select(player => Loudness.Set(Record(score, player), player.Gain))
        .Aggregate((mix, next) => [mix[0] + next[0], mix[1] + next[1]]);

    private static Signal[] Record(Score score, Player player)
    {
        using ScratchFile midi = new(), recording = new();
        File.WriteAllBytes(midi.Path, MidiFile.Encode(score, player));
        Command.Run("fluidsynth",
        [
            "-niq", "-r", $"{Signal.Rate}", "--chorus=0", "-T", "raw", "-O", "float", "-F", recording.Path,
            "-o", "synth.reverb.room-size=0.55", "-o", "synth.reverb.damp=0.5", "-o", "synth.reverb.level=0.6",
            SoundFont, midi.Path,
        ]);
        return RawAudio.Read(recording.Path, channels: 2);
    }
}
