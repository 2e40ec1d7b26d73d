namespace Zimo.Platform;

/// <summary>
/// A behaviour on a scene object. It is created when its object is first active in a scene, enabled straight
/// after, started before its first frame, and disabled before it is destroyed. A component that was never
/// created gets no calls at all.
/// </summary>
public abstract class Component : IDestructible
{
    private bool _created;
    private bool _started;
    private bool _doomed;
    private List<TimedRoutine>? _routines;

    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_created)
            {
                FollowOwner();
            }
        }
    } = true;

    /// <summary>Enabled, on an object that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether <see cref="Lifecycle"/> has it in the list of per-frame calls.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Takes the component off its object at the end of the frame.</summary>
    public void Destroy()
    {
        _doomed = true;
        Lifecycle.DestroyLater(this);
    }

    /// <summary>Runs the steps up to their first wait at once. They stop when the object is deactivated or destroyed.</summary>
    public TimedRoutine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new TimedRoutine(steps);
        if (IsDestroyed || !Owner.IsActiveInScene)
        {
            Log.Error($"A timed routine cannot start on the inactive object [{Owner.Name}]");
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static old => !old.IsRunning);
        _routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopAllRoutines() => _routines?.ForEach(static routine => routine.Stop());

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>The start of life: everything made in the same step has been created by now.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void FollowOwner()
    {
        if (!_created && !IsDestroyed && Owner.IsActiveInScene)
        {
            _created = true;
            Guard.Run(this, static component => component.OnCreate());
        }

        bool present = !IsDestroyed && Owner.IsActiveInScene;
        if (!present)
        {
            StopAllRoutines();
        }

        if (IsRunning == (present && Enabled))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Lifecycle.Enlist(this, needsStart: !_started);
            Guard.Run(this, static component => component.OnEnable());
        }
        else
        {
            Guard.Run(this, static component => component.OnDisable());
        }
    }

    internal void Start()
    {
        if (!_started && IsRunning && !_doomed && !Owner.IsDoomed)
        {
            _started = true;
            Guard.Run(this, static component => component.OnStart());
        }
    }

    internal void RunFrame()
    {
        if (_started && IsRunning)
        {
            Guard.Run(this, static component => component.OnFrame());
        }
    }

    void IDestructible.DestroyNow()
    {
        EndLife();
        Owner.Remove(this);
    }

    internal void EndLife()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        FollowOwner();
        if (_created)
        {
            Guard.Run(this, static component => component.OnDestroy());
        }
    }
}
