namespace Zimo.Platform;

// Local coordinates start at an object's pivot. World coordinates are screen pixels.
public sealed partial class SceneObject
{
    private Rect _rect;
    private Matrix3x2 _toWorld;
    private bool _isPlaced;

    public Anchors Anchors
    {
        get;
        set => Reshape(ref field, value);
    } = Anchors.Center;

    /// <summary>The point the object is placed by and turns about, as fractions of its rectangle. Moving it shifts the rectangle.</summary>
    public Vector2 Pivot
    {
        get;
        set => Reshape(ref field, value);
    } = new(0.5f);

    /// <summary>The size beyond the span of the anchors: with anchors at one point, simply the size.</summary>
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => Move(ref field, value);
    }

    public float LocalAngle
    {
        get;
        set => Move(ref field, Angles.Normalize(value));
    }

    public Vector2 Scale
    {
        get;
        set => Move(ref field, value);
    } = Vector2.One;

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The pivot in the parent's local coordinates.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot in world coordinates.</summary>
    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The angle in the world.</summary>
    public float Angle
    {
        get => Angles.Normalize(LocalAngle + (Parent?.Angle ?? 0));
        set => LocalAngle = value - (Parent?.Angle ?? 0);
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>The rectangle in local coordinates.</summary>
    public Rect Rect => _rect;

    /// <summary>The upright box around the rectangle, in world coordinates.</summary>
    public Rect WorldBounds => _rect.Bounds(LocalToWorld);

    public ref readonly Matrix3x2 LocalToWorld
    {
        get
        {
            if (!_isPlaced)
            {
                _toWorld = Angles.Placement(LocalPosition, LocalAngle, Scale);
                _toWorld = Parent is null ? _toWorld : _toWorld * Parent.LocalToWorld;
                _isPlaced = true;
            }

            return ref _toWorld;
        }
    }

    private Vector2 AnchorPoint => Parent?._rect.At(Anchors.Min + (Anchors.Max - Anchors.Min) * Pivot) ?? Vector2.Zero;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>An object scaled to nothing has no inside; every point then maps to its pivot.</summary>
    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(LocalToWorld, out Matrix3x2 inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public bool Covers(Vector2 world) => Matrix3x2.Invert(LocalToWorld, out Matrix3x2 inverse) && _rect.Contains(Vector2.Transform(world, inverse));

    private void Move<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (!stored.Equals(value))
        {
            stored = value;
            Unplace();
        }
    }

    private void Reshape<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (!stored.Equals(value))
        {
            stored = value;
            Resized();
        }
    }

    private void Unplace()
    {
        // An object that awaits placing has only such children.
        if (_isPlaced)
        {
            _isPlaced = false;
            foreach (SceneObject child in Children)
            {
                child.Unplace();
            }
        }
    }

    private void Resized()
    {
        Unplace();
        Vector2 size = Size + (Anchors.Max - Anchors.Min) * (Parent?._rect.Size ?? Vector2.Zero);
        var rect = new Rect(-Pivot * size, size);
        if (rect == _rect)
        {
            return;
        }

        _rect = rect;
        LayoutController.Invalidate(this);
        LayoutController.Invalidate(Parent);
        foreach (SceneObject child in Children)
        {
            child.Resized();
        }
    }
}
