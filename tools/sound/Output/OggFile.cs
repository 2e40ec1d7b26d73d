using Zimo.Sound.Synthesis;

namespace Zimo.Sound.Output;

internal static class OggFile
{
    private const string Quality = "5";

    /// <summary>Encodes the channels and returns them decoded again, as the game will hear them.</summary>
    public static Signal[] Write(string path, Signal[] channels)
    {
        using ScratchFile raw = new(), wave = new();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        RawAudio.Write(raw.Path, channels);
        Command.Run("sox", ["-t", "f32", "-r", $"{Signal.Rate}", "-c", $"{channels.Length}", raw.Path, "--no-dither", "-b", "16", "-t", "wav", wave.Path]);

        // The stream's serial number is random unless given, and would change every file on every run.
        Command.Run("oggenc", ["--quiet", "--quality", Quality, "--serial", "1", "--output", path, wave.Path]);
        Command.Run("sox", [path, "-t", "f32", raw.Path]);
        return RawAudio.Read(raw.Path, channels.Length);
    }
}
