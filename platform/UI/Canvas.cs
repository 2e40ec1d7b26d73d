/*
 * Keeps the canvases in a static list from OnCreate to OnDestroy, fits them to the screen, and
 * draws or hit-tests them together. DrawAll and HitAll both go through Collect, which sorts the
 * list and flattens the shown trees into one shared queue, so what is drawn on top is also hit
 * first. The span it returns views that queue and holds only until the next Collect.
 */
namespace Zimo.Platform;

/// <summary>The root of a tree of graphics. Its object always covers the screen; switched off, the tree is neither drawn nor hit.</summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> All = [];
    private static readonly GraphicQueue Queue = new();
    private static int _made;

    private readonly int _serial = _made++;

    /// <summary>Higher orders are drawn over lower ones; among equals, the later created is on top.</summary>
    public int SortingOrder { get; set; }

    public CanvasRenderMode RenderMode { get; init; }

    /// <summary>In <see cref="CanvasRenderMode.Camera"/> mode the canvas shows only while this camera runs.</summary>
    public Camera? Camera { get; set; }

    /// <summary>
    /// In Camera mode a canvas without a camera stays hidden.
    /// </summary>
    private bool IsShown => IsRunning && (RenderMode == CanvasRenderMode.ScreenOverlay || Camera is { IsRunning: true });

    protected override void OnCreate()
    {
        All.Add(this);
        Fit();
    }

    protected override void OnDestroy() => All.Remove(this);

    internal static void FitAll() => All.ForEach(canvas => canvas.Fit());

    internal static void DrawAll(DrawList frame)
    {
        frame.Clear(Screen.Size);
        foreach (GraphicQueue.Entry entry in Collect())
        {
            entry.Graphic.IsCulled = entry.IsCulled;
            if (!entry.Graphic.IsCulled && entry.Alpha * entry.Graphic.Color.A > 0)
            {
                frame.Clip = entry.Clip;
                Guard.Run((entry, frame), static call => call.entry.Graphic.Draw(call.frame, call.entry.Graphic.Color.Faded(call.entry.Alpha)));
            }
        }

        // Handlers run only after the loop, when the span over the shared queue is no longer being
        // read.
        Graphic.ReportCullChanges();
    }

    internal static List<SceneObject> HitAll(Vector2 point)
    {
        List<SceneObject> hits = [];
        foreach (GraphicQueue.Entry entry in Collect())
        {
            if (entry.TakesPointer && entry.Clip.Contains(point) && entry.Graphic.Catches(point))
            {
                // Entries come back to front, so inserting at the start puts the topmost object
                // first.
                hits.Insert(0, entry.Graphic.Owner);
            }
        }

        return hits;
    }

    internal void Fit()
    {
        float factor = Owner.Find<CanvasScaler>() is { Enabled: true } scaler ? scaler.Factor : 1;
        // Size times scale gives the screen again: at 2048 by 1536 with a factor of 1.5, the
        // canvas is about 1365 by 1024 units.
        Owner.Size = Screen.Size / factor;
        Owner.Scale = new Vector2(factor);
        Owner.Position = Screen.Size / 2;
    }

    private static ReadOnlySpan<GraphicQueue.Entry> Collect()
    {
        // List.Sort is not stable, so the serial settles equal orders.
        All.Sort(static (a, b) => (a.SortingOrder, a._serial).CompareTo((b.SortingOrder, b._serial)));
        Queue.Clear();
        foreach (Canvas canvas in All)
        {
            if (canvas.IsShown)
            {
                Queue.AddTree(canvas.Owner);
            }
        }

        return Queue.Entries;
    }
}

public enum CanvasRenderMode
{
    ScreenOverlay,
    Camera,
}
