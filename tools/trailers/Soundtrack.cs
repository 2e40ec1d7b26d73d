using Zimo.Sound.Music;
using Zimo.Sound.Output;
using Zimo.Sound.Synthesis;

namespace Zimo.Trailers;

/// <summary>A trailer's score with the game's own effects laid over it.</summary>
internal static class Soundtrack
{
    /// <summary>Tells ffmpeg what <see cref="RawAudio"/> holds, but for the count of channels.</summary>
    public static readonly string[] RawFormat = ["-f", "f32le", "-ar", $"{Signal.Rate}"];

    private const double MusicDecibels = -25, EffectGain = 0.6;
    private const double RiseSeconds = 0.01, FallSeconds = 0.8;

    /// <returns>The left and right channels.</returns>
    public static Signal[] Mix(string assets, Trailer trailer)
    {
        Signal[] music = Loudness.Set(Band.Play(ScoreReader.Read(Path.Combine(assets, "scores", $"{trailer.Name}.score"))), MusicDecibels);
        Signal effects = trailer.Cues.Aggregate(Signal.Empty, (mix, cue) => mix.With(cue.Second, Effect(assets, cue.Effect) * EffectGain));
        return [.. music.Select(channel => (channel + effects).Lasting(Trailer.Seconds).Faded(RiseSeconds, FallSeconds))];
    }

    private static Signal Effect(string assets, string name)
    {
        using var raw = new ScratchFile();
        Command.Run("ffmpeg", ["-v", "error", "-y", "-i", Path.Combine(assets, "sound", "Effects", $"{name}.ogg"), .. RawFormat, "-ac", "1", raw.Path]);
        return RawAudio.Read(raw.Path, channels: 1)[0];
    }
}
