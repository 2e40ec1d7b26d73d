/*
 * Holds components from the moment they enlist until Runtime.RunFrame reaches the matching step.
 * New ones are started before the frame handlers run, and doomed things are destroyed after. A
 * component can be queued for its start twice, which the check in Component.Start makes harmless.
 */
namespace Zimo.Platform;

/// <summary>Keeps the components that wait for a start, a frame or their end, in the order they arrived.</summary>
internal static class Lifecycle
{
    private static readonly Queue<Component> Unstarted = [];
    private static readonly List<Component> Running = [];
    private static readonly Queue<IDestructible> Doomed = [];

    public static void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
        {
            Unstarted.Enqueue(component);
        }

        if (!component.IsListed)
        {
            component.IsListed = true;
            Running.Add(component);
        }
    }

    public static void DestroyLater(IDestructible thing) => Doomed.Enqueue(thing);

    public static void StartNewComponents()
    {
        // Draining until the queue is empty also starts components that an OnStart has just added.
        while (Unstarted.TryDequeue(out Component? component))
        {
            component.Start();
        }
    }

    public static void RunFrameHandlers()
    {
        // The predicate also clears IsListed, so a dropped component can enlist again.
        Running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
        // Components added by a handler wait for the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Running[i].RunFrame();
        }
    }

    public static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out IDestructible? thing))
        {
            thing.DestroyNow();
        }
    }
}

internal interface IDestructible
{
    void DestroyNow();
}
