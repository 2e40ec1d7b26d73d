namespace Zimo.Platform;

/// <summary>A sprite stretched over the rectangle, nine-sliced when it has a border. Without a sprite it draws nothing.</summary>
public class Image : Graphic
{
    public Image()
    {
    }

    /// <summary>Shows a packaged sprite.</summary>
    public Image(string path) => Sprite = Resources.Require<Sprite>(path);

    public Sprite? Sprite { get; set; }

    /// <summary>Drawn in pale greys, as something that is not available.</summary>
    public bool IsGreyedOut { get; set; }

    /// <summary>The share of the picture that is shown, measured from <see cref="FillOrigin"/>.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public FillOrigin FillOrigin { get; init; }

    /// <summary>The share of the picture over which it fades in from the edge of a fill, so that a cut through it is no hard line.</summary>
    public float FillFade { get; init; }

    /// <summary>The share of the picture's width over which each of its long sides fades in, so that it shows no hard edge there.</summary>
    public float SideFade { get; set; }

    /// <summary>When set, the pointer is caught only within this many units of what the sprite paints, not all over the rectangle.</summary>
    public float? TouchReach { get; init; }

    /// <summary>Gives the object the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Owner.Anchors = Owner.Anchors with { Max = Owner.Anchors.Min };
            Owner.Size = Sprite.Size;
        }
    }

    /// <summary>Gives the object the sprite's own size and pivot, so that sprites drawn about one point stay aligned.</summary>
    public void SetNativeSizeAndPivot()
    {
        SetNativeSize();
        Owner.Pivot = Sprite is null ? Owner.Pivot : Sprite.Pivot / Sprite.Size;
    }

    /// <summary>An object for this image at the sprite's own size and pivot.</summary>
    public SceneObject At(string name, float x = 0, float y = 0, Anchors? anchors = null)
    {
        var holder = new SceneObject(name, this) { Anchors = anchors ?? Anchors.Center, AnchoredPosition = new Vector2(x, y) };
        SetNativeSizeAndPivot();
        return holder;
    }

    internal override bool Catches(Vector2 point)
    {
        if (TouchReach is not { } reach)
        {
            return base.Catches(point);
        }

        const int Steps = 4;
        Vector2 local = Owner.ToLocal(point);
        for (int x = -Steps; x <= Steps; x++)
        {
            for (int y = -Steps; y <= Steps; y++)
            {
                Vector2 near = local + new Vector2(x, y) * reach / Steps;
                if (Owner.Rect.Contains(near) && Sprite?.ColorAt(Owner.Rect.FractionOf(near) * Sprite.Size).A > 0)
                {
                    return true;
                }
            }
        }

        return false;
    }

    internal override void Draw(DrawList frame, Color tint)
    {
        if (Sprite is null)
        {
            return;
        }

        Sprite shown = IsGreyedOut ? Sprite.Greyed : Sprite;
        if (Sprite.Border != default)
        {
            DrawSliced(frame, shown, tint);
            return;
        }

        if ((FillAmount == 1 || FillFade <= 0) && SideFade <= 0)
        {
            DrawPart(frame, shown, Filled(0, FillAmount), tint, Vector4.One);
            return;
        }

        // In bands along the fill and across it, each fading in from an edge or solid.
        float fade = FillAmount == 1 ? 0 : Math.Min(FillFade, FillAmount), side = Math.Min(SideFade, 0.5f);
        ReadOnlySpan<Band> along = fade > 0 ? [new(FillAmount - fade, FillAmount, 1, 0), new(0, FillAmount - fade, 1, 1)] : [new(0, FillAmount, 1, 1)];
        ReadOnlySpan<Band> across = side > 0 ? [new(0, side, 0, 1), new(side, 1 - side, 1, 1), new(1 - side, 1, 1, 0)] : [new(0, 1, 1, 1)];
        foreach (Band length in along)
        {
            foreach (Band width in across)
            {
                if (length.To > length.From && width.To > width.From)
                {
                    DrawCell(frame, shown, length, width, tint);
                }
            }
        }
    }

    /// <summary>The part of the picture between two distances from <see cref="FillOrigin"/>, as shares of it.</summary>
    private Rect Filled(float from, float to) => FillOrigin switch
    {
        FillOrigin.Left => new Rect(from, 0, to - from, 1),
        FillOrigin.Right => new Rect(1 - to, 0, to - from, 1),
        FillOrigin.Bottom => new Rect(0, from, 1, to - from),
        _ => new Rect(0, 1 - to, 1, to - from),
    };

    /// <summary>Where a band along the fill crosses one across it, with the alphas of their edges multiplied at the corners.</summary>
    private void DrawCell(DrawList frame, Sprite sprite, Band along, Band across, Color tint)
    {
        Rect filled = Filled(along.From, along.To);
        (float near, float far, float start, float end) = (along.FromAlpha, along.ToAlpha, across.FromAlpha, across.ToAlpha);

        // Corners from the bottom left round. Across a fill from a side runs upward, else rightward.
        (Rect part, Vector4 lengthwise, Vector4 crosswise) = FillOrigin switch
        {
            FillOrigin.Left or FillOrigin.Right => (
                new Rect(filled.Min.X, across.From, filled.Width, across.To - across.From),
                FillOrigin == FillOrigin.Left ? new Vector4(near, far, far, near) : new Vector4(far, near, near, far),
                new Vector4(start, start, end, end)),
            _ => (
                new Rect(across.From, filled.Min.Y, across.To - across.From, filled.Height),
                FillOrigin == FillOrigin.Bottom ? new Vector4(near, near, far, far) : new Vector4(far, far, near, near),
                new Vector4(start, end, end, start)),
        };
        DrawPart(frame, sprite, part, tint, lengthwise * crosswise);
    }

    private void DrawPart(DrawList frame, Sprite sprite, Rect part, Color tint, Vector4 cornerAlphas) =>
        frame.Add(sprite, part, Owner.Rect.Part(part), Owner.LocalToWorld, tint, cornerAlphas);

    private void DrawSliced(DrawList frame, Sprite sprite, Color tint)
    {
        Rect rect = Owner.Rect;
        Vector2 low = new(sprite.Border.Left, sprite.Border.Bottom), high = new(sprite.Border.Right, sprite.Border.Top);

        // Borders that do not fit are squeezed together.
        Vector2 squeeze = Vector2.MinNumber(Vector2.One, rect.Size / sprite.Border.Total);
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        ReadOnlySpan<Vector2> places = [rect.Min, rect.Min + low * squeeze, rect.Max - high * squeeze, rect.Max];
        for (int cell = 0; cell < 9; cell++)
        {
            frame.Add(sprite, Cell(cuts, cell % 3, cell / 3), Cell(places, cell % 3, cell / 3), Owner.LocalToWorld, tint);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) => Rect.Between(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    /// <summary>A stretch of the picture, in shares of it, over which alpha goes from one value to another.</summary>
    private readonly record struct Band(float From, float To, float FromAlpha, float ToAlpha);
}

public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}
