/*
 * Pulls chunks from the stream until a picture can leave with its share of sound. Read drives
 * ReadChunk, which goes by the chunk's name: the main header sets the format, pictures and samples
 * go to their queues, and the rest is dropped. The stream is only read forwards, so each chunk
 * must be consumed exactly, or the next head would be read from the wrong place.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Zimo.Desktop;

/// <summary>Reads raw pictures and samples from an AVI stream, the simplest wrapping that carries both through one pipe, and pairs them.</summary>
/// <param name="newFrame">Gives a frame of a width and height to fill.</param>
internal sealed class AviReader(Stream input, Func<int, int, VideoFrame> newFrame)
{
    private const int LargestChunk = 1 << 20;
    private const int MostPicturesAhead = 8;
    private const int MostSoundAhead = 2 * Mixer.SampleRate;

    // Places in the main header.
    private const int StreamCountAt = 24, WidthAt = 32, HeightAt = 36;

    private readonly Queue<VideoFrame> _pictures = [];
    private readonly Queue<Vector2> _sound = [];
    private byte[] _chunk = [];
    private int _width, _height;
    private bool _hasSound;

    /// <summary>Samples that were replaced by silence; they are skipped if they still come, to keep the sound in step.</summary>
    private long _missed;

    /// <summary>Null at the end.</summary>
    public VideoFrame? Read()
    {
        // The loop also stops at the end of the stream, after which the pictures still queued are
        // handed out one per call.
        while (!IsFrameReady() && ReadChunk())
        {
        }

        if (!_pictures.TryDequeue(out VideoFrame? frame))
        {
            return null;
        }

        foreach (ref Vector2 sample in frame.Sound.AsSpan())
        {
            // A failed dequeue writes silence over whatever a reused frame held, and the sample is
            // counted as owed.
            _missed += _sound.TryDequeue(out sample) ? 0 : 1;
        }

        return frame;
    }

    private static int Number(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadInt32LittleEndian(bytes[at..]);

    /// <summary>
    /// One picture is enough if there is no sound or a full frame of it is queued. Otherwise the
    /// ninth picture releases the first, so missing sound cannot hold up the video for ever.
    /// </summary>
    private bool IsFrameReady() => _pictures.Count > (!_hasSound || _sound.Count >= VideoFrame.SoundLength ? 0 : MostPicturesAhead);

    private bool ReadChunk()
    {
        Span<byte> head = stackalloc byte[8];
        // An end inside a head counts as the end of the video, but an end inside a chunk's body
        // throws.
        if (input.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) < head.Length)
        {
            return false;
        }

        ReadOnlySpan<byte> name = head[..4];
        int size = Number(head, name.Length);
        if (name.SequenceEqual("RIFF"u8) || name.SequenceEqual("LIST"u8))
        {
            // Past the list's own name, its members follow as chunks.
            ReadBytes(name.Length);
        }
        else if (name.SequenceEqual("avih"u8))
        {
            ReadOnlySpan<byte> header = ReadBytes(size);
            (_hasSound, _width, _height) = (Number(header, StreamCountAt) > 1, Number(header, WidthAt), Number(header, HeightAt));
        }
        else if (name.StartsWith("00"u8) && size > 0)
        {
            ReadPicture(size);
        }
        else if (name.StartsWith("01"u8))
        {
            Keep(MemoryMarshal.Cast<byte, Vector2>(ReadBytes(size)));
        }
        else
        {
            // Picture chunks of size 0 come here too.
            ReadBytes(size);
        }

        return true;
    }

    private void ReadPicture(int size)
    {
        // The size must match exactly, because the frame's own buffer decides how many bytes are
        // read next.
        if (Math.Max(_width, _height) > FfmpegProcess.LongestSide || size != _width * _height * Pixels.BytesPerPixel)
        {
            throw new InvalidDataException("a picture has the wrong size");
        }

        VideoFrame frame = newFrame(_width, _height);
        input.ReadExactly(frame.Picture.Bytes);
        _pictures.Enqueue(frame);
    }

    private void Keep(ReadOnlySpan<Vector2> samples)
    {
        foreach (Vector2 sample in samples)
        {
            // Late samples pay off the debt first. What exceeds two seconds of queued sound is
            // dropped.
            if (_missed > 0)
            {
                _missed--;
            }
            else if (_sound.Count < MostSoundAhead)
            {
                // The sum is not finite if either side is NaN or infinite, so one test covers
                // both.
                _sound.Enqueue(float.IsFinite(sample.X + sample.Y) ? sample : Vector2.Zero);
            }
        }
    }

    /// <summary>
    /// The span lies in a buffer that the next call overwrites, so it must be used up before then.
    /// </summary>
    private ReadOnlySpan<byte> ReadBytes(int size)
    {
        // Chunks are padded to an even length: for a size of 5, six bytes are read and five
        // returned.
        int padded = size is >= 0 and <= LargestChunk ? size + size % 2 : throw new InvalidDataException("a part of it is too large");
        _chunk = _chunk.Length < padded ? new byte[padded] : _chunk;
        input.ReadExactly(_chunk, 0, padded);
        return _chunk.AsSpan(0, size);
    }
}
