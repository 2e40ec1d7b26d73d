namespace ZimoCore;

/// <summary>A strip of icons that scrolls by itself, for ever.</summary>
public sealed class ScrollingIcons(EndlessScrollView strip, ElementIcons up, ElementIcons down) : Component
{
    private const float Speed = 100;

    private readonly EndlessScrollView _scrollingIcons = strip;
    private readonly ElementIcons _elementIconsUp = up;
    private readonly ElementIcons _elementIconsDown = down;

    /// <summary>Takes effect at the start of life.</summary>
    public float Scale { get; set; } = 1;

    protected override void OnStart()
    {
        foreach (SceneObject row in (SceneObject[])[_elementIconsUp.Owner, _elementIconsDown.Owner])
        {
            row.Get<LayoutElement>().MinSize *= new Vector2(Scale, 1);
            row.Scale *= Scale;
        }
    }

    protected override void OnFrame()
    {
        // The strip has no width until it has been laid out.
        if (_scrollingIcons.Content.Rect.Width * Scale is > 0 and var width)
        {
            _scrollingIcons.NormalizedPosition += new Vector2(Time.Delta * Speed / width, 0);
        }
    }
}

/// <summary>One row of a <see cref="ScrollingIcons"/> strip.</summary>
public sealed class ElementIcons(Image upIcon, Image downIcon) : Component
{
    public Image UpIcon { get; } = upIcon;
    public Image DownIcon { get; } = downIcon;
}
