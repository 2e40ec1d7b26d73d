namespace ZimoCore.Library;

/// <summary>Centres skill chips in one row, or in two when there are many, and scales them to the room there is.</summary>
public sealed class SkillRows : LayoutController
{
    internal static readonly Vector2 ChipSize = new(244, 260);

    private const int MostInOneRow = 6;
    private const float LargestScale = 1.1f;

    /// <summary>The parent for the chips, which fills a <see cref="LibraryLook.Card"/> below its ribbon.</summary>
    public static SceneObject Create() => new("Chips", new SkillRows()) { Anchors = Anchors.Fill, AnchoredPosition = new(0, -26), Size = new(-40, -84) };

    protected override void Apply()
    {
        int count = Owner.Children.Count, rows = count > MostInOneRow ? 2 : 1, columns = Math.Max(1, (count + rows - 1) / rows);
        Vector2 fit = Owner.Rect.Size / (ChipSize * new Vector2(columns, rows));
        float scale = Math.Min(LargestScale, Math.Min(fit.X, fit.Y));
        for (int i = 0; i < count; i++)
        {
            (int row, int column) = Math.DivRem(i, columns);
            int inRow = Math.Min(columns, count - row * columns);
            Owner.Children[i].Scale = new Vector2(scale);
            Owner.Children[i].AnchoredPosition = new Vector2(column - (inRow - 1) / 2f, (rows - 1) / 2f - row) * ChipSize * scale;
        }
    }
}
