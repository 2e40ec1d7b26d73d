namespace Zimo.Platform;

/// <summary>Something drawn in its object's rectangle. An object shows one graphic.</summary>
public abstract class Graphic : Component
{
    private static readonly Queue<Graphic> CullChanges = [];

    /// <summary>Raised, after the frame is laid out, when the graphic leaves (true) or enters the area it is clipped to.</summary>
    public event Action<bool>? CullStateChanged;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the rectangle catches the pointer, seen or not, and hides what lies behind it from the pointer.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Lifts the graphic over those of a lower order on its canvas, wherever they are in the tree.</summary>
    public int SortingOrder { get; set; }

    public bool IsCulled
    {
        get;
        internal set
        {
            if (field != value && CullStateChanged is not null)
            {
                CullChanges.Enqueue(this);
            }

            field = value;
        }
    }

    /// <summary>False for graphics that reach outside their rectangle, which are therefore culled only with their whole clip area.</summary>
    internal virtual bool StaysInRect => true;

    internal static void ReportCullChanges()
    {
        while (CullChanges.TryDequeue(out Graphic? graphic))
        {
            Guard.Run(graphic, static graphic => graphic.CullStateChanged?.Invoke(graphic.IsCulled));
        }
    }

    internal virtual bool Catches(Vector2 point) => Owner.Covers(point);

    internal abstract void Draw(DrawList frame, Color tint);
}
