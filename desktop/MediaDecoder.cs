/*
 * Turns image files into pixels, pixels into PNG or JPEG, and sound files into clips. Images are
 * decoded at once. Ogg Vorbis takes two steps: OpenAudio reads only a few header fields and gives
 * the clip a function, which later runs Decode on a pool thread to append the samples and complete
 * the clip. Format is the one pixel layout that decoding and encoding share, so a change to it
 * affects both.
 */
using System.Buffers.Binary;
using NVorbis;
using SkiaSharp;

namespace Zimo.Desktop;

public sealed class MediaDecoder : IMediaDecoder
{
    // Where an Ogg Vorbis file says what it holds: in its first page's header packet, and in its last page.
    private const int SignatureAt = 28, ChannelsAt = 39, SampleRateAt = 40, FrameCountInPageAt = 6;

    // A header can claim any size, and memory is set aside on its word.
    private const long MostPixels = 8192 * 8192, MostSamples = 1 << 27;

    public unsafe Pixels? DecodeImage(byte[] file)
    {
        using var stream = new SKMemoryStream(file);
        using var codec = SKCodec.Create(stream);
        // An unreadable file gives no codec, which fails the format test before Info is touched.
        // The product is taken as long because 65536 × 65536 would wrap to 0 as an int and pass
        // the limit.
        if (codec?.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg) || (long)codec.Info.Width * codec.Info.Height > MostPixels)
        {
            return null;
        }

        var pixels = new Pixels(codec.Info.Width, codec.Info.Height);
        fixed (byte* bytes = pixels.Bytes)
        {
            // The codec writes straight into the pinned array. Anything but full success, such as
            // a file cut short, gives null rather than a partial picture.
            return codec.GetPixels(Format(pixels), (nint)bytes) == SKCodecResult.Success ? pixels : null;
        }
    }

    public static byte[] EncodePng(Pixels pixels)
    {
        using SKImage image = SKImage.FromPixelCopy(Format(pixels), pixels.Bytes);
        using SKPixmap pixmap = image.PeekPixels();
        using SKData png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }

    byte[] IMediaDecoder.EncodePng(Pixels pixels) => EncodePng(pixels);

    public static byte[] EncodeJpeg(Pixels pixels, int quality)
    {
        using SKImage image = SKImage.FromPixelCopy(Format(pixels), pixels.Bytes);
        using SKData jpeg = image.Encode(SKEncodedImageFormat.Jpeg, quality);
        return jpeg.ToArray();
    }

    public AudioClip? DecodeMp3(string name, byte[] file) => Mp3Decoder.Decode(name, file);

    /// <summary>Reads the length by hand, because opening the real decoder takes longer than a frame.</summary>
    public AudioClip? OpenAudio(string name, byte[] file)
    {
        int lastPage = file.AsSpan().LastIndexOf("OggS"u8);
        // The order matters: a last page at 40 or later, with ten bytes from its start inside the
        // file, proves that the fixed header offsets can be read. A file with a single page, at 0,
        // is refused.
        if (lastPage < SampleRateAt || lastPage + FrameCountInPageAt + sizeof(int) > file.Length || !file.AsSpan(SignatureAt).StartsWith("\u0001vorbis"u8))
        {
            return null;
        }

        int channels = file[ChannelsAt];
        int sampleRate = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(SampleRateAt));
        // Only the low four bytes of the page's position are read; a value with the top bit set
        // comes out negative and is refused below.
        int frames = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(lastPage + FrameCountInPageAt));
        return channels > 0 && sampleRate > 0 && frames > 0 && (long)frames * channels <= MostSamples
            ? new AudioClip(name, sampleRate, channels, frames, clip => Task.Run(() => Decode(file, clip)))
            : null;
    }

    internal static SKImageInfo Format(Pixels pixels) => new(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static void Decode(byte[] file, AudioClip clip)
    {
        try
        {
            using var reader = new VorbisReader(new MemoryStream(file));
            float[] samples = new float[2048 * reader.Channels];
            while (reader.ReadSamples(samples, 0, samples.Length) is > 0 and var count)
            {
                clip.Append(samples.AsSpan(0, count));
            }
        }
        catch (Exception damage)
        {
            Log.Error($"The sound [{clip.Name}] is damaged: {damage.Message}");
        }

        // Reached after damage too, so the clip is completed with the samples that came before it.
        clip.Complete();
    }
}
