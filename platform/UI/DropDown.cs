namespace Zimo.Platform;

/// <summary>
/// Shows the chosen one of some texts, and on a click all of them in a list over everything else on its canvas.
/// Its object needs a graphic that takes the pointer.
/// </summary>
/// <param name="caption">Shows the choice. The list takes its font, its size and the colour it has at first.</param>
public sealed class DropDown(Text caption, IReadOnlyList<string> options) : Control, IClickTarget
{
    private const float TextMargin = 24, ListMargin = 12;
    private const float ChosenAlpha = 0.12f;

    private readonly Color _ink = caption.Color;
    private SceneObject? _cover;
    private Vector2 _openedOnScreen;

    /// <summary>Raised for every pick, also of the option that was chosen already, since the caption may have shown a prompt instead.</summary>
    public event Action<int>? Picked;

    public Text Caption => caption;

    public IReadOnlyList<string> Options => options;

    /// <summary>The index of the chosen option: at first 0, or -1 when there are no options.</summary>
    public int Value { get; private set; } = options.Count > 0 ? 0 : -1;

    /// <summary>The background of the open list.</summary>
    public Sprite ListSprite { get; init; } = Sprite.White;

    void IClickTarget.OnPointerClick(PointerEvent pointer)
    {
        if (Interactable && _cover is null && options.Count > 0)
        {
            Open();
        }
    }

    protected override void OnCreate() => caption.Value = options.ElementAtOrDefault(Value) ?? "";

    protected override void OnFrame()
    {
        if (_openedOnScreen != Screen.Size)
        {
            Close();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Open()
    {
        _openedOnScreen = Screen.Size;
        _cover = new SceneObject("DropDownCover", new Image { TakesPointer = true }, new Button(Close)) { Anchors = Anchors.Fill };
        Owner.FindAbove<Canvas>()!.Owner.Children.Add(_cover);

        // The list hangs under the box, moves up as far as it must to stay on the screen, and scrolls if it is taller still.
        Rect box = Owner.WorldBounds;
        Vector2 row = Owner.Rect.Size - new Vector2(2 * ListMargin, 0);
        float height = Math.Min(options.Count * row.Y + 2 * ListMargin, Screen.Height / Owner.WorldScale.Y);
        var rows = new SceneObject("Options") { Anchors = Anchors.AlongTop, Pivot = new(0.5f, 1), Height = options.Count * row.Y };
        for (int index = 0; index < options.Count; index++)
        {
            rows.Children.Add(Row(index, row.Y));
        }

        var scroll = new ScrollView { Content = rows, Vertical = true, Movement = ScrollMovement.Clamped };
        var list = new SceneObject("DropDownList", new Image { Sprite = ListSprite, TakesPointer = true })
        {
            Pivot = new(0.5f, 0),
            Size = new(Owner.Rect.Width, height),
            Scale = Owner.WorldScale / _cover.WorldScale,
            Children = { new SceneObject("View", scroll, new ClipArea()) { Anchors = Anchors.Fill, Size = new(-2 * ListMargin), Children = { rows } } },
        };
        _cover.Children.Add(list);
        list.Position = new Vector2(box.Center.X, Math.Max(0, box.Min.Y - height * Owner.WorldScale.Y));
    }

    private SceneObject Row(int index, float height)
    {
        var band = new Image { Sprite = Sprite.White, Color = _ink.Faded(index == Value ? ChosenAlpha : 0), TakesPointer = true };
        var label = new Text { Value = options[index], Font = caption.Font, FontSize = caption.FontSize, MinFontSize = caption.FontSize / 2, Color = _ink, Alignment = Alignment.MiddleLeft };
        return new SceneObject($"Option{index}", band, new Button(() => Pick(index)))
        {
            Anchors = Anchors.AlongTop,
            AnchoredPosition = new(0, -(index + 0.5f) * height),
            Height = height,
            Children = { new SceneObject("Label", label) { Anchors = Anchors.Fill, Width = -2 * TextMargin } },
        };
    }

    private void Pick(int index)
    {
        Close();
        (Value, caption.Value) = (index, options[index]);
        Picked?.Invoke(index);
    }

    private void Close()
    {
        _cover?.Destroy();
        _cover = null;
    }
}
