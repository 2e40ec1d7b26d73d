using System.Runtime.InteropServices;
using NLayer;

namespace Zimo.Desktop;

internal static class Mp3Decoder
{
    /// <summary>About six minutes of stereo.</summary>
    private const int MostSamples = 1 << 25;

    private const int SamplesAtOnce = 4608;

    /// <summary>An MP3 file need not say how long it is, so it is decoded whole.</summary>
    public static AudioClip? Decode(string name, byte[] file)
    {
        try
        {
            using var reader = new MpegFile(new MemoryStream(file));
            List<float> samples = [];
            float[] next = new float[SamplesAtOnce];
            while (samples.Count <= MostSamples && reader.ReadSamples(next, 0, next.Length) is > 0 and var count)
            {
                samples.AddRange(next.AsSpan(0, count));
            }

            return samples.Count is 0 or > MostSamples ? null : new AudioClip(name, reader.SampleRate, reader.Channels, samples.Count / reader.Channels, clip => Task.Run(() =>
            {
                clip.Append(CollectionsMarshal.AsSpan(samples));
                samples = [];
            }));
        }
        catch (Exception)
        {
            // The decoder has no one exception for bytes it cannot use.
            return null;
        }
    }
}
