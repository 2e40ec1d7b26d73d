namespace Zimo.Platform;

/// <summary>A sound. Its length is known at once; its samples arrive from a background thread when it is first heard.</summary>
/// <param name="beginDecoding">Called when it is first heard, and again after it has let go of its samples; arranges for <see cref="Append"/> to be given all samples.</param>
public sealed class AudioClip(string name, int sampleRate, int channels, int frames, Action<AudioClip> beginDecoding)
{
    private short[]? _samples;
    private volatile int _decoded;
    private volatile bool _isComplete;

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
    public void Complete()
    {
        _decoded = Frames * channels;
        _isComplete = true;
    }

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

    /// <summary>Lets go of the samples once they have all come, so that the next hearing decodes them again. Only the mixer asks, under its lock, for a clip that it does not play.</summary>
    /// <returns>Whether it had samples to let go of.</returns>
    internal bool Forget()
    {
        bool had = _isComplete;
        if (had)
        {
            (_samples, _decoded, _isComplete) = (null, 0, false);
        }

        return had;
    }

    /// <summary>The left and right samples of one frame.</summary>
    internal Vector2 this[int frame] => new Vector2(_samples![frame * channels], _samples[frame * channels + (channels > 1 ? 1 : 0)]) / short.MaxValue;
}
