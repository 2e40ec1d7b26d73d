namespace Zimo.Platform;

/// <summary>Sums every sounding clip into one stereo stream, which the sound device pulls from its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Without a sound device nothing uses voices up, so they are dropped this long after their time.</summary>
    private const double Grace = 1;

    private readonly List<IVoice> _voices = [];
    private readonly Lock _lock = new();

    /// <summary>Raised on the main thread for every clip that begins.</summary>
    public event Action<AudioClip>? ClipStarted;

    /// <summary>Fills the output with the next left and right samples.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (_lock)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(output))
                {
                    _voices.RemoveAt(i);
                }
            }
        }

        foreach (ref Vector2 sample in output)
        {
            sample = Vector2.Clamp(sample, -Vector2.One, Vector2.One);
        }
    }

    internal void Add(IVoice voice)
    {
        lock (_lock)
        {
            _voices.RemoveAll(static old => old.IsOver(Time.Now - Grace));
            _voices.Add(voice);
        }

        if (voice is Voice { Clip: var clip })
        {
            ClipStarted?.Invoke(clip);
        }
    }

    /// <summary>Has those of the clips that no voice plays any longer let go of their samples.</summary>
    /// <returns>Whether any had samples to let go of.</returns>
    internal bool Forget(IEnumerable<AudioClip> clips)
    {
        bool forgotten = false;
        lock (_lock)
        {
            foreach (AudioClip clip in clips.Where(clip => !_voices.Exists(voice => Plays(voice, clip) && !voice.IsOver(Time.Now))))
            {
                // What is left of its voices is over by the clock, and would read the samples.
                _voices.RemoveAll(voice => Plays(voice, clip));
                forgotten |= clip.Forget();
            }
        }

        return forgotten;
    }

    private static bool Plays(IVoice voice, AudioClip clip) => voice is Voice { Clip: var played } && played == clip;
}
