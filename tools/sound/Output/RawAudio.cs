/*
 * Carries channels to and from headerless files in which sample i of channel c sits at i *
 * channels + c, in the machine's own byte order. The file tells neither rate nor channel count, so
 * Read must be given the count that was written.
 */
using System.Runtime.InteropServices;
using Zimo.Sound.Synthesis;

namespace Zimo.Sound.Output;

/// <summary>Interleaved 32-bit floats without a header: how sound passes to and from other programs.</summary>
internal static class RawAudio
{
    public static Signal[] Read(string path, int channels)
    {
        float[] samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(path)).ToArray();
        return [.. Enumerable.Range(0, channels).Select(channel =>
            new Signal([.. Enumerable.Range(0, samples.Length / channels).Select(i => (double)samples[i * channels + channel])]))];
    }

    public static void Write(string path, Signal[] channels)
    {
        // The first channel sets the length, so the others need at least as many samples. With two
        // channels, i = 5 takes sample 2 of channel 1.
        float[] samples = [.. Enumerable.Range(0, channels[0].Samples.Length * channels.Length)
            .Select(i => (float)channels[i % channels.Length].Samples[i / channels.Length])];
        File.WriteAllBytes(path, MemoryMarshal.AsBytes(samples.AsSpan()));
    }
}
