namespace Zimo.Platform;

/// <summary>A sound. Its length is known at once; its samples arrive from a background thread when it is first heard.</summary>
/// <param name="beginDecoding">Called once; arranges for <see cref="Append"/> to be given all samples.</param>
public sealed class AudioClip(string name, int sampleRate, int channels, int frames, Action<AudioClip> beginDecoding)
{
    private short[]? _samples;
    private volatile int _decoded;

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    internal int SampleRate { get; } = sampleRate;
    internal int Frames { get; } = frames;

    /// <summary>Takes the next samples, channels interleaved.</summary>
    public void Append(ReadOnlySpan<float> samples)
    {
        Span<short> free = _samples.AsSpan(_decoded);
        int count = Math.Min(samples.Length, free.Length);
        for (int i = 0; i < count; i++)
        {
            free[i] = (short)(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
        }

        _decoded += count;
    }

    /// <summary>Marks the end of decoding; samples that never came are silence.</summary>
    public void Complete() => _decoded = Frames * channels;

    /// <summary>How many frames can be read. Only the mixer asks, under its lock.</summary>
    internal int ReadyFrames()
    {
        if (_samples is null)
        {
            _samples = new short[Frames * channels];
            beginDecoding(this);
        }

        return _decoded / channels;
    }

    /// <summary>The left and right samples of one frame.</summary>
    internal Vector2 this[int frame] => new Vector2(_samples![frame * channels], _samples[frame * channels + (channels > 1 ? 1 : 0)]) / short.MaxValue;
}
