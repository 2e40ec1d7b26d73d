using System.Collections.Concurrent;

namespace Zimo.Platform;

/// <summary>Runs work off the main thread and brings its results back between frames. None of it outlives the app.</summary>
public sealed class BackgroundWork
{
    /// <summary>How long a request that was sent on the way out may still take.</summary>
    private static readonly TimeSpan GraceAtQuit = TimeSpan.FromSeconds(1);

    private readonly ConcurrentDictionary<Job, (Task Task, bool IsTransfer)> _running = [];
    private readonly ConcurrentQueue<Action> _forMainThread = [];
    private readonly CancellationTokenSource _quitting = new();

    /// <summary>Nothing runs, and no result waits for the next frame.</summary>
    public bool IsIdle => _running.IsEmpty && _forMainThread.IsEmpty;

    /// <summary>Runs short work on a worker thread. A fault in it is logged; the app waits for it before it ends.</summary>
    public Job Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    /// <inheritdoc cref="Run(Action)"/>
    /// <param name="then">Gets the result on the main thread.</param>
    public Job<T> Run<T>(Func<T> work, Action<T?>? then = null) => Begin(() => Task.FromResult(work()), then, isTransfer: false);

    /// <summary>Runs work that waits on the outside world. It is cancelled when the app ends.</summary>
    public Job<T> Transfer<T>(Func<CancellationToken, Task<T>> work) => Begin(() => work(_quitting.Token), then: null, isTransfer: true);

    /// <summary>Has the main thread run an action before its next frame. Safe on any thread.</summary>
    public void Post(Action action) => _forMainThread.Enqueue(action);

    /// <summary>Blocks until the work begun so far has ended. Its results still come with the next frame.</summary>
    /// <returns>False when the time was up first.</returns>
    public bool WaitForRunning(TimeSpan atMost, bool transfersToo) =>
        _running.IsEmpty || Task.WaitAll(RunningTasks(transfersToo), atMost);

    internal void DeliverResults()
    {
        for (int left = _forMainThread.Count; left > 0 && _forMainThread.TryDequeue(out Action? action); left--)
        {
            Guard.Run(action, static action => action());
        }
    }

    internal void Finish()
    {
        WaitForRunning(GraceAtQuit, transfersToo: true);
        _quitting.Cancel();
        WaitForRunning(Timeout.InfiniteTimeSpan, transfersToo: true);
        _running.Clear();
        _forMainThread.Clear();
    }

    private Task[] RunningTasks(bool transfersToo) => [.. _running.Values.Where(work => transfersToo || !work.IsTransfer).Select(work => work.Task)];

    private Job<T> Begin<T>(Func<Task<T>> work, Action<T?>? then, bool isTransfer)
    {
        var job = new Job<T>();
        _running[job] = (Task.Run(RunAndReport), isTransfer);
        return job;

        async Task RunAndReport()
        {
            T? result = default;
            try
            {
                result = await work();
            }
            catch (Exception fault)
            {
                if (fault is not OperationCanceledException || !_quitting.IsCancellationRequested)
                {
                    CrashReporter.Report(fault);
                }
            }

            Post(() =>
            {
                _running.TryRemove(job, out _);
                (job.Result, job.IsDone) = (result, true);
                then?.Invoke(result);
            });
        }
    }
}
