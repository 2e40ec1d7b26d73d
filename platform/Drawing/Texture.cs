namespace Zimo.Platform;

/// <summary>A picture that can be drawn. One that can be read again from its source takes no memory here.</summary>
public sealed class Texture(int width, int height, Func<Pixels> source)
{
    private readonly List<Texture> _parts = [];

    /// <summary>What was decoded last, until it is collected: the parts of a page that are cut one after another decode it once.</summary>
    private readonly WeakReference<Pixels> _lastRead = new(null!);

    private Pixels? _kept;

    public Texture(Pixels pixels)
        : this(pixels.Width, pixels.Height, () => pixels)
    {
    }

    /// <summary>Tells the renderer to let go of its copy.</summary>
    public event Action<Texture>? Destroyed;

    public string Name { get; set; } = "";
    public int Width { get; } = width;
    public int Height { get; } = height;
    public Vector2 Size => new(Width, Height);
    public bool IsDestroyed { get; private set; }

    /// <summary>Goes up with every <see cref="Update"/>, so that the renderer can tell when its copy is old.</summary>
    public int Version { get; private set; }

    /// <summary>The textures cut out of this one, which are let go with the pages.</summary>
    internal IReadOnlyList<Texture> Parts => _parts;

    internal Texture Greyed => field ??= new Texture(Width, Height, () => ReadPixels().Greyed());

    /// <summary>May decode a file. Safe on any thread.</summary>
    public Pixels ReadPixels()
    {
        if (_kept is not null)
        {
            return _kept;
        }

        if (!_lastRead.TryGetTarget(out Pixels? read))
        {
            read = source();
            _lastRead.SetTarget(read);
        }

        return read;
    }

    /// <summary>Counted from the bottom-left corner. From the first call on, the pixels stay in memory.</summary>
    public Color GetPixel(int x, int y) => (_kept ??= ReadPixels()).At(x, y);

    /// <summary>A texture of a rectangle of this one, counted from the bottom-left corner, that reads its pixels from here when it needs them.</summary>
    internal Texture Part(int left, int bottom, int width, int height)
    {
        var part = new Texture(width, height, () => ReadPixels().Part(left, Height - bottom - height, width, height)) { Name = Name };
        _parts.Add(part);
        return part;
    }

    /// <summary>Shows other pixels of the same size. They are not copied, so leave them alone until the next update.</summary>
    public void Update(Pixels pixels)
    {
        if (pixels.Width != Width || pixels.Height != Height)
        {
            throw new ArgumentException($"A texture of {Width}x{Height} cannot take {pixels.Width}x{pixels.Height} pixels", nameof(pixels));
        }

        _kept = pixels;
        Version++;
    }

    /// <summary>Has the renderer let go of the texture, so that it can be collected. Drawing it again brings it back.</summary>
    public void Unload()
    {
        // Pixels that were given by an update have no source to come back from.
        _kept = Version > 0 ? _kept : null;
        Destroyed?.Invoke(this);
    }

    /// <summary>Whatever still shows the texture draws nothing from now on.</summary>
    public void Destroy()
    {
        IsDestroyed = true;
        Destroyed?.Invoke(this);
        Destroyed = null;
    }
}
