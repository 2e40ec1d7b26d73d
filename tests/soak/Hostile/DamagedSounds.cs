/*
 * Puts a wrapper around the device's decoder that spoils some audio files before the real one
 * opens them. Separately, PlayDownload spoils a generated tone and plays whatever can still be
 * decoded. Both ways go through Spoil, which counts the damage.
 */
namespace Zimo.Soak;

/// <summary>Hands the real decoder some of the game's own sounds damaged, and plays damaged downloads.</summary>
internal sealed class DamagedSounds(Random random, Tally tally)
{
    private readonly byte[] _mp3 = Tone();

    public DeviceServices Tap(DeviceServices device) => device with { Decoder = new Decoder(this, device.Decoder) };

    public void PlayDownload()
    {
        // Damage.Of leaves its input alone, so the same tone serves every call. A null clip is not
        // played.
        if (Runtime.Device.Decoder.DecodeMp3("download", Spoil(_mp3)) is { } clip)
        {
            SoundManager.instance.AudioSources[0].PlayOneShot(clip);
        }
    }

    private static byte[] Tone()
    {
        using var folder = new TemporaryFolder();
        using var encoder = new ChildProcess("ffmpeg", ["-nostdin", "-f", "lavfi", "-i", "sine=duration=0.5", folder["tone.mp3"]]);
        // The file is complete only once the encoder has exited. Disposal runs in reverse order,
        // so the process goes before its folder.
        encoder.WaitForExit();
        return File.ReadAllBytes(folder["tone.mp3"]);
    }

    private byte[] Spoil(byte[] sound)
    {
        tally.Count("sounds_damaged");
        return Damage.Of(sound, random);
    }

    /// <summary>Music is spared, since its silence would pass for a fault of the game.</summary>
    private byte[] SpoilSome(string name, byte[] sound) => !name.StartsWith("Music", StringComparison.OrdinalIgnoreCase) && random.OneIn(3) ? Spoil(sound) : sound;

    private sealed class Decoder(DamagedSounds sounds, IMediaDecoder real) : IMediaDecoder
    {
        public AudioClip? OpenAudio(string name, byte[] file) => real.OpenAudio(name, sounds.SpoilSome(name, file));

        /// <summary>
        /// Passes the bytes on as they are, since PlayDownload has already spoiled its own.
        /// </summary>
        public AudioClip? DecodeMp3(string name, byte[] file) => real.DecodeMp3(name, file);

        public Pixels? DecodeImage(byte[] file) => real.DecodeImage(file);

        public byte[] EncodePng(Pixels pixels) => real.EncodePng(pixels);
    }
}
