/*
 * Steps an iterator through its waits. Begin lists the routine and runs it to its first wait;
 * Runtime.RunFrame then calls ResumeAll twice a frame, before drawing and after it, and each pass
 * takes only the routines whose wait is of its kind. Every step goes through Run, which ends a
 * routine that failed or was stopped.
 */
namespace Zimo.Platform;

/// <summary>A procedure that the frame loop resumes after each of its waits. One that fails is logged and ends.</summary>
public sealed class TimedRoutine
{
    private static readonly List<TimedRoutine> All = [];

    private readonly IEnumerator<Wait> _steps;
    private double _waitingSince;
    private long _waitingSinceFrame;
    private bool _isStepping;

    internal TimedRoutine(IEnumerator<Wait> steps) => _steps = steps;

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine where it waits; the rest of its steps never run, but its <c>finally</c> blocks do.</summary>
    public void Stop()
    {
        IsRunning = false;
        // An iterator must not be disposed from inside its own step, so Run calls Stop again once
        // the step has returned.
        if (!_isStepping)
        {
            Guard.Run(_steps, static steps => steps.Dispose());
        }
    }

    internal static void ResumeAll(bool endOfFrame)
    {
        // The count is fixed, so a routine begun during the pass waits for a later one.
        for (int i = 0, count = All.Count; i < count; i++)
        {
            TimedRoutine routine = All[i];
            if (routine.IsRunning && routine._steps.Current.IsEndOfFrame == endOfFrame)
            {
                routine.Run(static routine => routine.StepIfDue());
            }
        }

        All.RemoveAll(static routine => !routine.IsRunning);
    }

    internal void Begin()
    {
        All.Add(this);
        Run(static routine => routine.Step());
    }

    private void Run(Action<TimedRoutine> step)
    {
        _isStepping = true;
        bool isSound = Guard.Run(this, step);
        _isStepping = false;
        if (!isSound || !IsRunning)
        {
            Stop();
        }
    }

    private void StepIfDue()
    {
        Wait wait = _steps.Current;
        // Frames are compared too: Seconds(0) yielded in frame 10 resumes in 11 at the earliest.
        bool timeIsUp = Time.Frame > _waitingSinceFrame && Time.Now - _waitingSince + Time.Tolerance >= wait.Duration;
        if (wait.IsEndOfFrame || (timeIsUp && wait.Condition?.Invoke() != false))
        {
            Step();
        }
    }

    private void Step()
    {
        (_waitingSince, _waitingSinceFrame) = (Time.Now, Time.Frame);
        if (!_steps.MoveNext())
        {
            Stop();
        }
    }
}
