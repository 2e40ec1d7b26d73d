namespace Zimo.Platform;

/// <summary>One playing of a clip. The game's clock says when it is over; the sound device only makes it heard.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume, bool isOneShot) : IVoice
{
    private double _endsAt = !isOneShot && source.Loop ? double.PositiveInfinity : Time.Now + clip.Length / Math.Max(source.Pitch, 0.01f);
    private volatile bool _isStopped;
    private double _position;
    private float? _gain;

    public AudioClip Clip => clip;

    // A one-shot never loops, and a later one-shot must not end the loop under it.
    private bool Loops { get; } = !isOneShot && source.Loop;

    public bool IsOver(double time) => time >= _endsAt;

    public void Stop() => (_isStopped, _endsAt) = (true, Math.Min(_endsAt, Time.Now));

    public bool MixInto(Span<Vector2> output)
    {
        float target = _isStopped || source.Mute ? 0 : volume * source.Volume;
        float gain = _gain ?? target;
        double step = (double)Math.Max(source.Pitch, 0) * clip.SampleRate / Mixer.SampleRate;
        int ready = clip.ReadyFrames();
        foreach (ref Vector2 sample in output)
        {
            int frame = (int)_position;
            int next = frame + 1 < clip.Frames ? frame + 1 : Loops ? 0 : frame;
            if (Math.Max(frame, next) >= ready)
            {
                break;
            }

            gain += Math.Clamp(target - gain, -IVoice.GainStep, IVoice.GainStep);
            sample += Vector2.Lerp(clip[frame], clip[next], (float)(_position - frame)) * gain;
            _position = Loops ? (_position + step) % clip.Frames : _position + step;
        }

        _gain = gain;
        return _position < clip.Frames && !(_isStopped && gain <= 0);
    }
}
