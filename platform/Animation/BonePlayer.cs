namespace Zimo.Platform;

/// <summary>Draws a rig about its object's pivot and plays its animations on one track. A finished animation holds its last pose.</summary>
public sealed class BonePlayer(BoneRig rig) : Graphic
{
    private readonly Queue<Take> _queued = [];
    private readonly Matrix3x2[] _pose = new Matrix3x2[rig.Bones.Length];
    private Take? _current;
    private float _time;

    /// <summary>Null before the first animation, when nothing is drawn.</summary>
    public string? CurrentAnimation => _current?.Animation.Name;

    internal override bool StaysInRect => false;

    /// <summary>Replaces the present animation and all queued ones, whose completions are then never reported.</summary>
    public void SetAnimation(string name, bool loop, Action? onComplete = null)
    {
        _queued.Clear();
        (_current, _time) = (new Take(rig.Animation(name), loop) { OnComplete = onComplete }, 0);
    }

    /// <summary>Plays an animation when those before it have each run through once.</summary>
    public void QueueAnimation(string name, bool loop) => _queued.Enqueue(new Take(rig.Animation(name), loop));

    protected override void OnFrame()
    {
        _time += Time.Delta;
        if (_current is not { } take || _time < take.Animation.Duration)
        {
            return;
        }

        if (_queued.TryDequeue(out Take? next))
        {
            (_current, _time) = (next, 0);
        }
        else
        {
            _time = take.Loops ? _time - take.Animation.Duration : take.Animation.Duration;
        }

        (Action? onComplete, take.OnComplete) = (take.OnComplete, null);
        onComplete?.Invoke();
    }

    internal override void Draw(DrawList frame, Color tint)
    {
        if (_current?.Animation is not { } animation)
        {
            return;
        }

        for (int i = 0; i < _pose.Length; i++)
        {
            Bone bone = rig.Bones[i];
            _pose[i] = animation.Bones[i].Pose(bone, _time) * (bone.Parent < 0 ? Owner.LocalToWorld : _pose[bone.Parent]);
        }

        for (int i = 0; i < rig.Slots.Length; i++)
        {
            Sprite? sprite = rig.Slots[i].Sprite;
            foreach (Key<Sprite?> key in animation.Slots[i])
            {
                sprite = key.Time <= _time ? key.Value : sprite;
            }

            if (sprite is not null)
            {
                frame.Add(sprite, new Rect(-sprite.Pivot, sprite.Size), _pose[rig.Slots[i].Bone], tint);
            }
        }
    }

    private sealed record Take(BoneAnimation Animation, bool Loops)
    {
        public Action? OnComplete { get; set; }
    }
}
