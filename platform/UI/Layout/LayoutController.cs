namespace Zimo.Platform;

/// <summary>Sizes its object or places its children, before drawing and only in frames in which something it depends on changed.</summary>
public abstract class LayoutController : Component
{
    /// <summary>Two controllers that undo each other's work must not hang the frame.</summary>
    private const int MostPasses = 16;

    private static readonly Queue<LayoutController> Stale = [];

    private bool _isStale;

    /// <summary>Brings every layout up to date now, without waiting for the frame to be drawn.</summary>
    public static void UpdateAll()
    {
        for (int pass = 0; pass < MostPasses && Stale.Count > 0; pass++)
        {
            for (int waiting = Stale.Count; waiting > 0; waiting--)
            {
                LayoutController controller = Stale.Dequeue();
                controller._isStale = false;
                if (controller.IsRunning)
                {
                    Guard.Run(controller, static controller => controller.Apply());
                }
            }
        }
    }

    internal static void Invalidate(SceneObject? changed)
    {
        foreach (Component component in changed is null ? [] : changed.Components)
        {
            if (component is LayoutController { IsRunning: true, _isStale: false } controller)
            {
                controller._isStale = true;
                Stale.Enqueue(controller);
            }
        }
    }

    protected abstract void Apply();

    protected override void OnEnable() => Invalidate(Owner);

    protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate(Owner);
    }
}

/// <summary>Knows how large its object would like to be.</summary>
internal interface IMeasured
{
    Vector2 PreferredSize { get; }
}
