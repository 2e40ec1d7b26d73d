namespace Zimo.Platform;

public interface IMediaDecoder
{
    /// <summary>A PNG or JPEG picture; null when the bytes are neither. Safe on any thread.</summary>
    Pixels? DecodeImage(byte[] file);

    /// <summary>An Ogg Vorbis sound whose samples are decoded in the background once it is heard; null for other bytes.</summary>
    AudioClip? OpenAudio(string name, byte[] file);

    /// <summary>An MP3 sound; null for other bytes. Slow, so for a worker thread.</summary>
    AudioClip? DecodeMp3(string name, byte[] file);

    byte[] EncodePng(Pixels pixels);
}
