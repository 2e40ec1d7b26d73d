namespace Zimo.Platform;

/// <summary>A channel: one clip of its own, and any number of one-shots on top.</summary>
public sealed class AudioSource : Component
{
    private readonly List<Voice> _voices = [];

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Mute { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats until it is stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>A sound that ends before the next frame counts as over, so that one played in its place leaves no gap.</summary>
    public bool IsPlaying => _voices.Exists(static voice => !voice.IsOver(Time.Now + Time.Delta));

    /// <summary>Plays <see cref="Clip"/> from its start, in place of everything that the channel plays.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            Begin(new Voice(this, Clip, 1, isOneShot: false));
        }
    }

    /// <param name="volume">Multiplies the channel's <see cref="Volume"/>.</param>
    public void PlayOneShot(AudioClip clip, float volume = 1) => Begin(new Voice(this, clip, volume, isOneShot: true));

    public void Stop()
    {
        _voices.ForEach(static voice => voice.Stop());
        _voices.Clear();
    }

    protected override void OnDisable() => Stop();

    private void Begin(Voice voice)
    {
        _voices.RemoveAll(static old => old.IsOver(Time.Now));
        _voices.Add(voice);
        Runtime.Device.Mixer.Add(voice);
    }
}
