using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zimo.TestHost;

/// <summary>A running program whose lines, from both of its outputs, can be waited for. Disposing it ends the program.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Long enough for a slow, busy machine: only a failure ever waits it out.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private const int Sigterm = 15;

    private static readonly TimeSpan TimeToCleanUp = TimeSpan.FromSeconds(5);

    private readonly Process _process;
    private readonly List<string> _lines = [];
    private int _openOutputs = 2;
    private int _linesPassed;

    /// <param name="environment">Laid over this process's own; null removes a variable.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach ((string name, string? value) in environment ?? new Dictionary<string, string?>())
        {
            start.Environment[name] = value;
        }

        _process = Process.Start(start)!;
        _process.OutputDataReceived += Receive;
        _process.ErrorDataReceived += Receive;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_lines)
            {
                return [.. _lines];
            }
        }
    }

    /// <summary>Of all its threads, since it started.</summary>
    public long ResidentBytes
    {
        get
        {
            _process.Refresh();
            return _process.WorkingSet64;
        }
    }

    public TimeSpan ProcessorTime => _process.TotalProcessorTime;

    /// <summary>The first line with this text after the line that was last waited for.</summary>
    public string WaitFor(string text) => WaitFor(line => line.Contains(text, StringComparison.Ordinal), Patience) ?? throw Failure($"never printed \"{text}\"");

    /// <returns>Null when the time is up.</returns>
    public string? WaitFor(Predicate<string> matches, TimeSpan atMost)
    {
        var waited = Stopwatch.StartNew();
        lock (_lines)
        {
            int found;
            while ((found = _lines.FindIndex(_linesPassed, matches)) < 0)
            {
                TimeSpan left = _openOutputs > 0 ? atMost - waited.Elapsed : throw Failure("has ended");
                if (left <= TimeSpan.Zero)
                {
                    return null;
                }

                Monitor.Wait(_lines, left);
            }

            _linesPassed = found + 1;
            return _lines[found];
        }
    }

    /// <returns>The exit code. Every line has arrived by then.</returns>
    public int WaitForExit()
    {
        if (!_process.WaitForExit(Patience))
        {
            throw Failure("does not end");
        }

        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Sends SIGTERM.</summary>
    public void Terminate()
    {
        if (!_process.HasExited)
        {
            _ = kill(_process.Id, Sigterm);
        }
    }

    public void Dispose()
    {
        Terminate();
        if (!_process.WaitForExit(TimeToCleanUp))
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
        }

        _process.Dispose();
    }

    /// <summary>An exception that shows all the program has printed.</summary>
    internal InvalidOperationException Failure(string what) =>
        new($"{_process.StartInfo.FileName} {string.Join(' ', _process.StartInfo.ArgumentList)} {what}. It printed:\n{string.Join('\n', Lines)}");

    [DllImport("libc")]
    private static extern int kill(int processId, int signal);

    private void Receive(object sender, DataReceivedEventArgs output)
    {
        lock (_lines)
        {
            if (output.Data is null)
            {
                _openOutputs--;
            }
            else
            {
                _lines.Add(output.Data);
            }

            Monitor.PulseAll(_lines);
        }
    }
}
