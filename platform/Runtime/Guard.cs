namespace Zimo.Platform;

/// <summary>Calls game code so that a fault in one handler is logged and the frame goes on.</summary>
internal static class Guard
{
    /// <returns>Whether the handler ran to its end.</returns>
    public static bool Run<T>(T target, Action<T> handler)
    {
        try
        {
            handler(target);
            return true;
        }
        catch (Exception fault)
        {
            CrashReporter.Report(fault);
            return false;
        }
    }

    /// <summary>Raises an event; a listener that fails does not keep it from the others.</summary>
    public static void Raise<T>(T? listeners, Action<T> call)
        where T : Delegate
    {
        foreach (T listener in Delegate.EnumerateInvocationList(listeners))
        {
            Run(listener, call);
        }
    }
}
