namespace ZimoCore.EndSession;

/// <summary>A row of dots, one for each card. They are its children, and the first child of each is its mark.</summary>
public sealed class EndSessionCardsDots : Component
{
    private const float Pitch = 62;

    /// <summary>There is always one dot at least.</summary>
    public void Init(int count)
    {
        // Old dots last until the frame's end, so they leave the row first.
        foreach (SceneObject dot in Owner.Children.Skip(1).ToList())
        {
            dot.Active = false;
            dot.SetParent(Owner.Parent!);
            dot.Destroy();
        }

        Owner.Children.Add(Enumerable.Range(0, Math.Max(0, count - 1)).Select(_ => Dot()));
        foreach ((int i, SceneObject dot) in Owner.Children.Index())
        {
            dot.AnchoredPosition = new Vector2((i - (Owner.Children.Count - 1) / 2f) * Pitch, 0);
        }
    }

    public void SetSelected(int index)
    {
        foreach ((int i, SceneObject dot) in Owner.Children.Index())
        {
            dot.Children[0].Active = i == index;
        }
    }

    public void Show() => Owner.Active = true;

    public void Hide() => Owner.Active = false;

    internal static SceneObject Dot()
    {
        SceneObject dot = new Image(EndSessionCardsController.Atlas + "/dot").At("Dot");
        dot.Children.Add(new Image(EndSessionCardsController.Atlas + "/mark").At("Mark"));
        return dot;
    }
}
