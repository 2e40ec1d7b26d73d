namespace Zimo.Platform;

/// <summary>
/// A change over time on one object. It reads its starting value when its delay is over, and then replaces any
/// tween that is changing the same property there. It rests while the object is inactive and ends with it.
/// </summary>
public sealed partial class Tween
{
    private static readonly List<Tween> All = [];

    private readonly SceneObject _target;
    private readonly Property _property;
    private readonly Ease _ease;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action<Tween>? _onStart;
    private Action? _onEnd;
    private bool _isPingPong;
    private bool _isReturning;
    private bool _isUnderWay;
    private bool _hasEnded;
    private float _elapsed;

    /// <param name="begin">Reads the starting value and gives the action that shows an eased fraction of the change.</param>
    private Tween(SceneObject target, Property property, float duration, Ease ease, Func<Action<float>> begin)
    {
        (_target, _property, Duration, _ease, _begin) = (target, property, duration, ease, begin);
        All.Add(this);
    }

    private enum Property
    {
        None,
        Position,
        Angle,
        Scale,
        Color,
    }

    public float Duration { get; set; }

    /// <summary>The rest before it moves; a ping-pong takes it before every half.</summary>
    public float Delay { get; set; }

    /// <summary>True during the delay too.</summary>
    public bool IsRunning => !_hasEnded && !_target.IsDestroyed;

    public static bool AnyOn(SceneObject target)
    {
        foreach (Tween tween in All)
        {
            if (tween._target == target && tween.IsRunning)
            {
                return true;
            }
        }

        return false;
    }

    public static void StopAllOn(SceneObject target)
    {
        foreach (Tween tween in All)
        {
            tween._hasEnded |= tween._target == target;
        }
    }

    public Tween After(float delay)
    {
        Delay = delay;
        return this;
    }

    /// <summary>Goes there and back until it is stopped.</summary>
    public Tween PingPong()
    {
        _isPingPong = true;
        return this;
    }

    /// <summary>Runs when it begins to move; for a ping-pong, at every half.</summary>
    public Tween OnStart(Action<Tween> action)
    {
        _onStart = action;
        return this;
    }

    /// <summary>Runs when it arrives; for a ping-pong, at every half. A tween that is stopped or replaced never arrives.</summary>
    public Tween Then(Action action)
    {
        _onEnd = action;
        return this;
    }

    public void Stop() => _hasEnded = true;

    internal static void AdvanceAll()
    {
        // A last step of a replaced tween would overwrite the value that its successor was given to start from.
        foreach (Tween tween in All)
        {
            if (tween is { _apply: null, Delay: <= 0, IsRunning: true, _target.IsActiveInScene: true })
            {
                tween.StopRivals();
            }
        }

        for (int i = 0, count = All.Count; i < count; i++)
        {
            Tween tween = All[i];
            if (tween.IsRunning && tween._target.IsActiveInScene && !Guard.Run(tween, static tween => tween.Advance()))
            {
                tween.Stop();
            }
        }

        All.RemoveAll(static tween => !tween.IsRunning);
    }

    private void Advance()
    {
        _elapsed += Time.Delta;
        if (!_isUnderWay)
        {
            if (_elapsed + Time.Tolerance < Delay)
            {
                return;
            }

            _elapsed -= Delay;
            _isUnderWay = true;
            if (_apply is null)
            {
                StopRivals();
                _apply = _begin();
            }

            _onStart?.Invoke(this);
        }

        bool arrived = _elapsed + Time.Tolerance >= Duration;
        float time = arrived ? 1 : _elapsed / Duration;
        _apply!(_ease.At(_isReturning ? 1 - time : time));
        if (arrived && IsRunning)
        {
            _hasEnded |= !_isPingPong;
            (_isReturning, _isUnderWay, _elapsed) = (!_isReturning, false, 0);
            _onEnd?.Invoke();
        }
    }

    private void StopRivals()
    {
        if (_property != Property.None)
        {
            foreach (Tween other in All)
            {
                other._hasEnded |= other._target == _target && other._property == _property && other._apply is not null;
            }
        }
    }
}
