namespace Zimo.Platform;

/// <summary>Hears of the colliders that the one on its object overlaps.</summary>
public interface ITriggerTarget
{
    /// <summary>In every frame of an overlap.</summary>
    void OnTriggerStay(Collider other);

    void OnTriggerExit(Collider other);
}

/// <summary>An area that blocks nothing, but can be asked about and reports overlaps. Others know it by its object's tag.</summary>
public sealed class Collider : Component
{
    private static readonly List<Collider> All = [];

    private readonly HashSet<Collider> _overlapping = [];

    /// <summary>In the object's local units.</summary>
    public Vector2 Size { get; set; }

    /// <summary>From the centre of the object's rectangle, so that moving the pivot does not move the collider on it.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>For point tests, the ellipse inside the box. Overlaps always go by the box.</summary>
    public bool IsRound { get; init; }

    private Rect Box => new(Owner.Rect.Center + Offset - Size / 2, Size);

    private Rect WorldBounds => Box.Bounds(Owner.LocalToWorld);

    /// <summary>Whether a collider with this tag lies at a point of the world.</summary>
    public static bool AnyAt(Vector2 point, string tag)
    {
        foreach (Collider collider in All)
        {
            if (collider.Owner.Tag == tag && collider.Contains(point))
            {
                return true;
            }
        }

        return false;
    }

    internal static void ReportOverlaps()
    {
        for (int i = 0; i < All.Count; i++)
        {
            if (All[i].Owner.Find<ITriggerTarget>() is not null)
            {
                Guard.Run(All[i], static collider => collider.Report(collider.Owner.Get<ITriggerTarget>()));
            }
        }
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    private bool Contains(Vector2 world)
    {
        Vector2 local = Owner.ToLocal(world);
        return IsRound ? ((local - Box.Center) / Size).Length() <= 0.5f : Box.Contains(local);
    }

    private void Report(ITriggerTarget target)
    {
        Rect bounds = WorldBounds;
        foreach (Collider other in _overlapping)
        {
            if (!other.IsRunning || !bounds.Overlaps(other.WorldBounds))
            {
                _overlapping.Remove(other);
                target.OnTriggerExit(other);
            }
        }

        for (int i = 0; i < All.Count; i++)
        {
            if (All[i] is var other && other != this && bounds.Overlaps(other.WorldBounds))
            {
                _overlapping.Add(other);
                target.OnTriggerStay(other);
            }
        }
    }
}
