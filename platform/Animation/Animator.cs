namespace Zimo.Platform;

/// <summary>A stretch of animation: a pose for every moment, and cues that fire as their time passes.</summary>
public sealed class AnimationClip(float duration)
{
    public float Duration { get; } = duration;

    /// <summary>Shows the fraction of the clip that has passed, from 0 to 1.</summary>
    public Action<float>? Pose { get; init; }

    /// <summary>In order of their times, in seconds.</summary>
    public IReadOnlyList<(float Time, Action Fire)> Cues { get; init; } = [];

    /// <summary>What follows. Without one, the last pose stays.</summary>
    public AnimationClip? Next { get; set; }

    public AnimationClip Looping() => Next = this;
}

/// <summary>Plays one clip at a time. A named trigger, or a change of a named switch, cuts to its clip from any other.</summary>
public sealed class Animator(AnimationClip? first = null) : Component
{
    private readonly HashSet<string> _switchedOn = [];
    private AnimationClip? _clip = first;
    private float _time;
    private int _nextCue;

    public Dictionary<string, AnimationClip> Triggers { get; } = [];

    /// <summary>Every switch starts off.</summary>
    public Dictionary<string, (AnimationClip On, AnimationClip Off)> Bools { get; } = [];

    public void SetTrigger(string name) => Play(Triggers[name]);

    public void SetBool(string name, bool value)
    {
        if (value ? _switchedOn.Add(name) : _switchedOn.Remove(name))
        {
            Play(value ? Bools[name].On : Bools[name].Off);
        }
    }

    protected override void OnFrame()
    {
        if (_clip is not { } clip)
        {
            return;
        }

        _time = Math.Min(_time + Time.Delta, clip.Duration);
        clip.Pose?.Invoke(_time / clip.Duration);

        // A cue may cut to another clip, which winds the time back.
        while (_clip == clip && _nextCue < clip.Cues.Count && clip.Cues[_nextCue].Time <= _time)
        {
            clip.Cues[_nextCue++].Fire();
        }

        if (_time >= clip.Duration)
        {
            Play(clip.Next);
        }
    }

    private void Play(AnimationClip? clip) => (_clip, _time, _nextCue) = (clip, 0, 0);
}
